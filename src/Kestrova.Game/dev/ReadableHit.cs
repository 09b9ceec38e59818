using Kestrova.Content.Maps;
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Dev;

/// <summary>
/// A development scene of hits landing, outside the game's flow: on the meadow, framed as a first
/// match opens, the player's gunner fires twice at a fighter across the grass. The frames of
/// <see cref="Frames"/> catch the hits: the flash, the sparks, the stacked numbers and the bars.
/// Start it with --scene ReadableHit.
/// </summary>
public static class ReadableHit
{
    public const string Name = "ReadableHit";

    /// <summary>The gun's presses, in seconds from the start.</summary>
    public static readonly float[] Presses = [1f, 1.35f];

    /// <summary>Just after the first bullet strikes the head; while the second's number stacks under it.</summary>
    public static readonly int[] Frames = [80, 110];

    private const float PlayerX = -4f;
    private const float TargetX = 4f;

    public static void Build(GameRuntime runtime)
    {
        var match = DevStage.Match(runtime, NameWeapon.Gun, NameWeapon.Sword);
        DevStage.Camera(runtime, new Vector2(0f, DevArenaMaps.CameraHeight - 1f), CameraMovement.MinSize);
        DevStage.Arena(runtime, match, MeadowArena.Name);
        match.player = DevStage.Fighter(runtime, TypeCharacter.Player, new Vector2(PlayerX, 0f), facingRight: true);
        match.player_2 = DevStage.Fighter(runtime, TypeCharacter.Enemy, new Vector2(TargetX, 0f), facingRight: false);
        // Sticks nobody touches: the fighters read them each step, and the aim's hold needs that.
        match.player.analogicKnob = VirtualJoystick.Create(runtime, 0, JoystickSide.Left);
        match.player_2.analogicKnob = VirtualJoystick.Create(runtime, 1, JoystickSide.Right);
        match.player.analogicKnob.ShowImages(false);
        match.player_2.analogicKnob.ShowImages(false);
        match.player.GameObject.AddComponent<HeldAim>().angle = 92f;
        var director = match.GameObject.AddComponent<ReadableHitDirector>();
        director.skills = match.player.playerSkills;
    }
}

/// <summary>Presses the gunner's skill at the scene's times.</summary>
public sealed class ReadableHitDirector : Component
{
    public PlayerSkills? skills;
    private int _pressed;

    protected override void OnUpdate()
    {
        if (_pressed >= ReadableHit.Presses.Length || Time.SinceSceneLoad < ReadableHit.Presses[_pressed]) return;
        _pressed++;
        skills?.Skill_1();
    }
}
