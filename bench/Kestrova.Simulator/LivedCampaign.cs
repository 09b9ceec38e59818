using Kestrova.Gameplay.Map;

namespace Kestrova.Simulator;

/// <summary>
/// The campaign as a player lives it from a fresh install: each level fought until won, the win's
/// coins and experience (or a loss's consolation) paid into the saved state, and a character
/// upgrade bought whenever the coins reach its price. No ads are watched and nothing is revived.
/// </summary>
public static class LivedCampaign
{
    /// <summary>A player who loses a level this many times in a row gives the campaign up there.</summary>
    public const int MostTries = 8;

    // What a loss pays on a level never won, and the experience it gives.
    private const int LossCoins = 150;
    private const int LossExp = 1;

    public static CampaignResult Play(MatchJob job)
    {
        using var store = MatchRunner.FreshProcess(job.Seed);
        var levels = new List<CampaignLevel>();
        var upgrades = 0;
        for (var level = 1; level <= job.LastLevel; level++)
        {
            var (won, tries, seconds, last) = Fight(job, level);
            if (won) Win(level);
            else Lose();
            upgrades += BuyUpgrades();
            levels.Add(new CampaignLevel
            {
                Level = level,
                Tries = tries,
                Won = won,
                Seconds = seconds,
                PlayerLevel = VariableSystem.Level,
                PlayerHealth = last.PlayerSide.StartHealth,
                PlayerDamageBonus = last.PlayerSide.DamageBonus,
                EnemyHealth = last.EnemySide.StartHealth,
                EnemyDamageBonus = last.EnemySide.DamageBonus,
                Coins = VariableSystem.StoreCoin,
                Upgrades = upgrades,
            });
            if (!won) break;
        }
        return new CampaignResult { JobId = job.Id, Player = job.Player, Levels = levels };
    }

    /// <summary>Fights the level until a win or the last try; the losses before a win are paid as they come.</summary>
    private static (bool Won, int Tries, float Seconds, MatchResult Last) Fight(MatchJob job, int level)
    {
        var seconds = 0f;
        for (var tries = 1; ; tries++)
        {
            var match = MatchRunner.PlayLoaded(job with { Seed = unchecked(job.Seed * 7919 + level * 131 + tries) }, level);
            seconds += match.Seconds;
            if (match.Winner == Winner.Player || tries == MostTries) return (match.Winner == Winner.Player, tries, seconds, match);
            Lose();
            BuyUpgrades();
        }
    }

    private static void Win(int level)
    {
        var (coins, exp) = MapController.GiftFor(level, VariableSystem.CountRepeatLevel);
        VariableSystem.StoreCoin += coins;
        ActionHelper.SetExp(exp, null);
        VariableSystem.CountRepeatLevel += 1;
        VariableSystem.LevelCurrentIngame = level + 1;
    }

    private static void Lose()
    {
        VariableSystem.StoreCoin += LossCoins;
        ActionHelper.SetExp(LossExp, null);
    }

    /// <summary>Level-ups bought with coins while they last: each raises the player level and both bonuses.</summary>
    private static int BuyUpgrades()
    {
        var bought = 0;
        while (VariableSystem.StoreCoin >= VariableSystem.CoinUpgrade)
        {
            VariableSystem.StoreCoin -= VariableSystem.CoinUpgrade;
            VariableSystem.CoinUpgrade += VariableSystem.CoinIncressUpgrade;
            VariableSystem.StoreExp = 0;
            VariableSystem.XP += (int)(VariableSystem.XP * 0.1f);
            VariableSystem.Level += 1;
            VariableSystem.HealthPlayerPlus += VariableSystem.ValueHealthPlayerIncress;
            VariableSystem.DamagePlayerPlus += VariableSystem.ValueDamagePlayerIncress;
            bought++;
        }
        return bought;
    }
}
