namespace Kestrova.Gameplay.UIGameplay;

/// <summary>
/// The remote values that time the rate and cross-promotion prompts after a win. Until the remote
/// configuration is read they are the shipped defaults; tests set their own.
/// </summary>
public static class MatchPromptValues
{
    public const int DefaultRateLevelStartShow = 4;
    public const int DefaultRateIndexShow = 2;
    public const int DefaultPushLevelStartShow = 2;
    public const int DefaultPushIndexShow = 2;

    /// <summary>The level whose win shows the first rate prompt.</summary>
    public static int Rate_levelStartShow { get; set; } = DefaultRateLevelStartShow;

    /// <summary>Wins between two rate prompts.</summary>
    public static int Rate_indexShow { get; set; } = DefaultRateIndexShow;

    /// <summary>The level whose win shows the first cross-promotion prompt.</summary>
    public static int Push_levelStartShow { get; set; } = DefaultPushLevelStartShow;

    /// <summary>Wins between two cross-promotion prompts.</summary>
    public static int Push_indexShow { get; set; } = DefaultPushIndexShow;

    /// <summary>
    /// Whether the promotion must not be shown: the cross-promotion has no game to promote, or the
    /// player already followed it.
    /// </summary>
    public static Func<bool> IsPromotedGameInstalled { get; set; } = NothingToPromote;

    public static void Reset()
    {
        Rate_levelStartShow = DefaultRateLevelStartShow;
        Rate_indexShow = DefaultRateIndexShow;
        Push_levelStartShow = DefaultPushLevelStartShow;
        Push_indexShow = DefaultPushIndexShow;
        IsPromotedGameInstalled = NothingToPromote;
    }

    private static bool NothingToPromote() => HX_PushMoreGames.current?.CheckDownloadedGame() ?? true;
}
