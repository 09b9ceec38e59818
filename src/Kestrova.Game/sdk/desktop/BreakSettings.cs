/// <summary>How the desktop's rewarded break looks and how long it lasts.</summary>
public sealed record BreakSettings
{
    public const float DefaultSeconds = 5f;

    /// <summary>Seconds the countdown runs before the reward can be collected.</summary>
    public float Seconds { get; init; } = DefaultSeconds;

    /// <summary>The house message the card shows while it counts down.</summary>
    public string Message { get; init; } = "Thanks for playing Kestrova!";
}
