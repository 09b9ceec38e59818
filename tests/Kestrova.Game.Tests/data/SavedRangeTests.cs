/*
 * Writes senseless values straight into the store, past the property setters, and checks what the
 * game reads or computes from them. Levels and counts are pulled to the nearest bound when read,
 * while the stored value stays as it was. The later tests run the level rules on out-of-range
 * levels and on increments that are not finite or nearly too large, and require bonuses that
 * remain usable numbers.
 */
using Kestrova.Engine.Storage;
using Kestrova.Gameplay.Map;

namespace Kestrova.Game.Tests.data;

/// <summary>Saved values that make no sense for the game (a damaged or edited file) and what the game makes of them.</summary>
public class SavedRangeTests : FreshStore
{
    /// <summary>
    /// Levels start at 1 and counts at 0. A negative CoinUpgrade reads as 0, the near end of its
    /// range, and not as the default it has when nothing is saved.
    /// </summary>
    [Theory]
    [InlineData("LevelCurrentIngame", 0, 1)]
    [InlineData("LevelCurrentIngame", -5, 1)]
    [InlineData("LevelCurrentIngame", int.MaxValue, VariableSystem.MaxLevel)]
    [InlineData("LevelMax", int.MinValue, 1)]
    [InlineData("Level", 0, 1)]
    [InlineData("StoreCoin", -50, 0)]
    [InlineData("StoreGem", -1, 0)]
    [InlineData("StoreExp", -1, 0)]
    [InlineData("CoinUpgrade", -2000, 0)]
    [InlineData("CountDie", -3, 0)]
    [InlineData("CountGetCoinFree", -1, 0)]
    public void A_level_or_count_outside_its_range_reads_as_the_nearest_value_inside_and_the_file_keeps_it(string key, int stored, int expected)
    {
        // LevelMax is marked as initialised first, since its first read would otherwise write the
        // key. The stored value comes second so that it replaces the 1 in the LevelMax case.
        ReachLevelMax(1);
        Prefs.SetInt(key, stored);

        Assert.Equal(expected, key switch
        {
            "LevelCurrentIngame" => VariableSystem.LevelCurrentIngame,
            "LevelMax" => VariableSystem.LevelMax,
            "Level" => VariableSystem.Level,
            "StoreCoin" => VariableSystem.StoreCoin,
            "StoreGem" => VariableSystem.StoreGem,
            "StoreExp" => VariableSystem.StoreExp,
            "CoinUpgrade" => VariableSystem.CoinUpgrade,
            "CountDie" => VariableSystem.CountDie,
            _ => VariableSystem.CountGetCoinFree,
        });
        // The raw key is read after the property, which shows that the getter corrects only what
        // it returns and writes nothing back.
        Assert.Equal(stored, Prefs.GetInt(key));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-40)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void The_enemy_of_a_level_outside_the_range_still_makes_a_fight(int stored)
    {
        Prefs.SetInt("LevelCurrentIngame", stored);

        LevelBonuses.ConfigDataLevel();

        // The bounds shut out zero, negative and infinite bonuses, any of which would spoil the
        // fight.
        foreach (var bonus in (float[])[VariableSystem.HealthEnemyPlus, VariableSystem.DamageEnemyPlus, VariableSystem.HealthBossPlus, VariableSystem.DamageBossPlus])
            Assert.InRange(bonus, 0.5f, 1e7f);
    }

    /// <summary>
    /// 3e38 is itself a finite float, but the largest is about 3.4e38, so adding it twice overflows
    /// to infinity.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(3e38f)]
    public void A_bonus_that_would_be_no_finite_number_is_never_written_by_the_level_rules(float increment)
    {
        VariableSystem.LevelCurrentIngame = 15;
        VariableSystem.ValueHealthEnemyIncress = increment;
        VariableSystem.ValueHealthBossIncress = increment;

        LevelBonuses.ConfigDataLevel();
        GameplayController.IncressDamageHealthEnemy();
        // The rules run again on the next level, so a bonus that was finite after the first step
        // gets a second chance to overflow.
        VariableSystem.LevelCurrentIngame = 16;
        GameplayController.IncressDamageHealthEnemy();

        Assert.True(float.IsFinite(VariableSystem.HealthBossPlus));
        Assert.True(float.IsFinite(VariableSystem.HealthEnemyPlus));
        // The increment is read by its key, so the NaN or infinity given to the property above
        // must not be what the store ends up holding.
        Assert.True(float.IsFinite(Prefs.GetFloat("ValueHealthEnemyIncress")));
    }
}
