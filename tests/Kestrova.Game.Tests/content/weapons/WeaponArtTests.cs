/*
 * Checks the painted looks of held weapons, extra parts and projectiles. Three theories fed from
 * the enums pass each look to LookAssert.IsWellFormed, so a new enum value is covered as soon as
 * it exists. The facts then compare looks with one another and measure the parts that stretch.
 */
using Kestrova.Content.Weapons.Art;

namespace Kestrova.Game.Tests.Content.Weapons;

public class WeaponArtTests
{
    public static TheoryData<NameWeapon> Kinds => new(Enum.GetValues<NameWeapon>());
    public static TheoryData<WeaponExtra> Extras => new(Enum.GetValues<WeaponExtra>());
    public static TheoryData<ProjectileKind> Projectiles => new(Enum.GetValues<ProjectileKind>());

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_held_weapon_is_held_at_its_origin_and_fits_its_collider(NameWeapon kind) =>
        LookAssert.IsWellFormed(WeaponArt.Held(kind));

    [Theory]
    [MemberData(nameof(Extras))]
    public void Every_extra_part_hangs_from_its_origin_and_fits_its_collider(WeaponExtra extra) =>
        LookAssert.IsWellFormed(WeaponArt.Extra(extra));

    [Theory]
    [MemberData(nameof(Projectiles))]
    public void Every_projectile_is_centred_and_fits_its_collider(ProjectileKind kind) =>
        LookAssert.IsWellFormed(ProjectileArt.Of(kind));

    /// <summary>
    /// The three sets go into one call so that a weapon is also compared with the extras and
    /// projectiles. A look that shares its object with another may be listed once only, or it would
    /// be reported as its own double.
    /// </summary>
    [Fact]
    public void No_two_weapons_extras_or_projectiles_look_alike()
    {
        // The boots' held look is the right boot and the bubble is both a projectile and an extra.
        LookAssert.AreDistinct(Enum.GetValues<NameWeapon>().Where(kind => kind != NameWeapon.Boots)
            .Select(kind => (kind.ToString(), WeaponArt.Held(kind).Sprite))
            .Concat(Enum.GetValues<WeaponExtra>().Select(extra => (extra.ToString(), WeaponArt.Extra(extra).Sprite)))
            .Concat(Enum.GetValues<ProjectileKind>().Where(kind => kind != ProjectileKind.ShieldBubble)
                .Select(kind => (kind.ToString(), ProjectileArt.Of(kind).Sprite))));
    }

    [Fact]
    public void Looks_are_painted_once_and_shared_where_one_part_plays_two_roles()
    {
        // Same compares references, so a look painted afresh on each call would fail even with
        // equal pixels.
        Assert.Same(WeaponArt.Held(NameWeapon.Sword), WeaponArt.Held(NameWeapon.Sword));
        Assert.Same(WeaponArt.Extra(WeaponExtra.BootRight), WeaponArt.Held(NameWeapon.Boots));
        Assert.Same(WeaponArt.Extra(WeaponExtra.ShieldBubble), ProjectileArt.Of(ProjectileKind.ShieldBubble));
    }

    [Fact]
    public void Stretching_parts_are_one_unit_long_from_their_origin_down()
    {
        foreach (var look in new[] { WeaponArt.Extra(WeaponExtra.FlailRope), WeaponArt.Extra(WeaponExtra.AnchorChain), ProjectileArt.Of(ProjectileKind.LaserBeam) })
        {
            // The row of the origin, counted from the top. A sprite 100 pixels high with pivot
            // 0.98 has its origin at row 2 and 98 pixels below it, which passes both ranges.
            var top = (1f - look.Sprite.Pivot.Y) * look.Sprite.Height;
            Assert.InRange(look.Sprite.Height - top, 96f, 100f);
            Assert.InRange(top, 0f, 3f);
        }
    }
}
