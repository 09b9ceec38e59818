namespace Kestrova.Simulator;

/// <summary>What a simulation plays: its size, which the command line sets, and the jobs that follow from it.</summary>
public sealed record SimulationPlan
{
    public int FirstLevel { get; init; } = 1;
    public int LastLevel { get; init; } = 30;

    /// <summary>Matches for each player kind at each level.</summary>
    public int MatchesPerLevel { get; init; } = 20;

    /// <summary>The good player with each weapon: this many matches at each of <see cref="WeaponLevels"/>.</summary>
    public int MatchesPerWeapon { get; init; } = 6;

    public int[] WeaponLevels { get; init; } = [3, 8];

    public int Campaigns { get; init; } = 8;
    public int CampaignLastLevel { get; init; } = 30;
    public float LimitSeconds { get; init; } = 180f;

    /// <summary>
    /// An idle player's matches play on to this much game time (never less than <see cref="LimitSeconds"/>):
    /// a fight in the game has no time limit, and the computer's slowest weapons need over three minutes.
    /// </summary>
    public float IdleLimitSeconds { get; init; } = 900f;
    public int Seed { get; init; } = 1;

    /// <summary>Arms the computer with this weapon in every single match, for measuring one weapon; none keeps each level's draw.</summary>
    public NameWeapon? EnemyWeapon { get; init; }

    public IReadOnlyList<MatchJob> Jobs()
    {
        var jobs = new List<MatchJob>();
        MatchJob Next(MatchJob job) => job with
        {
            Id = jobs.Count, Seed = unchecked(Seed * 1_000_003 + jobs.Count * 7_919),
            LimitSeconds = job.Player == PlayerKind.Idle ? MathF.Max(LimitSeconds, IdleLimitSeconds) : LimitSeconds,
            EnemyWeapon = job.Kind == JobKind.Match ? EnemyWeapon : null,
        };
        for (var level = FirstLevel; level <= LastLevel; level++)
            foreach (var kind in PlayerKinds.All)
                for (var i = 0; i < MatchesPerLevel; i++)
                    jobs.Add(Next(new MatchJob { Kind = JobKind.Match, Level = level, Player = kind }));
        foreach (var weapon in Enum.GetValues<NameWeapon>())
            foreach (var level in WeaponLevels)
                for (var i = 0; i < MatchesPerWeapon; i++)
                    jobs.Add(Next(new MatchJob { Kind = JobKind.Match, Level = level, Player = PlayerKind.GoodPlayer, Weapon = weapon }));
        for (var i = 0; i < Campaigns; i++)
            jobs.Add(Next(new MatchJob { Kind = JobKind.Campaign, Player = PlayerKind.GoodPlayer, LastLevel = CampaignLastLevel }));
        // Campaigns are long: started first, they do not hold the last workers up at the end.
        return [.. jobs.OrderByDescending(job => job.Kind == JobKind.Campaign).ThenBy(job => job.Id)];
    }
}
