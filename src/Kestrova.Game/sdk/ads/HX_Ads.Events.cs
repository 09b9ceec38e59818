/*
 * Turns the mediation network's callbacks into the state the rest of HX_Ads works from. Each
 * callback compares its slot with the ones OnCreate made, so the interstitial and the rewarded ad
 * go through load, display, hide and reload separately. Display and hide switch isShowingNormalAd
 * on and, after a delay, off, and for the interstitial they also stop and restart game time. Paid
 * impressions are written to the event log and then passed on to AnalyticsRevenueAds.
 */
using Kestrova.Engine.Core;

// What the mediation network tells about the interstitial, rewarded and banner slots.
public sealed partial class HX_Ads
{
    void IAdListener.OnAdLoaded(AdSlot slot)
    {
        if (slot == _inter)
        {
            Log.Info("INTER ADS IS ALREADY");
            isInterAdsIsReady = Network.IsReady(slot);
            // Ends the run of failures, so the next one waits 2 seconds again and not, say, 16.
            retryAttemptInter = 0;
        }
        else if (slot == _reward)
        {
            isRewardAdsIsReady = Network.IsReady(slot);
            retryAttemptReward = 0;
        }
    }

    void IAdListener.OnAdLoadFailed(AdSlot slot, string error)
    {
        if (slot == _inter)
        {
            Log.Info("LogEventAdsInterFail : " + error);
            // Incremented before the call: the first failure passes 1 and waits 2 seconds, the
            // sixth and later ones 64.
            Retry(LoadInterstitial, ++retryAttemptInter);
        }
        else if (slot == _reward)
        {
            Log.Info("Rewarded ad failed to load: " + error);
            Retry(LoadRewardedAd, ++retryAttemptReward);
        }
    }

    void IAdListener.OnAdDisplayed(AdSlot slot)
    {
        // A banner must not set isShowingNormalAd: OnAdHidden has no branch to clear it for a
        // banner, so welcome ads would stay blocked.
        if (slot == _banner) return;
        BeginShowingNormalAd();
        // The game freezes under an interstitial; a rewarded break keeps the time scale as it is.
        if (slot == _inter) Time.TimeScale = 0f;
    }

    void IAdListener.OnAdDisplayFailed(AdSlot slot, string error)
    {
        if (slot == _inter)
        {
            Log.Info("LogEventAdsInterFail : " + error);
            Time.TimeScale = 1f;
            LoadInterstitial();
        }
        else if (slot == _reward)
        {
            Log.Info("Rewarded ad failed to display: " + error);
            LoadRewardedAd();
        }
    }

    void IAdListener.OnAdRewarded(AdSlot slot) => isWatchedVideo = true;

    void IAdListener.OnAdHidden(AdSlot slot)
    {
        if (slot == _inter)
        {
            // Time has to run again because the flag clears after 2 seconds of game time, which
            // would not pass at scale 0.
            Time.TimeScale = 1f;
            EndShowingNormalAd();
            LoadInterstitial();
        }
        else if (slot == _reward)
        {
            // ShowRewardedAd cleared isWatchedVideo before the show and OnAdRewarded sets it, so
            // closing without a reward reports false. isShowingNormalAd is still true while the
            // callback runs.
            RewardedCompleteCallback?.Invoke(isWatchedVideo);
            LoadRewardedAd();
            EndShowingNormalAd();
        }
    }

    void IAdListener.OnAdRevenuePaid(AdSlot slot, AdInfo info) => OnAdRevenuePaidEvent(slot.UnitId, info);

    /// <summary>Every format's paid impression: reported to analytics once analytics is ready.</summary>
    public void OnAdRevenuePaidEvent(string adUnitId, AdInfo impressionData)
    {
        // Until then an impression is dropped, not queued, and is missing from the accumulated
        // sums too.
        if (!Analytics_Bridge.IsReady) return;
        EventParameter[] parameters =
        [
            EventParameter.Of("ad_platform", Network.Name),
            EventParameter.Of("ad_source", impressionData.NetworkName),
            EventParameter.Of("ad_unit_name", adUnitId),
            EventParameter.Of("ad_format", impressionData.AdFormat),
            EventParameter.Of("value", impressionData.Revenue),
            EventParameter.Of("currency", "USD"),
        ];
        EventLog.Current?.Write("analytics", "ad_impression", parameters);
        EventLog.Current?.Write("analytics", "ad_impression_mediation", parameters);
        Log.Info($"Paid impression: {impressionData.NetworkName}, {adUnitId}, {impressionData.AdFormat}, {impressionData.Revenue} USD.");
        AccumulateRevenue(impressionData);
    }

    // The two full-screen formats also feed the accumulated revenue event.
    private static void AccumulateRevenue(AdInfo info)
    {
        // Matched by exact text; any other format gives null and adds to no sum.
        AnalyticsRevenueAds.AdFormat? format = info.AdFormat switch
        {
            "INTERSTITIAL" => AnalyticsRevenueAds.AdFormat.interstitial,
            "REWARDED" => AnalyticsRevenueAds.AdFormat.video_rewarded,
            _ => null,
        };
        if (format is not { } type) return;
        AnalyticsRevenueAds.SendEvent(new AnalyticsRevenueAds.ImpressionData
        {
            CountryCode = info.CountryCode,
            NetworkName = info.NetworkName,
            AdUnitIdentifier = info.AdUnitIdentifier,
            Placement = info.Placement,
            Revenue = info.Revenue,
            AdFormat = info.AdFormat,
        }, type);
    }

    public void InitializeBannerAds()
    {
        Log.Info(" IS TABLET False");
        Network.ShowBanner(_banner!);
    }

    public void ShowBanner() => Network.ShowBanner(_banner!);

    public void HideBanner() => Network.HideBanner();
}
