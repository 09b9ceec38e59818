using Kestrova.Engine.Core;
using QVNetWork;
using QVSDK.Singleton;

/// <summary>
/// When an interstitial comes, by the remote values: in match-count mode every
/// <see cref="indexShowAds"/>-th placement check shows one (the count is saved); in timer mode
/// (<see cref="timeAutoShowAds"/> above 0) an interstitial is armed after that many seconds of game
/// time, counted once a match has opened in this launch, and the next placement check shows it.
/// </summary>
public sealed class AdsConfig : ZSDK_PersistentSingleton<AdsConfig>
{
    public int timeAutoShowAds;
    public float timer;
    public bool isAutoShowAds;
    public bool isShowing;
    public int indexShowAds = 1;
    public int levelStartShowAds = 1;
    public bool isChangeByReward;

    public bool IsAutoShowAds => isAutoShowAds;

    /// <summary>An interstitial is armed by the timer and waits for the next placement check.</summary>
    public bool IsShowing { get => isShowing; set => isShowing = value; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsTheInstance) NetManager.OnCallback += GetConfig;
    }

    protected override void OnDestroy()
    {
        if (!IsTheInstance) return;
        NetManager.OnCallback -= GetConfig;
        _instance = null;
    }

    protected override void OnStart()
    {
        isShowing = false;
        GetConfig();
    }

    /// <summary>Re-reads the remote values; the timer starts again from 0, an armed interstitial stays armed.</summary>
    public void GetConfig()
    {
        var data = RemoteConfigManager.Config.data;
        timeAutoShowAds = data.Ads_TimeAutoShow;
        indexShowAds = data.Ads_IndexShowAds;
        levelStartShowAds = data.Ads_LevelStartAds;
        timer = 0f;
        isAutoShowAds = timeAutoShowAds > 0;
    }

    protected override void OnUpdate()
    {
        if (!isAutoShowAds || isShowing || !VariableSystem.StartCountTimeADS) return;
        timer += Time.DeltaTime;
        if (timer < timeAutoShowAds) return;
        Log.Info("timeAutoShowAds = " + timeAutoShowAds);
        isShowing = true;
        timer = 0f;
    }

    /// <summary>A moment at which an interstitial may come: shows one when the rule says so.</summary>
    public void CheckShowInterAds(string where, int level)
    {
        if (isAutoShowAds)
        {
            if (!isShowing) return;
            HX_Interface.current?.ShowInterAds(where, level);
            isShowing = false;
            return;
        }
        var count = VariableSystem.CountMatchShowAds + 1;
        VariableSystem.CountMatchShowAds = count;
        Log.Info("=================> Match played Number: " + count);
        if (count < indexShowAds) return;
        VariableSystem.CountMatchShowAds = 0;
        HX_Interface.current?.ShowInterAds(where, level);
    }

    /// <summary>Suspends timer mode while a rewarded ad runs (true) and brings it back afterwards (false).</summary>
    public void OnHandlerWhenRewardAds(bool _isReward)
    {
        if (_isReward && isAutoShowAds)
        {
            isAutoShowAds = false;
            isChangeByReward = true;
        }
        else if (!_isReward && isChangeByReward)
        {
            isAutoShowAds = true;
            isChangeByReward = false;
        }
    }
}
