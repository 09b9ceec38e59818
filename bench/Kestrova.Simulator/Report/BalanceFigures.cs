namespace Kestrova.Simulator.Report;

/// <summary>The figures a simulation's results add up to, as the balance page shows them.</summary>
public sealed class BalanceFigures
{
    public const double ComputerVsIdleGoal = 0.95;
    public const double NewPlayerFirstLevelGoal = 0.70;
    public const double ShortestMedianGoal = 20;
    public const double LongestMedianGoal = 90;
    public static readonly int[] BossLevels = [5, 10, 15, 20, 25, 30];

    public BalanceFigures(IReadOnlyList<JobResult> results)
    {
        var matches = results.Select(r => r.Match).OfType<MatchResult>().ToList();
        LevelMatches = [.. matches.Where(m => !m.WeaponChosen)];
        WeaponMatches = [.. matches.Where(m => m.WeaponChosen)];
        Campaigns = [.. results.Select(r => r.Campaign).OfType<CampaignResult>()];
        Errors = [.. results.Where(r => r.Error is not null).Select(r => $"job {r.JobId}: {r.Error}")];
        Failures = matches.Sum(m => m.Failures);
        Levels = [.. LevelMatches.Select(m => m.Level).Distinct().Order()];
    }

    public List<MatchResult> LevelMatches { get; }
    public List<MatchResult> WeaponMatches { get; }
    public List<CampaignResult> Campaigns { get; }
    public List<string> Errors { get; }
    public int Failures { get; }
    public List<int> Levels { get; }

    public IEnumerable<MatchResult> At(int level, PlayerKind kind) => LevelMatches.Where(m => m.Level == level && m.Player == kind);

    public double PlayerWinRate(int level, PlayerKind kind) => Rate(At(level, kind), Winner.Player);

    public double EnemyWinRate(int level, PlayerKind kind) => Rate(At(level, kind), Winner.Enemy);

    public double MedianSeconds(int level, PlayerKind kind) => Median(At(level, kind).Select(m => (double)m.Seconds));

    /// <summary>The computer's worst level against a player who does nothing, counting only its wins within <paramref name="seconds"/> when given.</summary>
    public (int Level, double Rate) WorstComputerVsIdle(float seconds = float.PositiveInfinity) =>
        Levels.Select(level => (level, Rate(At(level, PlayerKind.Idle).Select(m => m.Seconds <= seconds ? m : m with { Winner = Winner.Draw }), Winner.Enemy)))
            .DefaultIfEmpty((0, double.NaN)).MinBy(x => x.Item2);

    public double NewPlayerFirstLevel => PlayerWinRate(1, PlayerKind.NewPlayer);

    /// <summary>The median length of the matches the bots played, where a person would be fighting.</summary>
    public double MedianBotSeconds => Median(LevelMatches.Where(m => m.Player != PlayerKind.Idle).Select(m => (double)m.Seconds));

    public IEnumerable<(string Weapon, int Matches, double WinRate, double Hits, double Damage)> ByPlayerWeapon() =>
        WeaponMatches.GroupBy(m => m.PlayerWeapon).OrderBy(g => g.Key).Select(g =>
            (g.Key, g.Count(), Rate(g, Winner.Player), g.Average(m => m.PlayerSide.HitsDealt), g.Average(m => (double)m.PlayerSide.DamageDealt)));

    public IEnumerable<(string Weapon, int Matches, double Hits, double Damage)> ByEnemyWeapon() =>
        LevelMatches.Where(m => m.Player != PlayerKind.Idle).GroupBy(m => m.EnemyWeapon).OrderBy(g => g.Key).Select(g =>
            (g.Key, g.Count(), g.Average(m => m.EnemySide.HitsDealt), g.Average(m => (double)m.EnemySide.DamageDealt)));

    /// <summary>At each campaign level: the campaigns that fought it, those that won it, its tries, and both sides' strength.</summary>
    public IEnumerable<CampaignStep> CampaignSteps()
    {
        var levels = Campaigns.SelectMany(c => c.Levels).GroupBy(l => l.Level).OrderBy(g => g.Key);
        foreach (var level in levels)
            yield return new CampaignStep(level.Key, level.Count(), level.Count(l => l.Won), level.Sum(l => l.Tries),
                level.Average(l => l.PlayerHealth), level.Average(l => l.PlayerDamageBonus),
                level.Average(l => l.EnemyHealth), level.Average(l => l.EnemyDamageBonus), level.Average(l => l.Upgrades));
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0) return double.NaN;
        var middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    private static double Rate(IEnumerable<MatchResult> matches, Winner winner)
    {
        var list = matches as ICollection<MatchResult> ?? [.. matches];
        return list.Count == 0 ? double.NaN : (double)list.Count(m => m.Winner == winner) / list.Count;
    }
}

/// <summary>One level of the lived campaigns, added up over the campaigns that reached it.</summary>
public readonly record struct CampaignStep(
    int Level, int Reached, int Won, int Tries,
    double PlayerHealth, double PlayerDamageBonus, double EnemyHealth, double EnemyDamageBonus, double Upgrades)
{
    /// <summary>The share of fights at this level the player won.</summary>
    public double WinRatePerFight => Tries == 0 ? double.NaN : (double)Won / Tries;
}
