/*
 * Checks the enemy bonuses that ConfigDataLevel works out from the current level and the saved
 * increments and writes to VariableSystem. One test compares chosen levels with fixed numbers, one
 * walks 200 levels through Creep without the saved state, and one changes the increments to show
 * that the results follow them.
 */
using Kestrova.Game.Tests.data;
using Kestrova.Gameplay.Map;

namespace Kestrova.Game.Tests.gameplay.map;

public class LevelBonusesTests : FreshStore
{
    /// <summary>
    /// A marker no row expects as a computed bonus. Rows that carry it state that ConfigDataLevel
    /// leaves the boss values alone, as on level 6, while levels 5, 10, 15 and 20 overwrite them.
    /// </summary>
    private const float Untouched = -99f;

    // Levels 1 to 9 as the table has them; from level 10 the creep's damage goes on growing by 0.5 a level.
    [Theory]
    [InlineData(1, 7f, 1f, Untouched, Untouched)]
    [InlineData(2, 10f, 1f, Untouched, Untouched)]
    [InlineData(3, 10f, 1f, Untouched, Untouched)]
    [InlineData(4, 15f, 1f, Untouched, Untouched)]
    [InlineData(5, 20f, 0.5f, 30f, 4f)]
    [InlineData(6, 30f, 1f, Untouched, Untouched)]
    [InlineData(9, 60f, 2.5f, Untouched, Untouched)]
    [InlineData(10, 60f, 3f, 480f, 29f)]
    [InlineData(11, 70f, 3.5f, Untouched, Untouched)]
    [InlineData(15, 100f, 5.5f, 730f, 44f)]
    [InlineData(20, 140f, 8f, 980f, 59f)]
    public void The_match_start_works_the_bonuses_out_from_the_level(int level, float health, float damage, float bossHealth, float bossDamage)
    {
        VariableSystem.LevelCurrentIngame = level;
        VariableSystem.HealthBossPlus = Untouched;
        VariableSystem.DamageBossPlus = Untouched;

        LevelBonuses.ConfigDataLevel();

        Assert.Equal(health, VariableSystem.HealthEnemyPlus);
        Assert.Equal(damage, VariableSystem.DamageEnemyPlus);
        Assert.Equal(bossHealth, VariableSystem.HealthBossPlus);
        Assert.Equal(bossDamage, VariableSystem.DamageBossPlus);
    }

    // Level 5's 0.5 after level 4's 1 is never fought: a boss stands on level 5.
    [Fact]
    public void No_ordinary_level_weakens_the_enemys_hits_and_every_bonus_stays_positive()
    {
        var previous = 0f;
        for (var level = 1; level <= 200; level++)
        {
            // Skipping also leaves previous as it was, so level 6's damage of 1 is compared with
            // level 4's 1 and not with level 5's 0.5.
            if (LevelBonuses.IsBossLevel(level)) continue;
            var (health, damage) = LevelBonuses.Creep(level, 10f, 0.5f);
            // Equal damage passes, as it must: levels 1 to 4 all give 1.
            Assert.True(damage >= previous, $"level {level}: damage {damage} after {previous}");
            Assert.True(health > 0f && damage > 0f, $"level {level}: {health}, {damage}");
            previous = damage;
        }
    }

    [Fact]
    public void The_saved_increments_drive_the_bonuses()
    {
        // A boss level, so one call writes all four bonuses.
        VariableSystem.LevelCurrentIngame = 10;
        VariableSystem.ValueHealthEnemyIncress = 20f;
        VariableSystem.ValueDamageEnemyIncress = 1f;
        VariableSystem.ValueHealthBossIncress = 100f;
        VariableSystem.ValueDamageBossIncress = 1f;

        LevelBonuses.ConfigDataLevel();

        // With these increments the four lines come to 110 health and 5.5 damage for the ordinary
        // enemy, and 930 and 11 for the boss. The increments multiply 5 for the ordinary enemy and
        // 9 for the boss; the remaining terms are fixed amounts.
        Assert.Equal(20f * 5 + 20f - 10f, VariableSystem.HealthEnemyPlus);
        Assert.Equal(1f * 5 + 0.5f, VariableSystem.DamageEnemyPlus);
        Assert.Equal(100f * 9 + 30f, VariableSystem.HealthBossPlus);
        Assert.Equal(1f * 9 + 2f, VariableSystem.DamageBossPlus);
    }
}
