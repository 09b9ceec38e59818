namespace Kestrova.Content.Weapons.Art;

/// <summary>
/// The held weapons' pictures and colliders, painted once on first use. Each is authored with its
/// grip at the origin, pointing along local -y, sized to the fighter.
/// </summary>
public static class WeaponArt
{
    private static readonly Lazy<Dictionary<NameWeapon, WeaponLook>> HeldLooks = new(() =>
        Enum.GetValues<NameWeapon>().ToDictionary(kind => kind, kind => HeldDrawing(kind).Paint()));

    public static WeaponLook Held(NameWeapon kind) => HeldLooks.Value[kind];

    private static Drawing HeldDrawing(NameWeapon kind) => kind switch
    {
        NameWeapon.Gun => GunDrawings.Gun(),
        NameWeapon.Sword => BladeDrawings.Sword(),
        // Until each kind has its own picture it holds the sword's, so callers can wire every kind now.
        _ => BladeDrawings.Sword(),
    };
}
