namespace Kestrova.Gameplay.Map;

/// <summary>
/// The enemy's strength on a campaign level, which follows from the level number alone: the ordinary
/// enemy's health and damage bonuses, and on every fifth level the boss's.
/// </summary>
public static class LevelBonuses
{
    public const int BossEvery = 5;

    public static bool IsBossLevel(int level) => level % BossEvery == 0;

    /// <summary>
    /// Writes the bonuses of the current level into the saved state, where the fighters read them as
    /// they are made; the match start calls it before it spawns them. The boss's are written on boss
    /// levels only, the only levels that read them.
    /// </summary>
    public static void ConfigDataLevel()
    {
        var level = VariableSystem.LevelCurrentIngame;
        var (health, damage) = Creep(level, VariableSystem.ValueHealthEnemyIncress, VariableSystem.ValueDamageEnemyIncress);
        VariableSystem.HealthEnemyPlus = health;
        VariableSystem.DamageEnemyPlus = damage;
        if (Boss(level, VariableSystem.ValueHealthBossIncress, VariableSystem.ValueDamageBossIncress) is not { } boss) return;
        VariableSystem.HealthBossPlus = boss.Health;
        VariableSystem.DamageBossPlus = boss.Damage;
    }

    /// <summary>
    /// The ordinary enemy's health and damage bonuses. Health loses 10 every fifth level, so the level
    /// after a boss is a breather; damage only ever grows, so a hit never weakens as levels go on.
    /// </summary>
    public static (float Health, float Damage) Creep(int level, float healthIncrease, float damageIncrease)
    {
        if (level <= 4) return (level switch { 1 => 7f, 2 => 10f, _ => 5f * level - 5f }, 1f);
        var fifths = level / BossEvery;
        var health = healthIncrease * (level - 5) + 20f - (fifths * 10 - 10);
        var damage = damageIncrease * (level - 5) + 0.5f;
        return (health, damage);
    }

    /// <summary>The boss's health and damage bonuses on a boss level; none on other levels.</summary>
    public static (float Health, float Damage)? Boss(int level, float healthIncrease, float damageIncrease)
    {
        if (level <= 4 || !IsBossLevel(level)) return null;
        if (level == BossEvery) return (30f, 4f);
        return (healthIncrease * (level - 1) + 30f, damageIncrease * (level - 1) + 2f);
    }
}
