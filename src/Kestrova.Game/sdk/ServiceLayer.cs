using Kestrova.Engine.Core;
using QVNetWork;

/// <summary>
/// Creates the service objects once a run: the persistent object carrying the facade, the two ad
/// components and analytics, the ad rules, and the network services. The loading screen starts it; the ad and log entry points start it too, for scenes
/// entered directly.
/// </summary>
public static class ServiceLayer
{
    public const string ObjectName = "ServiceObjects";

    /// <summary>
    /// The loading screen's one call: starts the services, logs the launch's test ad event, and asks for
    /// the first welcome ad once <paramref name="loadingProgress"/> (0 to 1) reaches 0.8.
    /// </summary>
    public static void StartOnLoadingScreen(GameRuntime runtime, Func<float> loadingProgress)
    {
        if (!Start(runtime)) return;
        LogManager.LogAds(AdsType.RewardedVideo, "TestLogRW", 0);
        runtime.CreateObject(nameof(FirstAppOpenAd)).AddComponent(new FirstAppOpenAd { Progress = loadingProgress });
    }

    /// <summary>Creates the service objects unless this game has them; true when it made them now.</summary>
    public static bool Start(GameRuntime runtime)
    {
        if (!Singleton.IsVacant(HX_Interface.current, runtime)) return false;
        if (EventLog.Current is null && ApplicationInfo.DataFolder is { } folder) EventLog.Current = new EventLog(folder);
        var services = runtime.CreateObject(ObjectName);
        services.AddComponent<HX_KeepObjects>();
        services.AddComponent<HX_Interface>();
        services.AddComponent<HX_Ads>();
        services.AddComponent<AppOpenAdManager>();
        services.AddComponent<Analytics_Bridge>();
        _ = AdsConfig.Instance;
        NetServices.AddTo(runtime);
        return true;
    }

    /// <summary>The services of the running game, made now if it has none.</summary>
    public static bool Ensure()
    {
        if (GameRuntime.Current is not { } runtime) return false;
        Start(runtime);
        return true;
    }
}
