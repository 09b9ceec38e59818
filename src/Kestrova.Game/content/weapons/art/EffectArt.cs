using Microsoft.Xna.Framework;
using static Kestrova.Content.Weapons.Art.Palette;

namespace Kestrova.Content.Weapons.Art;

/// <summary>
/// The weapons' particle effects and the laser's beam, in the colours of the art they belong to.
/// Sizes are world units, speeds units a second, lifetimes seconds.
/// </summary>
public static class EffectArt
{
    private static readonly Color Spark = new(255, 232, 140);
    private static readonly Color Smoke = new(90, 90, 100);
    private static readonly Color Splinter = new(196, 140, 86);

    /// <summary>The laser's beam, red with a white core, as wide as its picture's glow and core.</summary>
    public static BeamLook LaserBeam { get; } = new(0.2f, Faded(ProjectileDrawings.LaserRed, 0.55f), 0.07f, White);

    /// <summary>What a projectile shows where it hits; the slash wave's starts with it and lives as long.</summary>
    public static EffectLook Hit(ProjectileKind kind) => kind switch
    {
        ProjectileKind.GunBullet => Burst(8, 0.25f, 2f, 5f, 0.08f, Spark, Orange),
        ProjectileKind.ArmCannonShot => Burst(12, 0.35f, 2f, 4.5f, 0.14f, Cyan, Teal),
        ProjectileKind.JayceShell => Burst(20, 0.5f, 3f, 7f, 0.22f, White, Cyan),
        ProjectileKind.JinxShell => Burst(14, 0.45f, 2f, 5f, 0.12f, Magenta, Lime, gravity: 6f),
        ProjectileKind.JinxRocket => Burst(26, 0.6f, 3f, 8f, 0.3f, Gold, Magenta, endSize: 0.08f),
        ProjectileKind.CrossbowBolt => Burst(8, 0.3f, 2f, 4f, 0.07f, Splinter, WoodDark, gravity: 8f),
        ProjectileKind.GauntletShot => Burst(14, 0.4f, 2f, 5f, 0.15f, Gold, Orange),
        ProjectileKind.IronFist => Burst(12, 0.45f, 1.5f, 4f, 0.16f, SteelLight, Smoke, endSize: 0.3f),
        ProjectileKind.Meteor => Burst(24, 0.7f, 3f, 8f, 0.22f, Orange, Smoke, gravity: 10f, endSize: 0.06f),
        ProjectileKind.ScepterBolt => Burst(14, 0.4f, 1.5f, 4f, 0.12f, ScepterDrawings.Lavender, Violet),
        ProjectileKind.Star => Burst(8, 0.25f, 2f, 5f, 0.06f, SteelLight, Steel),
        ProjectileKind.Card => Burst(10, 0.4f, 1f, 3f, 0.1f, Key, Red, gravity: 3f, endSize: 0.04f),
        ProjectileKind.SwapCard => Burst(18, 0.5f, 0.5f, 2f, 0.16f, ScepterDrawings.Lavender, Violet),
        ProjectileKind.Bomb => Burst(28, 0.6f, 3f, 7f, 0.28f, Gold, Smoke, endSize: 0.12f),
        ProjectileKind.LaserBeam => Burst(6, 0.2f, 1f, 3f, 0.08f, White, ProjectileDrawings.LaserRed),
        ProjectileKind.SlashWave => Burst(16, 0.4f, 1f, 3f, 0.14f, White, Cyan, spread: 120f),
        ProjectileKind.ShieldBubble => Stream(20f, 0.5f, 0.1f, ScepterDrawings.Lavender, Violet, speedMax: 0.8f) with { Loop = true },
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No projectile of this kind."),
    };

    /// <summary>What a projectile leaves behind it in flight, or null when it flies clean.</summary>
    public static EffectLook? Trail(ProjectileKind kind) => kind switch
    {
        ProjectileKind.GunBullet => Ribbon(40f, 0.15f, 0.06f, Spark, Orange),
        ProjectileKind.ArmCannonShot => Ribbon(40f, 0.25f, 0.1f, Cyan, Teal),
        ProjectileKind.JayceShell => Ribbon(50f, 0.3f, 0.14f, Cyan, Blue),
        ProjectileKind.JinxShell => Ribbon(25f, 0.2f, 0.06f, Magenta, Lime),
        ProjectileKind.JinxRocket => Ribbon(60f, 0.4f, 0.12f, Orange, Smoke, endSize: 0.3f),
        ProjectileKind.GauntletShot => Ribbon(50f, 0.3f, 0.12f, Gold, Orange),
        ProjectileKind.IronFist => Ribbon(60f, 0.25f, 0.14f, Gold, Orange, endSize: 0.02f),
        // Starts small and see-through over the rock it is drawn on, and swells into smoke behind it.
        ProjectileKind.Meteor => Ribbon(80f, 0.5f, 0.12f, Faded(Orange, 0.8f), Smoke, endSize: 0.3f),
        ProjectileKind.ScepterBolt => Ribbon(40f, 0.3f, 0.1f, ScepterDrawings.Lavender, Violet),
        ProjectileKind.Card => Ribbon(30f, 0.2f, 0.08f, Key, Steel),
        ProjectileKind.SwapCard => Ribbon(40f, 0.3f, 0.12f, ScepterDrawings.Lavender, Violet),
        ProjectileKind.Bomb => Ribbon(30f, 0.2f, 0.05f, Spark, Orange, speedMax: 1.5f) with { Gravity = 4f },
        _ => null,
    };

