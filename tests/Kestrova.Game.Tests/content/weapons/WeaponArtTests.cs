using Kestrova.Content.Weapons.Art;

namespace Kestrova.Game.Tests.Content.Weapons;

public class WeaponArtTests
{
    public static TheoryData<NameWeapon> Kinds => new(Enum.GetValues<NameWeapon>());

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_held_weapon_is_held_at_its_origin_and_fits_its_collider(NameWeapon kind) =>
        LookAssert.IsWellFormed(WeaponArt.Held(kind));

    [Fact]
    public void A_look_is_painted_once() => Assert.Same(WeaponArt.Held(NameWeapon.Sword), WeaponArt.Held(NameWeapon.Sword));
}
