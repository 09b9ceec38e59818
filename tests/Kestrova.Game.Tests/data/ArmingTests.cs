/*
 * Starts fighters in an Arena and checks which weapon they end up holding. The constructor creates
 * the catalogue holders first, each test then prepares the saved choices, level or templates, and
 * only after that does Start spawn a fighter, so that arming sees the prepared state.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using Kestrova.Gameplay.Weapon;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Player;

namespace Kestrova.Game.Tests.data;

/// <summary>With the catalogues held, a fighter fights with its side's weapon from the weapon catalogue.</summary>
public class ArmingTests : IDisposable
{
    private readonly Arena _arena = new();

    public ArmingTests() => CatalogueHolders.CreateMissing(_arena.Runtime);

    [Theory]
    [InlineData(TypeCharacter.Player, null, NameWeapon.Shield)]
    [InlineData(TypeCharacter.Player, "Gun", NameWeapon.Gun)]
    [InlineData(TypeCharacter.Player_2, "Gun", NameWeapon.Gun)]
    [InlineData(TypeCharacter.Enemy, "Gun", NameWeapon.Gun)]
    public void Each_side_holds_its_saved_weapon_and_entry_0_on_a_fresh_install(TypeCharacter side, string? saved, NameWeapon held)
    {
        // The null row writes no key, which stands for a fresh install and must give the Shield.
        if (saved is not null) Prefs.SetString(side + "_CurrentWeapon", saved);

        var skills = Start(side);

        Assert.Equal(held, skills.nameWeaponCurrent);
        Assert.Equal(held, skills.weaponCurrent!.nameWeapon);
    }

    [Fact]
    public void The_enemy_holds_the_weapon_drawn_for_its_level()
    {
        VariableSystem.LevelCurrentIngame = 7;
        // The two keys name different weapons, so Gun can only come from the draw, whose key ends
        // in the current level, 7.
        Prefs.SetString("Enemy_CurrentWeapon", "Sword");
        Prefs.SetString("RandomWeaponEnemy_7", "Gun");

        Assert.Equal(NameWeapon.Gun, Start(TypeCharacter.Enemy).weaponCurrent!.nameWeapon);
    }

    [Fact]
    public void A_catalogue_weapon_whose_kind_has_no_template_leaves_the_fighter_bare_handed()
    {
        var info = WeaponSelectKeepObject.instance!.weaponSelect.weaponInfos.First(i => i.weaponName == NameWeapon.Axe);
        var kind = info.weaponName;
        var template = info.objWeapon;
        // Both the catalogue entry and the asset path are made to yield no template, so neither
        // can supply one.
        info.objWeapon = null;
        _arena.Runtime.Assets.Register<GameObject>(WeaponTemplates.PathOf(kind), () => null!);
        Prefs.SetString("Player_CurrentWeapon", kind.ToString());
        try
        {
            var skills = Start(TypeCharacter.Player);

            Assert.Equal(kind, skills.nameWeaponCurrent);
            Assert.Null(skills.weaponCurrent);
        }
        finally
        {
            // Restored even after a failed assertion, so that the catalogue entry is not left
            // without its template.
            info.objWeapon = template;
        }
    }

    private PlayerSkills Start(TypeCharacter side)
    {
        var fighter = _arena.Spawn(side, 0f);
        // One step lets the fighter's start-up run before its skills are read.
        _arena.Steps(1);
        return fighter.playerSkills!;
    }

    public void Dispose() => _arena.Dispose();
}
