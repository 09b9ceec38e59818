using Kestrova.Engine.Core;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Dev;

/// <summary>
/// A development scene that stages one kind's move, outside the game's flow: the player's fighter
/// holding that kind aims level at a target standing still across flat ground and fires the move
/// at fixed times, so that --frames N --screenshot catches it in flight. A caption at the top says
/// what the move is. Start it with --scene WeaponMove/KIND.
/// </summary>
public static class WeaponMoveStage
{
    public const float PlayerX = -3.2f;
    public const float TargetX = 3f;

    /// <summary>The target holds a sword, which has no move of its own.</summary>
    public const NameWeapon TargetWeapon = NameWeapon.Sword;

    private static readonly Vector2 CameraCentre = new(0f, 2.8f);
    private const float CameraHalfHeight = 4.2f;
    private const float GroundWidth = 60f;
    private const float GroundDepth = 4f;
    private const float CaptionHeight = 0.26f;

    public static void Build(GameRuntime runtime, WeaponMove move)
    {
        var match = DevStage.Match(runtime, move.Kind, TargetWeapon);
        DevStage.Camera(runtime, CameraCentre, CameraHalfHeight);
        DevStage.Ground(runtime, Vector2.Zero, GroundWidth, GroundDepth);
        DevStage.Label(runtime, $"{move.Kind}: {move.Shows}", CameraCentre + new Vector2(0f, CameraHalfHeight - CaptionHeight * 1.5f), GroundWidth, CaptionHeight);
        match.player = DevStage.Fighter(runtime, TypeCharacter.Player, new Vector2(PlayerX, 0f), facingRight: true);
        match.player_2 = DevStage.Fighter(runtime, TypeCharacter.Enemy, new Vector2(TargetX, 0f), facingRight: false);
        match.player.analogicKnob = VirtualJoystick.Create(runtime, 0, JoystickSide.Left);
        match.player_2.analogicKnob = VirtualJoystick.Create(runtime, 1, JoystickSide.Right);
        match.player_2.analogicKnob.ShowImages(false);
        var director = match.GameObject.AddComponent<MoveDirector>();
        director.move = move;
        director.skills = match.player.playerSkills;
        director.aim = match.player.GameObject.AddComponent<HeldAim>();
    }
}
