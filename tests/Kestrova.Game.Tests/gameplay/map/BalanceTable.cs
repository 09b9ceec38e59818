using System.Globalization;
using System.Text;
using Kestrova.Gameplay.Map;

namespace Kestrova.Game.Tests.gameplay.map;

/// <summary>
/// The campaign's first levels as a player meets them on a fresh install, winning each level once:
/// the enemy's bonuses worked out at each match start beside the player's level and bonuses, which
/// grow with the experience of the wins before. Ads, upgrades and replays are left out.
/// </summary>
internal static class BalanceTable
{
    public const int Levels = 30;

    // A sword (the free first weapon) striking the trunk: its base damage and the trunk's share.
    private const float SwordDamage = 1f;
    private const float TrunkValue = 2f;

    /// <summary>Plays the campaign through the saved state, which must be fresh.</summary>
    public static string Build()
    {
        var table = new StringBuilder()
            .AppendLine("| L | enemy | enemy health | enemy damage bonus | bonus before the mend | player level | player health | player damage bonus | player's trunk hits to win | enemy's trunk hits to win |")
            .AppendLine("|---|---|---|---|---|---|---|---|---|---|");
        for (var level = 1; level <= Levels; level++)
        {
            VariableSystem.LevelCurrentIngame = level;
            LevelBonuses.ConfigDataLevel();
            var boss = LevelBonuses.IsBossLevel(level);
            var enemyHealth = boss ? VariableSystem.HealthBossPlus : VariableSystem.HealthEnemyPlus;
            var enemyDamage = boss ? VariableSystem.DamageBossPlus : VariableSystem.DamageEnemyPlus;
            var playerHealth = VariableSystem.HealthPlayerPlus;
            var playerDamage = VariableSystem.DamagePlayerPlus;
            table.AppendLine(string.Join(" | ",
                $"| {level}",
                boss ? "boss" : "creep",
                Number(enemyHealth),
                Number(enemyDamage),
                boss ? "" : Number(UnmendedCreepDamage(level)),
                Number(VariableSystem.Level),
                Number(playerHealth),
                Number(playerDamage),
                Number(HitsToFell(enemyHealth, playerDamage)),
                Number(HitsToFell(playerHealth, enemyDamage)) + " |"));
            ActionHelper.SetExp(WinExperience(level), null);
        }
        return table.ToString();
    }

    /// <summary>The experience of a level's first win.</summary>
    private static int WinExperience(int level) => level < 3 ? 5 : level <= 9 ? 10 : level / 5 * 5 + 5;

    /// <summary>The creep's damage bonus as first written, which fell by 10 every fifth level.</summary>
    private static float UnmendedCreepDamage(int level) =>
        level <= 4 ? 1f : 0.5f * (level - 5) + 0.5f - (level / 5 * 10 - 10);

    private static float HitsToFell(float health, float damageBonus) => MathF.Ceiling(health / (SwordDamage + damageBonus + TrunkValue));

    private static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
