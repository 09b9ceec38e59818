using Kestrova.Engine.UI;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;

namespace Kestrova.Game.Tests.gameplay.player;

/// <summary>Fighters of the real template, started, and the pieces of their floating display.</summary>
internal static class HealthTestFighters
{
    /// <summary>A started fighter of that side; the first player and the second are the match's fighters.</summary>
    public static PlayerProperties Fighter(this Arena arena, TypeCharacter side, float x, TypeEnemy typeEnemy = TypeEnemy.Crep)
    {
        var controls = arena.Spawn(side, x);
        controls.playerProperties!.typeEnemy = typeEnemy;
        if (side == TypeCharacter.Player) arena.Match.player = controls;
        else arena.Match.player_2 = controls;
        arena.Steps(1);
        return controls.playerProperties!;
    }

    public static ControlCanvasHealthPlayer Display(this PlayerProperties fighter) => fighter.controlCanvasHealth!;

    /// <summary>The damage numbers on show: live copies of the hidden template.</summary>
    public static List<UIText> DamageNumbers(this PlayerProperties fighter) =>
    [
        .. fighter.Display().Transform.Children
            .Select(child => child.GameObject)
            .Where(o => o.Name == "DamageNumber" && o.ActiveSelf && !o.IsDestroyed)
            .Select(o => o.GetComponent<UIText>()!),
    ];

    public static bool BarShown(this PlayerProperties fighter) => fighter.Display().imgHealth!.GameObject.ActiveSelf;
}
