using Kestrova.Content.Fighter;
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Dev;

/// <summary>
/// A development contact sheet of every weapon kind, outside the game's flow: one fighter per kind,
/// in kind order on three rows of ground, each aiming its weapon a little above level as a player
/// holding the stick does, with the kind's name under its feet. Start it with --scene WeaponSheet
/// and give the fighters a second to settle.
/// </summary>
public static class WeaponSheet
{
    public const string Name = "WeaponSheet";

    public const int Columns = 8;
    public const float ColumnWidth = 3.3f;
    public const float RowHeight = 5f;
    public const float AimAngle = 115f;

    /// <summary>One hidden stick, on a slot no device drives, serves every fighter: a fighter without one never aims.</summary>
    private const int UndrivenSlot = 7;

    private const float LabelHeight = 0.3f;
    private const float GroundDepth = 0.25f;

    /// <summary>The weapon reaches forward from the shoulder, so the fighter stands left of its column's middle.</summary>
    private const float FighterOffset = -0.85f;

    public static void Build(GameRuntime runtime)
    {
        var kinds = Enum.GetValues<NameWeapon>();
        var rows = (kinds.Length + Columns - 1) / Columns;
        var halfHeight = rows * RowHeight * 0.5f;
        DevStage.Camera(runtime, Vector2.Zero, halfHeight);
        // Every fighter starts with the sword and is then handed its own kind.
        DevStage.Match(runtime, NameWeapon.Sword, NameWeapon.Sword);
        var stick = VirtualJoystick.Create(runtime, UndrivenSlot, JoystickSide.Left);
        stick.ShowImages(false);
        for (var row = 0; row < rows; row++)
            DevStage.Ground(runtime, new Vector2(0f, GroundY(row, halfHeight)), Columns * ColumnWidth, GroundDepth);
        for (var i = 0; i < kinds.Length; i++)
        {
            var column = (i % Columns - (Columns - 1) * 0.5f) * ColumnWidth;
            var feet = new Vector2(column + FighterOffset, GroundY(i / Columns, halfHeight));
            var fighter = DevStage.Fighter(runtime, TypeCharacter.Player, feet, facingRight: true);
            fighter.analogicKnob = stick;
            fighter.GameObject.AddComponent<HeldAim>().angle = AimAngle;
            fighter.GameObject.AddComponent<ArmedWith>().kind = kinds[i];
            DevStage.Label(runtime, kinds[i].ToString(), new Vector2(column, feet.Y - GroundDepth - LabelHeight), ColumnWidth, LabelHeight);
        }
    }

    /// <summary>The top of a row's ground: each row leaves room above for a fighter and below for its labels.</summary>
    private static float GroundY(int row, float halfHeight) => halfHeight - (row + 1) * RowHeight + 1f;
}
