/*
 * Exercises the weapon catalogue against saved preferences: which weapon each side holds, how
 * equipping changes a weapon's state, and how prices, enemy draws and level offers are picked.
 * Most tests share the five-row catalogue in _weapons, and their expected ids and fallbacks follow
 * from its row order. Selections and states are read back both through WeaponSelect and straight
 * from Prefs, so the key names and stored forms are part of what is checked. The price test builds
 * a bare list of its own.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using static ItemInfo.ItemState;

namespace Kestrova.Game.Tests.data;

public class WeaponSelectTests : FreshStore
{
    /// <summary>
    /// One shared instance, so that a test can check by reference that this very template was
    /// returned.
    /// </summary>
    private static readonly GameObject SwordTemplate = new("Sword");

    /// <summary>
    /// The order matters: the sword is entry 0, the fallback several tests expect, and the indexes
    /// 0 to 4 in the tests point at these rows.
    /// </summary>
    private readonly WeaponSelect _weapons = Catalogue(
        (NameWeapon.Sword, unlock, 0, 0, 1, 9),
        (NameWeapon.Gun, lockCoin, 500, 3, 1, 9),
        (NameWeapon.Axe, lockLevel, 300, 3, 10, 20),
        (NameWeapon.Bombs, watchAdsPerUse, 800, 5, 10, 20),
        (NameWeapon.Shield, lockLuckyWheel, 0, 0, 30, 40));

    [Fact]
    public void A_fresh_install_holds_entry_0_on_every_side_and_every_weapon_in_its_authored_state()
    {
        Assert.All(new[] { TypeCharacter.Player, TypeCharacter.Player_2, TypeCharacter.Enemy },
            side => Assert.Same(_weapons.GetWeaponByID(0), _weapons.GetCurrentWeapon(side)));
        Assert.Equal([unlock, lockCoin, lockLevel, watchAdsPerUse, lockLuckyWheel],
            Enumerable.Range(0, 5).Select(_weapons.GetWeaponState));
        Assert.Equal(lockLevel, _weapons.GetWeaponState(NameWeapon.Axe));
        Assert.Equal([NameWeapon.Gun], _weapons.GetListWeapon(lockCoin).Select(w => w.weaponName));
    }

    /// <summary>
    /// Equipping does not open everything. A weapon locked by level moves only to lockAds, one paid
    /// for by an ad per use stays as it is, and the other states tried here end as unlock.
    /// </summary>
    [Theory]
    [InlineData(NameWeapon.Axe, lockLevel, lockAds)]
    [InlineData(NameWeapon.Bombs, watchAdsPerUse, watchAdsPerUse)]
    [InlineData(NameWeapon.Gun, lockCoin, unlock)]
    [InlineData(NameWeapon.Gun, lockAds, unlock)]
    [InlineData(NameWeapon.Shield, lockLuckyWheel, unlock)]
    [InlineData(NameWeapon.Shield, lockDailyGift, unlock)]
    [InlineData(NameWeapon.Sword, unlock, unlock)]
    public void Equipping_for_a_player_side_saves_the_weapon_and_opens_it(NameWeapon weapon, ItemInfo.ItemState before, ItemInfo.ItemState after)
    {
        _weapons.SetWeaponState(weapon, before);
        _weapons.SetWeaponToUse(TypeCharacter.Player_2, weapon);

        Assert.Equal(weapon.ToString(), Prefs.GetString("Player_2_CurrentWeapon"));
        // The state is stored as the enum's number under the bare weapon name, so renaming a kind
        // or reordering the states would change how existing saves read.
        Assert.Equal((int)after, Prefs.GetInt(weapon.ToString()));
        Assert.Equal(weapon, _weapons.GetCurrentWeapon(TypeCharacter.Player_2).weaponName);
    }

    [Fact]
    public void Equipping_for_the_enemy_changes_no_state()
    {
        _weapons.SetWeaponToUse(TypeCharacter.Enemy, NameWeapon.Axe);

        Assert.Equal("Axe", Prefs.GetString("Enemy_CurrentWeapon"));
        // The key must be absent altogether; writing back the same state would also fail here.
        Assert.False(Prefs.HasKey("Axe"));
    }

    [Fact]
    public void On_a_level_with_a_drawn_enemy_weapon_the_enemy_holds_it_whatever_is_asked()
    {
        VariableSystem.LevelCurrentIngame = 7;
        Prefs.SetString("RandomWeaponEnemy_7", "Bombs");

        _weapons.SetWeaponToUse(TypeCharacter.Enemy, NameWeapon.Axe);

        Assert.Equal("Bombs", Prefs.GetString("Enemy_CurrentWeapon"));
        Assert.Equal(NameWeapon.Bombs, _weapons.GetCurrentWeapon(TypeCharacter.Enemy).weaponName);
        Assert.Equal(NameWeapon.Sword, _weapons.GetCurrentWeapon(TypeCharacter.Player).weaponName);
        VariableSystem.LevelCurrentIngame = 8;
        // Level 8 has no drawn weapon saved, yet the enemy keeps the Bombs, because equipping on
        // level 7 wrote them to Enemy_CurrentWeapon.
        Assert.Equal(NameWeapon.Bombs, _weapons.GetCurrentWeapon(TypeCharacter.Enemy).weaponName);
    }

    /// <summary>
    /// The two fallbacks differ. "bombs" differs from a real name only in case and still counts as
    /// unreadable, giving the first enum value, while "Hammer" reads as a kind but has no row,
    /// giving entry 0.
    /// </summary>
    [Theory]
    [InlineData("RandomWeaponEnemy_4", "bombs", NameWeapon.Gun)] // not a name: the first kind
    [InlineData("Player_CurrentWeapon", "Hammer", NameWeapon.Sword)] // a kind the catalogue lacks: entry 0
    [InlineData("Player_CurrentWeapon", "", NameWeapon.Sword)]
    public void A_saved_weapon_that_does_not_read_still_gives_a_weapon(string key, string saved, NameWeapon expected)
    {
        VariableSystem.LevelCurrentIngame = 4;
        Prefs.SetString(key, saved);

        // Only the enemy side looks at the drawn weapon, so the key decides which side is asked.
        var side = key.StartsWith("Random") ? TypeCharacter.Enemy : TypeCharacter.Player;
        Assert.Equal(expected, _weapons.GetCurrentWeapon(side).weaponName);
    }

    /// <summary>
    /// With 0, 500, 300 and 800 the minimum is 300, not 0. When no price is left, both ends are 0,
    /// and Normal gives 0 for each list here.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 500, 300, 800 }, 300, 800)]
    [InlineData(new[] { 0, 0 }, 0, 0)]
    [InlineData(new[] { 700 }, 700, 700)]
    [InlineData(new int[0], 0, 0)]
    public void The_price_statistics_leave_out_the_items_without_a_price(int[] prices, int min, int max)
    {
        var weapons = new WeaponSelect { weaponInfos = [.. prices.Select(price => new WeaponInfo { price = price })] };

        Assert.Equal((min, max, 0), (weapons.GetCostWeapon(TypePrice.Min), weapons.GetCostWeapon(TypePrice.Max), weapons.GetCostWeapon(TypePrice.Normal)));
    }

    /// <summary>
    /// Both ends of a range count: level 9 still draws the sword (1 to 9) and level 10 already
    /// draws the axe (10 to 20). Level 25 lies between 20 and 30, matches no row, and so gets all
    /// five.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { NameWeapon.Sword, NameWeapon.Gun })]
    [InlineData(10, new[] { NameWeapon.Axe, NameWeapon.Bombs })]
    [InlineData(9, new[] { NameWeapon.Sword, NameWeapon.Gun })]
    [InlineData(25, new[] { NameWeapon.Sword, NameWeapon.Gun, NameWeapon.Axe, NameWeapon.Bombs, NameWeapon.Shield })]
    public void The_enemy_draws_from_the_weapons_meant_for_its_level_or_from_all(int level, NameWeapon[] expected)
    {
        Assert.Equal(expected, _weapons.GetListWeaponRandom(level).Select(w => w.weaponName));
    }

    /// <summary>
    /// Gun and Axe both carry offer level 3, and the lower index, 1, wins. No row carries 4, so the
    /// answer is -1.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(5, 3)]
    [InlineData(4, -1)]
    public void The_offer_of_a_level_is_the_first_weapon_it_unlocks(int level, int index)
    {
        Assert.Equal(index, _weapons.GetIndexWeaponOfferUnlock(level));
    }

    /// <summary>
    /// GetWeapon falls back to entry 0 only when the kind has no row; the gun has a row with no
    /// template, so its null is returned as it is. GetWeaponByName has no such fallback.
    /// </summary>
    [Fact]
    public void A_kind_not_in_the_catalogue_spawns_entry_0s_template_and_a_kind_without_one_spawns_none()
    {
        Assert.Same(SwordTemplate, _weapons.GetWeapon(NameWeapon.Hammer));
        Assert.Null(_weapons.GetWeapon(NameWeapon.Gun));
        Assert.Equal([0, 1, 2, 3, 4], Enumerable.Range(0, 5).Select(i => _weapons.GetWeaponByID(i).idWeapon));
        Assert.Null(_weapons.GetWeaponByName("Hammer"));
    }

    /// <summary>A catalogue of (kind, state, price, offer level, enemy from, enemy to); only the sword has a template.</summary>
    public static WeaponSelect Catalogue(params (NameWeapon Kind, ItemInfo.ItemState State, int Price, int Offer, int From, int To)[] rows)
    {
        var weapons = new WeaponSelect
        {
            weaponInfos = [.. rows.Select(row => new WeaponInfo
            {
                weaponName = row.Kind,
                weaponState = row.State,
                price = row.Price,
                levelUnlock = row.Offer,
                levelRandomWeaponFrom = row.From,
                levelRandomWeaponTo = row.To,
                objWeapon = row.Kind == NameWeapon.Sword ? SwordTemplate : null,
            })],
        };
        // Ids follow list position, so this has to run after the list is filled.
        weapons.SetId();
        return weapons;
    }
}
