/*
 * Turns a projectile kind into its painted look. Of hands ShieldBubble to WeaponArt and finds the
 * other kinds in a table, which the first such lookup fills by running Drawing and Paint for each
 * of them.
 */
namespace Kestrova.Content.Weapons.Art;

/// <summary>The projectiles' pictures and colliders, painted once on first use, each flying along local -y.</summary>
public static class ProjectileArt
{
    /// <summary>
    /// ShieldBubble is left out because Drawing has no arm for it and would throw. One exception
    /// here fails the whole table, and Lazy rethrows it on later lookups.
    /// </summary>
    private static readonly Lazy<Dictionary<ProjectileKind, WeaponLook>> Looks = new(() =>
        Enum.GetValues<ProjectileKind>().Where(kind => kind != ProjectileKind.ShieldBubble).ToDictionary(kind => kind, kind => Drawing(kind).Paint()));

    public static WeaponLook Of(ProjectileKind kind) =>
        kind == ProjectileKind.ShieldBubble ? WeaponArt.Extra(WeaponExtra.ShieldBubble) : Looks.Value[kind];

    /// <summary>
    /// Runs only while the table is built, so a new enum member needs an arm here before any table
    /// lookup can succeed.
    /// </summary>
    private static Drawing Drawing(ProjectileKind kind) => kind switch
    {
        ProjectileKind.GunBullet => ProjectileDrawings.GunBullet(),
        ProjectileKind.ArmCannonShot => ProjectileDrawings.ArmCannonShot(),
        ProjectileKind.JayceShell => ProjectileDrawings.JayceShell(),
        ProjectileKind.JinxShell => ProjectileDrawings.JinxShell(),
        ProjectileKind.JinxRocket => ProjectileDrawings.JinxRocket(),
        ProjectileKind.CrossbowBolt => ProjectileDrawings.CrossbowBolt(),
        ProjectileKind.GauntletShot => ProjectileDrawings.GauntletShot(),
        ProjectileKind.IronFist => ProjectileDrawings.IronFist(),
        ProjectileKind.Meteor => ProjectileDrawings.Meteor(),
        ProjectileKind.ScepterBolt => ProjectileDrawings.ScepterBolt(),
        ProjectileKind.Star => ProjectileDrawings.Star(),
        ProjectileKind.Card => ProjectileDrawings.Card(),
        ProjectileKind.SwapCard => ProjectileDrawings.SwapCard(),
        ProjectileKind.Bomb => ProjectileDrawings.Bomb(),
        ProjectileKind.LaserBeam => ProjectileDrawings.LaserBeam(),
        ProjectileKind.SlashWave => ProjectileDrawings.SlashWave(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No projectile of this kind."),
    };
}
