namespace Kestrova.Gameplay.UIGameplay;

/// <summary>
/// What times the rate and cross-promotion prompts after a win: the remote values of the scene copy
/// (the shipped defaults until this run's answer arrives), and whether the promoted game is installed.
/// </summary>
public static class MatchPromptValues
{
    /// <summary>The level whose win shows the first rate prompt.</summary>
    public static int Rate_levelStartShow => RemoteConfig.Values.Rate_levelStartShow;

    /// <summary>Wins between two rate prompts.</summary>
    public static int Rate_indexShow => RemoteConfig.Values.Rate_indexShow;

    /// <summary>The level whose win shows the first cross-promotion prompt.</summary>
    public static int Push_levelStartShow => RemoteConfig.Values.Push_levelStartShow;

    /// <summary>Wins between two cross-promotion prompts.</summary>
    public static int Push_indexShow => RemoteConfig.Values.Push_indexShow;

    /// <summary>
    /// Whether the promotion must not be shown: the cross-promotion has no game to promote, or the
    /// player already followed it.
    /// </summary>
    public static Func<bool> IsPromotedGameInstalled { get; set; } = NothingToPromote;

    public static void Reset()
    {
        IsPromotedGameInstalled = NothingToPromote;
    }

    private static bool NothingToPromote() => HX_PushMoreGames.current?.CheckDownloadedGame() ?? true;
}
