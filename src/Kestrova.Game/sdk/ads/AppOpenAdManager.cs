using Kestrova.Engine.Core;

/// <summary>
/// Drives the second ad network for two jobs: the welcome (app-open) ad shown while the game loads
/// and when the player comes back to it, and the backup interstitial shown when the mediation network
/// has none ready. Each job has three ad units, tried best first until one loads.
/// </summary>
public sealed partial class AppOpenAdManager : Component, IAdListener
{
    public const int TierCount = 3;
    public const float ClearShowingAdDelay = 10f;

    public static AppOpenAdManager? Instance;

    public string ID_TIER_1 = "";
    public string ID_TIER_2 = "";
    public string ID_TIER_3 = "";
    public string ID_INTER_TIER_1 = "";
    public string ID_INTER_TIER_2 = "";
    public string ID_INTER_TIER_3 = "";

    /// <summary>A welcome ad is on the screen, or closed less than 10 seconds of game time ago.</summary>
    public bool isShowingAd;

    /// <summary>Tier of the next welcome-ad load, 1 to 3.</summary>
    public int tierIndex = 1;

    /// <summary>Tier of the next backup interstitial load, 1 to 3.</summary>
    public int tier_inter_index = 1;

    private AdSlot? _appOpenRequest;
    private AdSlot? appOpenAd;
    private AdSlot? interstitial;

    private static IAdNetwork Network => IAdNetwork.Current;

    /// <summary>A welcome ad is loaded and waiting.</summary>
    public bool IsAdAvailable => appOpenAd is not null;

    protected override void OnCreate()
    {
        if (!Singleton.IsVacant(Instance, Runtime))
        {
            Runtime.Destroy(GameObject);
            return;
        }
        Instance = this;
        var units = ConfigSdk.mobileAdsConfigs();
        (ID_TIER_1, ID_TIER_2, ID_TIER_3) = (units.aoa.android.tier1, units.aoa.android.tier2, units.aoa.android.tier3);
        (ID_INTER_TIER_1, ID_INTER_TIER_2, ID_INTER_TIER_3) = (units.inter.android.tier1, units.inter.android.tier2, units.inter.android.tier3);
        Log.Info("Initialization complete");
        LoadAd();
        RequestAndLoadInterstitialAd();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Starts a welcome-ad load at the current tier.</summary>
    public void LoadAd()
    {
        Log.Info("Start request Open App Ads Tier " + tierIndex);
        _appOpenRequest = new AdSlot(AdKind.AppOpen, AppOpenUnit(tierIndex), this);
        Network.Load(_appOpenRequest);
    }

    /// <summary>Shows the loaded welcome ad unless none is loaded or another ad is up or has just closed.</summary>
    public void ShowAdIfAvailable()
    {
        var normalAd = HX_Ads.Current?.isShowingNormalAd == true;
        if (!IsAdAvailable || isShowingAd || normalAd)
        {
            Log.Info($"AOA is not available - reason IsAdAvai {IsAdAvailable}, isShowingAd {isShowingAd}, isShowingNormalAd {normalAd}");
            return;
        }
        Log.Info("Display AOA");
        Network.Show(appOpenAd!);
    }

    private string AppOpenUnit(int tier) => tier switch { 2 => ID_TIER_2, 3 => ID_TIER_3, _ => ID_TIER_1 };

    private string InterUnit(int tier) => tier switch { 2 => ID_INTER_TIER_2, 3 => ID_INTER_TIER_3, _ => ID_INTER_TIER_1 };

    void IAdListener.OnAdLoaded(AdSlot slot)
    {
        if (slot == interstitial) Log.Info("HandleAdLoaded event received");
        else if (slot == _appOpenRequest)
        {
            Log.Info("AppOpenAd loaded. Please background the app and return.");
            appOpenAd = slot;
        }
    }

    void IAdListener.OnAdLoadFailed(AdSlot slot, string error)
    {
        if (slot == interstitial) BackupLoadFailed(error);
        else if (slot == _appOpenRequest) AppOpenLoadFailed(error);
    }

    // One pass over the tiers; after the last, the run has no welcome ads until one is shown.
    private void AppOpenLoadFailed(string error)
    {
        Log.Info($"Failed to load the ad. (reason: {error})");
        tierIndex++;
        if (tierIndex <= TierCount)
        {
            LoadAd();
            return;
        }
        tierIndex = 1;
        _appOpenRequest = null;
    }

    void IAdListener.OnAdDisplayed(AdSlot slot)
    {
        if (slot == interstitial) BackupOpening();
        else if (slot.Kind == AdKind.AppOpen)
        {
            Log.Info("Displayed app open ad");
            isShowingAd = true;
        }
    }

    void IAdListener.OnAdDisplayFailed(AdSlot slot, string error)
    {
        if (slot.Kind != AdKind.AppOpen) return;
        Log.Info($"Failed to present the ad (reason: {error})");
        appOpenAd = null;
        LoadAd();
    }

    void IAdListener.OnAdRevenuePaid(AdSlot slot, AdInfo info)
    {
        if (slot.Kind != AdKind.AppOpen) return;
        Log.Info("Recorded ad impression");
        Log.Info($"Received paid event. (currency: USD, value: {(long)Math.Round(info.Revenue * 1_000_000)}");
    }

    void IAdListener.OnAdHidden(AdSlot slot)
    {
        if (slot == interstitial) BackupClosed();
        else if (slot.Kind == AdKind.AppOpen)
        {
            Log.Info("Closed app open ad");
            appOpenAd = null;
            StartRoutine(ActionHelper.StartAction(() => isShowingAd = false, ClearShowingAdDelay, false));
            LoadAd();
        }
    }
}