    /// <summary>What a held or thrown weapon shows where it strikes, or null for the kinds that show nothing.</summary>
    public static EffectLook? WeaponHit(NameWeapon kind) => kind switch
    {
        NameWeapon.Axe => Burst(12, 0.35f, 2f, 5f, 0.09f, SteelLight, Splinter, gravity: 6f),
        NameWeapon.Knife => Burst(8, 0.25f, 2f, 5f, 0.07f, White, Steel, spread: 90f),
        NameWeapon.Spear => Burst(14, 0.35f, 3f, 6f, 0.1f, Spark, Red, spread: 90f),
        NameWeapon.Flails => Burst(14, 0.4f, 2f, 6f, 0.1f, Spark, Steel, gravity: 8f),
        NameWeapon.Boomerang => Burst(10, 0.35f, 1.5f, 4f, 0.08f, new Color(246, 204, 130), Red, gravity: 6f),
        NameWeapon.Hammer => Burst(16, 0.5f, 1.5f, 4.5f, 0.14f, Gold, Smoke, endSize: 0.2f),
        NameWeapon.Shield => Burst(12, 0.3f, 2f, 5f, 0.08f, White, Blue),
        _ => null,
    };

    public static EffectLook Of(WeaponEffect effect) => effect switch
    {
        WeaponEffect.SpearIdleHit => Burst(6, 0.25f, 1.5f, 3.5f, 0.07f, SteelLight, Steel, spread: 90f),
        WeaponEffect.KnifeLungeTrail => Stream(60f, 0.2f, 0.08f, White, Steel, speedMax: 0.2f),
        WeaponEffect.HammerTrail => Stream(50f, 0.3f, 0.12f, Gold, Orange),
        WeaponEffect.ShieldTrail => Stream(50f, 0.3f, 0.14f, Key, Blue),
        WeaponEffect.ShieldReady => Stream(12f, 0.6f, 0.08f, White, Blue, speedMax: 0.6f) with { Loop = true },
        WeaponEffect.PowerBombGlow => Stream(20f, 0.5f, 0.12f, Gold, Red, speedMax: 0.6f) with { Loop = true },
        WeaponEffect.PowerBombBlast => Burst(44, 0.8f, 4f, 10f, 0.4f, White, Red, endSize: 0.16f),
        WeaponEffect.ArmCannonMuzzle => Burst(8, 0.2f, 1.5f, 3.5f, 0.1f, White, Cyan, spread: 60f),
        WeaponEffect.GauntletMuzzle => Burst(8, 0.25f, 1.5f, 3.5f, 0.12f, Gold, Orange, spread: 60f),
        WeaponEffect.IronHandsMuzzle => Burst(10, 0.25f, 1.5f, 4f, 0.12f, White, ProjectileDrawings.LaserRed, spread: 60f),
        WeaponEffect.ScepterMuzzle => Burst(10, 0.35f, 1f, 3f, 0.12f, ScepterDrawings.Lavender, Violet),
        WeaponEffect.SwapPortal => Burst(30, 0.9f, 0.3f, 1.5f, 0.3f, ScepterDrawings.Lavender, Violet, endSize: 0.05f) with { Drag = 1f },
        WeaponEffect.LaserStart => Stream(40f, 0.2f, 0.2f, White, ProjectileDrawings.LaserRed, speedMax: 1f) with { Loop = true },
        WeaponEffect.LaserEnd => Stream(50f, 0.2f, 0.14f, White, ProjectileDrawings.LaserRed, speedMax: 3f) with { Loop = true },
        WeaponEffect.PowerBulletHit => Burst(16, 0.35f, 3f, 7f, 0.14f, White, Orange),
        // Drawn over its bullet and tripled for a power shot: it starts small and see-through, so the
        // bullet stays in sight, and swells as it fades into a flame behind it.
        WeaponEffect.PowerBulletTrail => Ribbon(90f, 0.3f, 0.05f, Faded(Gold, 0.8f), Red, endSize: 0.13f),
        WeaponEffect.JayceUltimateTrail => Ribbon(80f, 0.4f, 0.3f, White, Cyan, endSize: 0.05f),
        _ => throw new ArgumentOutOfRangeException(nameof(effect), effect, "No such effect."),
    };

    /// <summary>A one-off spray, fading from one colour into a transparent other.</summary>
    private static EffectLook Burst(int count, float lifetime, float speedMin, float speedMax, float size, Color start, Color end,
        float gravity = 0f, float spread = 360f, float endSize = 0f) =>
        new(count, lifetime, speedMin, speedMax, size, endSize, start, Faded(end, 0f), spread, gravity, Drag: 4f);

    /// <summary>
    /// A projectile's trail: a stream that also lays its particles overlapping along the way it
    /// flies, so a fast shot leaves one ribbon instead of a string of dots.
    /// </summary>
    private static EffectLook Ribbon(float rate, float lifetime, float size, Color start, Color end, float speedMax = 0.4f, float endSize = 0f) =>
        Stream(rate, lifetime, size, start, end, speedMax, endSize) with
            { EmissionPerUnit = 1f / MathF.Max(RibbonSpacingFloor, MathF.Max(size, endSize) * RibbonOverlap) };

    private const float RibbonOverlap = 0.6f;
    private const float RibbonSpacingFloor = 0.04f;

    /// <summary>A steady stream out of the effect's back, for trails and glows.</summary>
    private static EffectLook Stream(float rate, float lifetime, float size, Color start, Color end, float speedMax = 0.4f, float endSize = 0f) =>
        new(0, lifetime, 0f, speedMax, size, endSize, start, Faded(end, 0f), SpreadDegrees: 40f, EmissionRate: rate);
}
