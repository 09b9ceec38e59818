/// <summary>How the desktop's breaks look and how long they last.</summary>
public sealed record BreakSettings
{
    public const float DefaultSeconds = 5f;
    public const float DefaultInterstitialSeconds = 5f;
    public const float DefaultAppOpenSeconds = 4f;

    /// <summary>Seconds a rewarded break counts down before its reward can be collected.</summary>
    public float Seconds { get; init; } = DefaultSeconds;

    /// <summary>Seconds an interstitial break shows before it closes itself; it can be closed at any time.</summary>
    public float InterstitialSeconds { get; init; } = DefaultInterstitialSeconds;

    /// <summary>Seconds the welcome break shows before it closes itself; it can be closed at any time.</summary>
    public float AppOpenSeconds { get; init; } = DefaultAppOpenSeconds;

    // The house messages are terms, shown in the player's language.

    /// <summary>The house message a rewarded break shows while it counts down.</summary>
    public string Message { get; init; } = "Thanks for playing Kestrova!";

    public string InterstitialMessage { get; init; } = "New arenas every ten levels";

    public string AppOpenMessage { get; init; } = "Welcome to Kestrova";

    /// <summary>The line the banner strip shows after the game's name.</summary>
    public string BannerMessage { get; init; } = "A boss waits every fifth level";

    public float SecondsOf(AdKind kind) => kind switch
    {
        AdKind.Rewarded => Seconds,
        AdKind.AppOpen => AppOpenSeconds,
        _ => InterstitialSeconds,
    };

    public string MessageOf(AdKind kind) => kind switch
    {
        AdKind.Rewarded => Message,
        AdKind.AppOpen => AppOpenMessage,
        _ => InterstitialMessage,
    };
}
