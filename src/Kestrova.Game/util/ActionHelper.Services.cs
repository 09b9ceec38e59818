using Kestrova.Engine.Core;

// The single entry points for advertisements and logs, into the service layer. A scene entered
// directly, without the loading screen, gets its service objects on the first ad request.
public static partial class ActionHelper
{
    /// <summary>Asks whether an interstitial is due at this placement, and shows it if so.</summary>
    public static void CheckShowInter(string where, int level)
    {
        if (!ServiceLayer.Ensure())
        {
            Log.Warning($"Interstitial check at \"{where}\" with no game running: skipped.");
            return;
        }
        AdsConfig.Instance.CheckShowInterAds(where, level);
    }

    /// <summary>
    /// Shows a rewarded ad; <paramref name="callBack"/> hears whether the reward was earned. With no ad
    /// ready it hears false at once, so a screen waiting on the answer never stays frozen.
    /// </summary>
    public static void ShowRewardAds(string where, int level, Action<bool>? callBack)
    {
        if (!ServiceLayer.Ensure() || HX_Interface.current is not { } facade)
        {
            Log.Warning($"Rewarded ad at \"{where}\" with no game running: not earned.");
            callBack?.Invoke(false);
            return;
        }
        facade.ShowRewardAds(where, level, callBack);
    }

    /// <summary>Starts the store's rating flow for a five-star rating.</summary>
    public static void RateInApp()
    {
        if (!ServiceLayer.Ensure() || HX_Interface.current is not { } facade)
        {
            Log.Warning("Rating asked for with no game running: nothing opened.");
            return;
        }
        facade.RateInApp();
    }

    public static void LogFirstOpen() => LogManager.LogFirstOpen();

    public static void LogRewardShow(string where, int level) => LogManager.LogAds(AdsType.RewardedVideo, where, level);

    public static void LogLevel(int level, LevelDifficulty levelDifficulty, int duration, PassLevelStatus passLevelStatus, string where) =>
        LogManager.LogLevel(level, levelDifficulty, duration, passLevelStatus, where);

    public static void LogResource(FlowType flowType, string where, string currency, int amount, int level) =>
        LogManager.LogResource(flowType, where, currency, amount, level);
}
