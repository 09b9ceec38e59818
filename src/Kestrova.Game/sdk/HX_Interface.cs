using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using QVNetWork;

/// <summary>
/// The service layer's front door: rewarded and interstitial ads, welcome ads (at loading and when
/// the player comes back to the window), the rating flow and store links, and a snapshot of the
/// remote values the prompts use, read again whenever fresh remote configuration arrives.
/// </summary>
public sealed partial class HX_Interface : Component
{
    public const float AppOpenDelay = 1f;

    public static HX_Interface? current;

    public int indexShowRate;
    public int indexStartShowRate;
    public string linkPush = "";
    public int levelStartShowPush;
    public int indexShowPush;
    public float version_Adr;
    public float version_IOS;

    /// <summary>The loading screen has asked for its welcome ad; from now on every return asks for one.</summary>
    public bool isShowedFirstAOA;

    /// <summary>A rating flow runs; welcome ads wait.</summary>
    public bool isRateProgress;

    public bool showAOAremote;

    /// <summary>How long the window must have been away for its return to ask for a welcome ad, in seconds.</summary>
    public float awaySecondsForAppOpen = 30f;

    private DateTime? _awaySince;

    protected override void OnCreate()
    {
        if (!Singleton.IsVacant(current, Runtime))
        {
            Runtime.Destroy(GameObject);
            return;
        }
        current = this;
        NetManager.OnCallback += GetRemoteConfig;
    }

    protected override void OnDestroy()
    {
        if (current != this) return;
        NetManager.OnCallback -= GetRemoteConfig;
        current = null;
    }

    protected override void OnStart()
    {
        GetRemoteConfig();
        showAOAremote = RemoteConfigManager.Config.data.On_Off_AOA;
    }

    /// <summary>Copies the remote values the prompts read.</summary>
    public void GetRemoteConfig()
    {
        var data = RemoteConfigManager.Config.data;
        indexStartShowRate = data.Rate_levelStartShow;
        indexShowRate = data.Rate_indexShow;
        levelStartShowPush = data.Push_levelStartShow;
        indexShowPush = data.Push_indexShow;
        version_Adr = data.Version_Adr;
        version_IOS = data.Version_Ios;
    }

    /// <summary>A rewarded ad; <paramref name="callback"/> hears whether the reward was earned.</summary>
    public void ShowRewardAds(string where, int level, Action<bool>? callback)
    {
        if (HX_Ads.Current is { } ads) ads.ShowRewardedAd(callback);
        else callback?.Invoke(false);
    }

    /// <summary>An interstitial, and its report to the logging server whether or not one could show.</summary>
    public void ShowInterAds(string where, int level)
    {
        HX_Ads.Current?.ShowInterstitial();
        var mode = VariableSystem.TypeMode;
        LogManager.LogAds(AdsType.Interstitial, mode == TypeMode.OnePlayer ? where : where + "_" + mode, level);
    }

    /// <summary>
    /// Asks for a welcome ad one second from now, unless they are switched off or a rating runs. The
    /// second is real time: a match pauses itself when the window loses focus, and a wait in game time
    /// would last until the player resumes it.
    /// </summary>
    public void ShowAppOpenAd()
    {
        showAOAremote = RemoteConfigManager.Config.data.On_Off_AOA;
        if (!showAOAremote)
        {
            Log.Info("Disable AOA by Remote");
            return;
        }
        if (isRateProgress) return;
        StartRoutine(ActionHelper.StartAction(() => AppOpenAdManager.Instance?.ShowAdIfAvailable(), AppOpenDelay, true));
    }

    public void LoadBanner() => HX_Ads.Current?.InitializeBannerAds();

    public void ShowBanner(string where, int level) => HX_Ads.Current?.ShowBanner();

    public void DestroyBanner() => HX_Ads.Current?.HideBanner();

    // The window losing focus is the desktop's going to the background.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            _awaySince ??= Clock.Now;
            return;
        }
        var away = _awaySince is { } since ? Clock.Now - since : TimeSpan.Zero;
        _awaySince = null;
        if (isShowedFirstAOA && away.TotalSeconds >= awaySecondsForAppOpen) ShowAppOpenAd();
    }
}
