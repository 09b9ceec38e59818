namespace Kestrova.Content.Weapons.Art;

/// <summary>
/// The weapons' pictures and colliders, painted once on first use. Each is authored with its grip at
/// the origin, pointing along local -y, sized to the fighter.
/// </summary>
public static class WeaponArt
{
    private static readonly Lazy<Dictionary<NameWeapon, WeaponLook>> HeldLooks = new(() =>
        Enum.GetValues<NameWeapon>().Where(kind => kind != NameWeapon.Boots).ToDictionary(kind => kind, kind => HeldDrawing(kind).Paint()));

    private static readonly Lazy<Dictionary<WeaponExtra, WeaponLook>> ExtraLooks = new(() =>
        Enum.GetValues<WeaponExtra>().ToDictionary(extra => extra, extra => ExtraDrawing(extra).Paint()));

    /// <summary>
    /// The weapon in the weapon hand. The boots are worn, not held: theirs is the right boot, so every
    /// kind has a picture (a menu's, say) without a second boot at the hand.
    /// </summary>
    public static WeaponLook Held(NameWeapon kind) => kind == NameWeapon.Boots ? Extra(WeaponExtra.BootRight) : HeldLooks.Value[kind];

    public static WeaponLook Extra(WeaponExtra extra) => ExtraLooks.Value[extra];

    private static Drawing HeldDrawing(NameWeapon kind) => kind switch
    {
        NameWeapon.Gun => GunDrawings.Gun(),
        NameWeapon.Axe => BladeDrawings.Axe(),
        NameWeapon.Shield => ThrownDrawings.Shield(),
        NameWeapon.Anchor => ThrownDrawings.Anchor(),
        NameWeapon.Spear => BladeDrawings.Spear(),
        NameWeapon.Sword => BladeDrawings.Sword(),
        NameWeapon.LaserSword => BladeDrawings.LaserSword(),
        NameWeapon.Hammer => ThrownDrawings.Hammer(),
        NameWeapon.Knife => BladeDrawings.Knife(),
        NameWeapon.Boomerang => ThrownDrawings.Boomerang(),
        NameWeapon.BoxingGloves => FistDrawings.BoxingGlove(thumbSide: 1f),
        NameWeapon.Bombs => ThrowingDrawings.Bomb(),
        NameWeapon.Flails => FlailDrawings.Handle(),
        NameWeapon.Cards => ThrowingDrawings.Cards(),
        NameWeapon.ArmCannons => GunDrawings.ArmCannon(),
        NameWeapon.Gauntlets => FistDrawings.Gauntlet(),
        NameWeapon.CrossBows => GunDrawings.Crossbow(),
        NameWeapon.IronHands => FistDrawings.IronHand(),
        NameWeapon.Scepters => ScepterDrawings.Scepter(),
        NameWeapon.Shurikens => ThrowingDrawings.Shuriken(),
        NameWeapon.CanonJayce => GunDrawings.CannonJayce(),
        NameWeapon.CannonJinx => GunDrawings.CannonJinx(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No weapon of this kind."),
    };

    private static Drawing ExtraDrawing(WeaponExtra extra) => extra switch
    {
        WeaponExtra.LeftGlove => FistDrawings.BoxingGlove(thumbSide: -1f),
        WeaponExtra.FlailHead => FlailDrawings.Head(),
        WeaponExtra.FlailRope => FlailDrawings.Rope(),
        WeaponExtra.BootLeft => FistDrawings.Boot(shade: 0.8f),
        WeaponExtra.BootRight => FistDrawings.Boot(shade: 1f),
        WeaponExtra.ShieldBubble => ScepterDrawings.ShieldBubble(),
        WeaponExtra.AnchorChain => ThrownDrawings.Chain(),
        WeaponExtra.SpentCrossbow => GunDrawings.SpentCrossbow(),
        WeaponExtra.SwapCards => ThrowingDrawings.SwapCards(),
        _ => throw new ArgumentOutOfRangeException(nameof(extra), extra, "No such extra part."),
    };
}
