using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;

/// <summary>Counts ad impressions over the installation's life and sends the milestone events.</summary>
public static class HX_Tracking
{
    public const string InterCountKey = "ShowInterCount";
    public const string RewardCountKey = "ShowRVCount";

    private static readonly int[] InterMilestones = [3, 5, 10];
    private static readonly int[] RewardMilestones = [1, 3, 5];

    /// <summary>An analytics event (once analytics is ready) and the attribution event "af_" + the name (always).</summary>
    public static void LogEvent(string eventName)
    {
        if (Analytics_Bridge.IsReady) EventLog.Current?.Write("analytics", eventName);
        EventLog.Current?.Write("attribution", "af_" + eventName);
    }

    /// <summary>One interstitial shown.</summary>
    public static void LogInter()
    {
        var count = Prefs.GetInt(InterCountKey, 0) + 1;
        Prefs.SetInt(InterCountKey, count);
        Log.Info("Show " + count);
        if (!InterMilestones.Contains(count)) return;
        LogEvent("inters_" + count);
        Log.Info($"inter show {count} times");
    }

    /// <summary>One rewarded ad shown.</summary>
    public static void LogReward()
    {
        var count = Prefs.GetInt(RewardCountKey, 0) + 1;
        Prefs.SetInt(RewardCountKey, count);
        if (!RewardMilestones.Contains(count)) return;
        LogEvent("reward_" + count);
        Log.Info($"rv show {count} times");
    }
}
