namespace Kestrova.Gameplay.Player.Bot;

/// <summary>
/// How well a bot plays: the same decisions at every strength, taken more slowly, aimed less surely
/// and with fewer of a practised player's habits at the lower one.
/// </summary>
public sealed record BotSkill
{
    public required string Name { get; init; }

    /// <summary>Seconds between looks at the fight; a decision holds until the next look.</summary>
    public float ReactionSeconds { get; init; }

    /// <summary>The aim misses the target by up to this many degrees, drawn again at every look.</summary>
    public float AimSpreadDegrees { get; init; }

    /// <summary>The weapon may point this far off the target when the skill is fired.</summary>
    public float FireToleranceDegrees { get; init; }

    /// <summary>The skill key is pressed while the stick stays held; otherwise the stick is let go, as a finger lifts.</summary>
    public bool FiresWithKey { get; init; }

    /// <summary>A share of looks spent doing something else: a stick pushed any way, as a new player fumbles.</summary>
    public float FumbleChance { get; init; }

    /// <summary>Walks back from the enemy for a while after losing this share of its health in a short time; 0 never backs off.</summary>
    public float BackOffAfterLoss { get; init; }

    /// <summary>A shooter keeps out of a melee weapon's reach instead of walking into it.</summary>
    public bool KeepsDistance { get; init; }

    /// <summary>The chance, at each look, that a wall or ledge ahead is jumped instead of walked into.</summary>
    public float JumpsObstacleChance { get; init; }

    /// <summary>A melee weapon is swept up and down across the target instead of held still on it.</summary>
    public bool SweepsMelee { get; init; }

    /// <summary>Someone who has just learned the controls: slow, loose aim, fires by letting go, never backs off.</summary>
    public static readonly BotSkill NewPlayer = new()
    {
        Name = "new player",
        ReactionSeconds = 0.4f,
        AimSpreadDegrees = 25f,
        FireToleranceDegrees = 45f,
        FiresWithKey = false,
        FumbleChance = 0.15f,
        BackOffAfterLoss = 0f,
        KeepsDistance = false,
        JumpsObstacleChance = 0.3f,
        SweepsMelee = false,
    };

    /// <summary>A practised player: quick, sure aim, fires with the key, keeps its distance and backs off when hurt.</summary>
    public static readonly BotSkill GoodPlayer = new()
    {
        Name = "good player",
        ReactionSeconds = 0.12f,
        AimSpreadDegrees = 5f,
        FireToleranceDegrees = 15f,
        FiresWithKey = true,
        FumbleChance = 0f,
        BackOffAfterLoss = 0.2f,
        KeepsDistance = true,
        JumpsObstacleChance = 1f,
        SweepsMelee = true,
    };
}
