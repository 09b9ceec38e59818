/*
 * Runs the step that follows a win, IncressDamageHealthEnemy, and checks what it adds to the enemy
 * bonuses in VariableSystem. The first test sets those static values by hand and reads them back;
 * the second puts the step between two calls of ConfigDataLevel.
 */
using Kestrova.Game.Tests.data;
using Kestrova.Gameplay.Map;

namespace Kestrova.Game.Tests.gameplay.map;

public class DifficultyStepTests : FreshStore
{
    [Theory]
    [InlineData(4, 0f, 0f, 0f, 0f, 1)]
    [InlineData(7, 10f, 0.5f, 0f, 0f, 1)]
    [InlineData(10, 0f, 0f, 50f, 3f, 2)]
    public void A_win_strengthens_the_enemy_of_its_kind_from_level_5_on(int level, float health, float damage, float bossHealth, float bossDamage, int bossStep)
    {
        // Four different starting values tell an addition from an overwrite and one bonus from
        // another: at level 10 boss health goes from 500 to 550, while the ordinary enemy's 100
        // stays.
        VariableSystem.LevelCurrentIngame = level;
        VariableSystem.HealthEnemyPlus = 100f;
        VariableSystem.DamageEnemyPlus = 4f;
        VariableSystem.HealthBossPlus = 500f;
        VariableSystem.DamageBossPlus = 30f;

        GameplayController.IncressDamageHealthEnemy();

        Assert.Equal(100f + health, VariableSystem.HealthEnemyPlus);
        Assert.Equal(4f + damage, VariableSystem.DamageEnemyPlus);
        Assert.Equal(500f + bossHealth, VariableSystem.HealthBossPlus);
        Assert.Equal(30f + bossDamage, VariableSystem.DamageBossPlus);
        Assert.Equal(bossStep, VariableSystem.LevelDifficultBoss);
    }

    [Fact]
    public void The_next_match_start_works_the_bonuses_out_afresh()
    {
        VariableSystem.LevelCurrentIngame = 7;
        LevelBonuses.ConfigDataLevel();
        var (health, damage) = (VariableSystem.HealthEnemyPlus, VariableSystem.DamageEnemyPlus);

        GameplayController.IncressDamageHealthEnemy();
        // Level 7's step added 10 health and 0.5 damage, so equal values here mean ConfigDataLevel
        // assigns from the level instead of adding up.
        LevelBonuses.ConfigDataLevel();

        Assert.Equal(health, VariableSystem.HealthEnemyPlus);
        Assert.Equal(damage, VariableSystem.DamageEnemyPlus);
    }
}
