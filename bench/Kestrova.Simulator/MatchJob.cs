namespace Kestrova.Simulator;

/// <summary>
/// One piece of work for a worker: a single match at a level, or a campaign lived from a fresh
/// install. Everything it does follows from these fields, so any worker gives the same result.
/// </summary>
public sealed record MatchJob
{
    public int Id { get; init; }
    public JobKind Kind { get; init; }
    public int Level { get; init; }
    public PlayerKind Player { get; init; }

    /// <summary>The player's weapon; none keeps the catalogue's first, as on a fresh install.</summary>
    public NameWeapon? Weapon { get; init; }

    /// <summary>The computer's weapon; none keeps the level's own draw.</summary>
    public NameWeapon? EnemyWeapon { get; init; }

    public int Seed { get; init; }

    /// <summary>A match still undecided after this much game time is a draw.</summary>
    public float LimitSeconds { get; init; } = 180f;

    /// <summary>For a campaign: the last level it plays.</summary>
    public int LastLevel { get; init; }
}

public enum JobKind
{
    Match,
    Campaign,
}
