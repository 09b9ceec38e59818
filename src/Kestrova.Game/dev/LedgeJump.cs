using Kestrova.Content.Maps;
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Dev;

/// <summary>
/// A development scene of the jump, outside the game's flow: on the meadow, the player's fighter
/// stands a few steps right of the knee-high mound, holds the stick up and to the left as W and A
/// do, and the full charge carries it up onto the mound. Start it with --scene LedgeJump; the
/// frames of <see cref="Strip"/> make the picture strip of one jump.
/// </summary>
public static class LedgeJump
{
    public const string Name = "LedgeJump";

    /// <summary>The meadow's left mound: its right edge and its top.</summary>
    public const float LedgeEdgeX = -15f;
    public const float LedgeTop = 1f;

    /// <summary>Three units short of the edge: a diagonal jump's feet rise highest about two units out.</summary>
    public const float StartX = LedgeEdgeX + 3f;

    /// <summary>When the stick is taken, a moment after the scene settles.</summary>
    public const float PressAt = 0.2f;

    /// <summary>The frames of the strip: charging, take-off, rising, over the edge, coming down, landed.</summary>
    public static readonly int[] Strip = [80, 100, 112, 124, 150, 180];

    public static void Build(GameRuntime runtime)
    {
        var match = DevStage.Match(runtime, NameWeapon.Sword, NameWeapon.Sword);
        var camera = DevStage.Camera(runtime, new Vector2(LedgeEdgeX - 1f, 2.6f), 4.2f);
        DevStage.Arena(runtime, match, MeadowArena.Name);
        match.player = DevStage.Fighter(runtime, TypeCharacter.Player, new Vector2(StartX, 0f), facingRight: false);
        match.player.analogicKnob = VirtualJoystick.Create(runtime, 0, JoystickSide.Left);
        match.player.analogicKnob.ShowImages(false);
        match.GameObject.AddComponent<LedgeJumpDirector>().fighter = match.player;
    }
}

/// <summary>
/// Takes the stick and holds it up and to the left, as W and A do, through the charge, the jump and
/// the landing; in the air a held stick pushed up that far neither walks nor steers.
/// </summary>
public sealed class LedgeJumpDirector : Component
{
    private static readonly Vector2 UpAndLeft = Vector2.Normalize(new Vector2(-1f, 1f));

    public PlayerControls? fighter;

    protected override void OnUpdate()
    {
        if (fighter?.analogicKnob is not { } knob || knob.isTouch || Time.SinceSceneLoad < LedgeJump.PressAt) return;
        knob.IsClick(true);
        knob.MoveKnob(UpAndLeft);
    }
}
