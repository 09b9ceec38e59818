using Kestrova.Engine.Core;

// The single entry points for advertisements and logs. Until the service layer exists the logs only
// write a console line; rewarded ads go straight to the ad network.
public static partial class ActionHelper
{
    /// <summary>Asks whether an interstitial is due at this placement, and shows it if so.</summary>
    public static void CheckShowInter(string where, int level) =>
        Log.Info($"Interstitial check at \"{where}\" on level {level}: no ad service.");

    /// <summary>
    /// Shows a rewarded ad; <paramref name="callBack"/> hears whether the reward was earned. With no ad
    /// ready it hears false at once, so a screen waiting on the answer never stays frozen.
    /// </summary>
    public static void ShowRewardAds(string where, int level, Action<bool>? callBack)
    {
        var network = IAdNetwork.Current;
        if (!network.IsReady(AdKind.Rewarded)) network.Load(AdKind.Rewarded);
        network.ShowRewarded(outcome =>
        {
            Log.Info($"Rewarded ad at \"{where}\" on level {level}: {outcome}.");
            callBack?.Invoke(outcome == AdOutcome.Earned);
        });
    }

    public static void LogFirstOpen() => Log.Info("Log first open.");

    public static void LogRewardShow(string where, int level) =>
        Log.Info($"Log ad: {AdsType.RewardedVideo} at \"{where}\" on level {level}.");

    public static void LogLevel(int level, LevelDifficulty levelDifficulty, int duration, PassLevelStatus passLevelStatus, string where) =>
        Log.Info($"Log level {level}: {levelDifficulty}, {duration} s, {passLevelStatus} at \"{where}\".");

    public static void LogResource(FlowType flowType, string where, string currency, int amount, int level) =>
        Log.Info($"Log resource: {flowType} {amount} {currency} at \"{where}\" on level {level}.");
}
