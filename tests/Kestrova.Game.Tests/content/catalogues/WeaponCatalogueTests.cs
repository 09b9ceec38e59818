/*
 * Checks the weapon catalogue that GameSetup installs: its completeness, its templates, and the
 * level rules and prices that depend on its order. The constructor keeps the asset registry as
 * well, so that a weapon's template can be compared by reference with the registered one.
 */
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Weapon;
using static ItemInfo.ItemState;

namespace Kestrova.Game.Tests.content.catalogues;

public class WeaponCatalogueTests
{
    private readonly AssetRegistry _assets;
    private readonly WeaponSelect _weapons;

    public WeaponCatalogueTests()
    {
        var runtime = new GameRuntime();
        GameSetup.Install(runtime);
        _weapons = runtime.Assets.Load<WeaponSelect>(WeaponSelect.AssetPath)!;
        _assets = runtime.Assets;
    }

    [Fact]
    public void It_lists_every_kind_once_with_its_picture_and_starts_with_a_free_weapon()
    {
        // Both sides are sorted, so the catalogue may use another order than the enum, but a
        // missing or doubled kind fails.
        Assert.Equal(Enum.GetValues<NameWeapon>().Order(), _weapons.GetListWeapon().Select(w => w.weaponName).Order());
        Assert.All(_weapons.weaponInfos, w => Assert.NotNull(w.sprWeapon));
        Assert.Equal(unlock, _weapons.GetWeaponByID(0).weaponState);
    }

    [Fact]
    public void Each_kind_holds_its_registered_template_and_a_kind_without_one_holds_none()
    {
        // For a kind without a template both sides are null, which Assert.Same accepts.
        Assert.All(_weapons.weaponInfos, w => Assert.Same(WeaponTemplates.Find(_assets, w.weaponName), w.objWeapon));
        Assert.NotNull(_weapons.GetWeapon(_weapons.GetWeaponByID(0).weaponName));
    }

    [Fact]
    public void The_enemys_draw_widens_in_catalogue_order_so_each_draw_picks_among_the_weapons_meant_for_the_level()
    {
        // The draw counts the weapons meant for a level and takes an index below that count in the whole list.
        for (var level = 1; level <= 40; level++)
        {
            var meant = _weapons.GetListWeaponRandom(level);
            // The weapons meant for a level must be the first ones of the list. With 3 meant,
            // indexes 0 to 2 have to be exactly those 3, or a draw could hit a weapon of a later
            // level.
            Assert.Equal(meant, _weapons.weaponInfos.Take(meant.Count));
        }
        Assert.Equal(3, _weapons.GetListWeaponRandom(1).Count);
        Assert.Equal(23, _weapons.GetListWeaponRandom(1000).Count);
    }

    [Fact]
    public void Every_ordinary_level_from_2_to_23_offers_a_new_weapon_and_no_boss_level_does()
    {
        // A negative index means that the level offers nothing.
        var offers = Enumerable.Range(1, 30).Where(level => _weapons.GetIndexWeaponOfferUnlock(level) >= 0).ToList();

        // Range(2, 22) runs from 2 to 23; without 5, 10, 15 and 20 that leaves 18 offers. Level 1
        // and levels 24 to 30 must offer none.
        Assert.Equal(Enumerable.Range(2, 22).Where(level => level % 5 != 0), offers);
        Assert.Equal(offers.Count, offers.Select(_weapons.GetIndexWeaponOfferUnlock).Distinct().Count());
    }

    [Fact]
    public void Only_coin_locked_weapons_have_a_price_and_prices_rise_along_the_catalogue()
    {
        var priced = _weapons.weaponInfos.Where(w => w.price > 0).ToList();

        Assert.All(_weapons.weaponInfos, w => Assert.Equal(w.weaponState == lockCoin, w.price > 0));
        // Equal neighbouring prices pass; only a drop fails.
        Assert.Equal(priced.Select(w => w.price).Order(), priced.Select(w => w.price));
        Assert.Equal((1000, 5000), (_weapons.GetCostWeapon(TypePrice.Min), _weapons.GetCostWeapon(TypePrice.Max)));
    }
}
