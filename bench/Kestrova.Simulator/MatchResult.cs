namespace Kestrova.Simulator;

public enum Winner
{
    Player,
    Enemy,

    /// <summary>Nobody fell within the time limit.</summary>
    Draw,
}

/// <summary>How one match went: who won, how long it took, and what each side dealt.</summary>
public sealed record MatchResult
{
    public int JobId { get; init; }
    public int Level { get; init; }
    public PlayerKind Player { get; init; }
    public string PlayerWeapon { get; init; } = "";

    /// <summary>The job chose the player's weapon, for the figures by weapon.</summary>
    public bool WeaponChosen { get; init; }
    public string EnemyWeapon { get; init; } = "";
    public bool Boss { get; init; }
    public Winner Winner { get; init; }

    /// <summary>Game seconds from the match's start to the first death, or to the time limit.</summary>
    public float Seconds { get; init; }

    public SideTally PlayerSide { get; init; } = new();
    public SideTally EnemySide { get; init; } = new();

    /// <summary>Hooks or routines that threw during the match; anything but 0 is a fault.</summary>
    public int Failures { get; init; }
}

/// <summary>One side of a match: its health at the start and end, and the hits it landed on the other.</summary>
public sealed record SideTally
{
    public float StartHealth { get; init; }
    public float EndHealth { get; init; }
    public float DamageBonus { get; init; }
    public int HitsDealt { get; init; }
    public float DamageDealt { get; init; }
}

/// <summary>A campaign lived from a fresh install: every level it reached, in order.</summary>
public sealed record CampaignResult
{
    public int JobId { get; init; }
    public PlayerKind Player { get; init; }
    public List<CampaignLevel> Levels { get; init; } = [];
}

/// <summary>One level of a lived campaign: the tries it took and the player's state when it was won or given up.</summary>
public sealed record CampaignLevel
{
    public int Level { get; init; }
    public int Tries { get; init; }
    public bool Won { get; init; }
    public float Seconds { get; init; }
    public int PlayerLevel { get; init; }
    public float PlayerHealth { get; init; }
    public float PlayerDamageBonus { get; init; }
    public float EnemyHealth { get; init; }
    public float EnemyDamageBonus { get; init; }
    public int Coins { get; init; }
    public int Upgrades { get; init; }
}

/// <summary>What a worker sends back for one job.</summary>
public sealed record JobResult
{
    public int JobId { get; init; }
    public MatchResult? Match { get; init; }
    public CampaignResult? Campaign { get; init; }
    public string? Error { get; init; }
}
