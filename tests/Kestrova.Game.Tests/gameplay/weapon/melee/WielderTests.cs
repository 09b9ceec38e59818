/*
 * Compares an armed player with a sword-holding enemy and with the weapon's template, to show what
 * holding each kind adds to movement and blow force.
 */
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Game.Tests.gameplay.weapon.melee;

public class WielderTests
{
    [Theory]
    [InlineData(NameWeapon.Axe, 2f, 0f, 200f)]
    [InlineData(NameWeapon.Knife, 1f, 200f, 200f)]
    [InlineData(NameWeapon.Sword, 1f, 0f, 0f)]
    public void A_kind_can_make_its_wielder_faster_and_its_blows_harder(NameWeapon kind, float speedFactor, float speedPlus, float forcePlus)
    {
        using var fight = new MeleeFight(kind);
        // The template gives the force before the wielder's bonus; a knife, for example, must end
        // 200 above it.
        var template = WeaponTemplates.Find(fight.Arena.Runtime.Assets, kind)!.GetComponent<WeaponController>()!;

        Assert.Equal(fight.Enemy.movementForce * speedFactor + speedPlus, fight.Player.movementForce, 3); // the enemy holds a sword
        Assert.Equal(template.forceWeapon + forcePlus, fight.Player.weapon!.forceWeapon);
    }
}
