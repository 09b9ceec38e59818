using Kestrova.Engine.Core;

/// <summary>
/// Starts the analytics kit, which on the desktop is the local event log: analytics is ready once the
/// log can be written. Every analytics call tests <see cref="isInit_analytics"/>.
/// </summary>
public sealed class Analytics_Bridge : Component
{
    public const string ShowInterEndGameKey = "showInterEndGame";

    public static Analytics_Bridge? current;

    /// <summary>The kit is ready; false until its dependency check passes, and for the whole run if it fails.</summary>
    public bool isInit_analytics;

    /// <summary>The kit's remote defaults are installed.</summary>
    public bool isRemoteConfigSetup;

    public AnalyticsDependency dependencyStatus = AnalyticsDependency.UnavailableOther;

    /// <summary>The kit's remote value of the same name; no rule reads it.</summary>
    public bool showInterEndGame = true;

    /// <summary>Whether analytics events are sent now.</summary>
    public static bool IsReady => current is { isInit_analytics: true, IsDestroyed: false };

    protected override void OnCreate()
    {
        if (!Singleton.IsVacant(current, Runtime))
        {
            Runtime.Destroy(GameObject);
            return;
        }
        current = this;
    }

    protected override void OnDestroy()
    {
        if (current == this) current = null;
    }

    protected override void OnStart()
    {
        if (current != this) return;
        dependencyStatus = EventLog.Current?.CanWrite() == true ? AnalyticsDependency.Available : AnalyticsDependency.UnavailableOther;
        if (dependencyStatus != AnalyticsDependency.Available)
        {
            Log.Warning($"Could not resolve all analytics dependencies: {dependencyStatus}. Analytics is off for this run.");
            return;
        }
        InstallRemoteDefaults();
        isInit_analytics = true;
    }

    // The local kit fetches nothing: its remote values are the defaults installed here.
    private void InstallRemoteDefaults()
    {
        showInterEndGame = true;
        isRemoteConfigSetup = true;
        Log.Info("RemoteConfig configured and ready!");
    }
}

/// <summary>The analytics kit's answer to its dependency check.</summary>
public enum AnalyticsDependency
{
    Available,
    UnavailableOther,
}
