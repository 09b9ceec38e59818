using Kestrova.Engine.Core;

/// <summary>
/// Drives the ad mediation network: keeps one interstitial and one rewarded ad loaded (reloading
/// after a failure with a back-off of 2, 4, 8 ... 64 seconds of game time), shows them on request,
/// owns the banner and reports impressions and revenue. <see cref="isShowingNormalAd"/> is set from
/// the moment a full-screen ad shows until 2 seconds after it closes, and keeps welcome ads away.
/// </summary>
public sealed partial class HX_Ads : Component, IAdListener
{
    public const float ClearShowingDelay = 2f;
    public const int MaxBackOffPower = 6;

    public static HX_Ads? Current;

    public string mediationSdkKey = "";
    public string interAdUnitId = "";
    public string RewardAdUnitId = "";
    public string bannerAdUnitId = "";
    public int retryAttemptInter;
    public int retryAttemptReward;
    public bool isLogMediation;
    public bool isWatchedVideo;
    public bool isRewardAdsIsReady;
    public bool isInterAdsIsReady;
    public Action<bool>? RewardedCompleteCallback;
    public bool isShowingNormalAd;

    private AdSlot? _inter;
    private AdSlot? _reward;
    private AdSlot? _banner;
    private Routine? _clearShowing;

    /// <summary>Raised on every rewarded request: true when an ad is about to show, false when none is ready.</summary>
    public static event Action<bool>? OnReadyShowReward;

    private static IAdNetwork Network => IAdNetwork.Current;

    /// <summary>The back-off before the next load after this many failures in a row.</summary>
    public static float RetryDelay(int failures) => MathF.Pow(2f, Math.Min(MaxBackOffPower, failures));

    protected override void OnCreate()
    {
        Current = this;
        var mediation = ConfigSdk.mediationConfigs();
        mediationSdkKey = mediation.key;
        interAdUnitId = mediation.inter.interAdr;
        RewardAdUnitId = mediation.reward.rewardAdr;
        bannerAdUnitId = mediation.banner.bannerAdr;
        isLogMediation = mediation.isShowLogMediation;
        _inter = new AdSlot(AdKind.Interstitial, interAdUnitId, this);
        _reward = new AdSlot(AdKind.Rewarded, RewardAdUnitId, this);
        _banner = new AdSlot(AdKind.Banner, bannerAdUnitId, this);
        Log.Info($"Ad network {Network.Name} starts with {mediation}.");
        OnSdkInitialized();
    }

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
    }

    // The house network is ready at once.
    private void OnSdkInitialized()
    {
        InitializeInterstitialAds();
        InitializeRewardedAds();
        InitializeBannerAds();
        if (isLogMediation) Log.Info("The mediation debugger is not part of the desktop's ad network.");
    }

    public void InitializeInterstitialAds() => LoadInterstitial();

    public void InitializeRewardedAds() => LoadRewardedAd();

    public void LoadInterstitial() => Network.Load(_inter!);

    public void LoadRewardedAd() => Network.Load(_reward!);

    /// <summary>Shows an interstitial; with none ready the backup network's is shown (or loaded) instead.</summary>
    public void ShowInterstitial()
    {
        if (Network.IsReady(_inter!))
        {
            Network.Show(_inter!);
            HX_Tracking.LogInter();
            Log.Info("---------SHOW INTER ADS ------------");
            return;
        }
        AppOpenAdManager.Instance?.ShowBackupInterstitialAd();
    }

    /// <summary>
    /// Shows a rewarded ad; <paramref name="callback"/> hears whether the reward was earned once it
    /// closes. With none ready it hears false at once, so a screen waiting on it never stays frozen.
    /// </summary>
    public void ShowRewardedAd(Action<bool>? callback)
    {
        if (!Network.IsReady(_reward!))
        {
            OnReadyShowReward?.Invoke(false);
            Log.Info("Show Reward Ads : False");
            callback?.Invoke(false);
            return;
        }
        OnReadyShowReward?.Invoke(true);
        isWatchedVideo = false;
        if (callback is not null) RewardedCompleteCallback = callback;
        Network.Show(_reward!);
        HX_Tracking.LogReward();
    }

    /// <summary>Sets <see cref="isShowingNormalAd"/>; it clears itself 2 seconds of game time after <see cref="EndShowingNormalAd"/>.</summary>
    public void BeginShowingNormalAd()
    {
        if (_clearShowing is not null) StopRoutine(_clearShowing);
        _clearShowing = null;
        isShowingNormalAd = true;
    }

    public void EndShowingNormalAd() =>
        _clearShowing = StartRoutine(ActionHelper.StartAction(() => isShowingNormalAd = false, ClearShowingDelay, false));

    private void Retry(Action load, int failures) => StartRoutine(ActionHelper.StartAction(load, RetryDelay(failures), false));
}
