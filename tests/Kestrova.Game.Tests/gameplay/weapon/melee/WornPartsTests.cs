/*
 * Checks that weapons built from several objects act as one: each part carries the player's tag
 * and melee type, and destroying the main object removes the rest.
 */
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Game.Tests.gameplay.weapon.melee;

public class WornPartsTests
{
    /// <summary>The weapon objects of the player's: the weapon and its parts.</summary>
    private static List<WeaponController> PlayersWeapons(MeleeFight fight)
    {
        var weapons = new List<WeaponController>();
        fight.Arena.Runtime.FindObjectsOfType(weapons);
        // The search also finds the enemy's sword, so the list is narrowed by owner.
        return [.. weapons.Where(weapon => weapon.playerControls == fight.Player)];
    }

    /// <summary>
    /// The counts include the main weapon, so boots are one weapon object plus two parts.
    /// </summary>
    [Theory]
    [InlineData(NameWeapon.BoxingGloves, 2)]
    [InlineData(NameWeapon.Flails, 2)]
    [InlineData(NameWeapon.Boots, 3)]
    public void The_parts_of_a_weapon_are_melee_weapons_on_its_side_and_end_with_it(NameWeapon kind, int objects)
    {
        using var fight = new MeleeFight(kind);
        var weapons = PlayersWeapons(fight);
        Assert.Equal(objects, weapons.Count);
        Assert.All(weapons, weapon =>
        {
            Assert.Equal(FighterLayers.WeaponPlayer, weapon.GameObject.Tag);
            Assert.Equal(TypeWeapon.MeleeRange, weapon.typeWeapon);
        });

        fight.Arena.Runtime.Destroy(fight.Player.weapon!.GameObject);
        // The destruction is given a step to take effect before the search.
        fight.Arena.Steps(1);

        Assert.Empty(PlayersWeapons(fight));
    }
}
