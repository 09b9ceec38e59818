/*
 * Holds the table the weapon move scenes are made from. WeaponScenes registers one scene per
 * entry, and WeaponMoveStage hands the entry to the director that plays it. Scene names come from
 * the kind alone, so a kind may appear only once.
 */
using Kestrova.Gameplay.Player;

namespace Kestrova.Dev;

/// <summary>Every kind that has a move, staged to show its most telling one.</summary>
public static class WeaponMoves
{
    /// <summary>
    /// Frame is set by hand to suit the press times, so changing LeadUps, Spacing or FirstPress
    /// means choosing it again. The Gun presses at 1, 1.6 and 2.2 seconds, the last being the move
    /// shown. An entry with lead-ups needs a Spacing, since the default of 0 would put its presses
    /// at one moment.
    /// </summary>
    public static readonly WeaponMove[] All =
    [
        new(NameWeapon.Gun, "the power burst: three bullets fanned out", 140, LeadUps: 2, Spacing: 0.6f),
        new(NameWeapon.Shield, "the shield thrown", 80),
        new(NameWeapon.Anchor, "the anchor thrown on its chain", 70),
        new(NameWeapon.Spear, "the spear's thrust", 66),
        new(NameWeapon.LaserSword, "the slash wave", 68),
        new(NameWeapon.Hammer, "the hammer thrown, spinning", 80),
        new(NameWeapon.Knife, "the knife's lunge", 67),
        new(NameWeapon.Boomerang, "the boomerang thrown, spinning", 100),
        new(NameWeapon.BoxingGloves, "the right glove's punch, second of the series", 100),
        new(NameWeapon.Bombs, "the power bomb, fourth of a series", 298, LeadUps: 3, Spacing: 1.2f),
        new(NameWeapon.Cards, "the swap card, second of a pair", 143, LeadUps: 1, Spacing: 1.2f),
        new(NameWeapon.ArmCannons, "the big shot after two normal ones", 214, LeadUps: 2, Spacing: 1.2f),
        new(NameWeapon.Gauntlets, "the meteor shower after a normal shot", 174, LeadUps: 1, Spacing: 1.2f),
        new(NameWeapon.CrossBows, "the big bolt, third of a series", 138, LeadUps: 2, Spacing: 0.6f),
        new(NameWeapon.IronHands, "the laser after three fists", 480, LeadUps: 3, Spacing: 2.2f),
        new(NameWeapon.Scepters, "a bolt, the shield bubble up", 382, FirstPress: 6.2f),
        new(NameWeapon.Shurikens, "the fourth move's three stars: the second in flight, the first just struck", 262, LeadUps: 3, Spacing: 1f),
        new(NameWeapon.Boots, "the kick toward the opponent", 66),
        new(NameWeapon.CanonJayce, "the strong shot after three volleys", 426, LeadUps: 3, Spacing: 2f),
        new(NameWeapon.CannonJinx, "the strong shot, fourth of a series", 250, LeadUps: 3, Spacing: 1f),
    ];
}
