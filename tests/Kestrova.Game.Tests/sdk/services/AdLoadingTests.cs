/*
 * Exercises how the ad service loads, retries and shows its ads, over a scripted network that
 * fails chosen units and holds a shown ad until the test closes it. Each test builds its own
 * ServiceRig, moves game time forward in whole frames and then reads the network's load list or
 * the service's flags. Load answers arrive inside the call that asks for them, so only the waits
 * between retries need time to pass.
 */
namespace Kestrova.Game.Tests.sdk.services;

public class AdLoadingTests
{
    /// <summary>
    /// Pairs each load time of the unit with the next, so eight loads give seven gaps. Rounding to
    /// a tenth absorbs the 0.02 s frame steps.
    /// </summary>
    private static float[] Gaps(List<(string Unit, float At)> loads, string unit)
    {
        var times = loads.Where(l => l.Unit == unit).Select(l => l.At).ToList();
        return times.Zip(times.Skip(1), (a, b) => MathF.Round(b - a, 1)).ToArray();
    }

    [Theory]
    [InlineData("house-interstitial")]
    [InlineData("house-rewarded")]
    public void Failed_loads_back_off_from_two_to_sixty_four_seconds_and_a_success_starts_again(string unit)
    {
        using var rig = new ServiceRig(network => network.Failing.Add(unit));
        // The seven waits add up to 190 s; the extra second covers frame rounding and is too short
        // for another 64 s wait to end.
        rig.Seconds(2f + 4f + 8f + 16f + 32f + 64f + 64f + 1f);
        Assert.Equal([2f, 4f, 8f, 16f, 32f, 64f, 64f], Gaps(rig.Network.Loads, unit));

        rig.Network.Failing.Remove(unit);
        // A retry is already pending, at most 64 s away, so this is long enough for it to run and
        // succeed.
        rig.Seconds(64f);
        Assert.Equal((0, 0), (rig.Ads.retryAttemptInter, rig.Ads.retryAttemptReward));

        // Shown and closed, the slot reloads at once; a failure now waits 2 seconds again.
        rig.Network.Failing.Add(unit);
        if (unit == "house-rewarded") rig.Ads.ShowRewardedAd(null);
        else rig.Ads.ShowInterstitial();
        rig.Network.Close(watched: true);
        // Counted after the close, so the immediate reload is already included and the one load
        // expected below is the 2 s retry.
        var before = rig.Network.Loads.Count;
        rig.Seconds(2.1f);
        Assert.Equal(before + 1, rig.Network.Loads.Count);
    }

    [Fact]
    public void A_rewarded_ad_closed_early_answers_false_and_keeps_welcome_ads_away_two_seconds_more()
    {
        using var rig = new ServiceRig();
        var answers = new List<bool>();
        var ready = new List<bool>();
        // The event is static, so the handler is taken off in the finally block or it would go on
        // hearing other tests.
        HX_Ads.OnReadyShowReward += ready.Add;
        try
        {
            ActionHelper.ShowRewardAds("Rw_Coin_InLose", 1, answers.Add);
            rig.Network.Close(watched: false);
            ActionHelper.ShowRewardAds("Rw_Revival_Lose", 1, answers.Add);
            rig.Network.Close(watched: true);
        }
        finally
        {
            HX_Ads.OnReadyShowReward -= ready.Add;
        }
        Assert.Equal([false, true], answers);
        Assert.Equal([true, true], ready);
        // 1.9 s and then 0.2 s more bracket the two-second hold that follows the last close.
        rig.Seconds(1.9f);
        Assert.True(rig.Ads.isShowingNormalAd);
        rig.Seconds(0.2f);
        Assert.False(rig.Ads.isShowingNormalAd);
    }

    [Fact]
    public void A_rewarded_request_with_nothing_loaded_answers_false_at_once_and_says_none_was_ready()
    {
        using var rig = new ServiceRig(network => network.Failing.Add("house-rewarded"));
        bool? ready = null;
        Action<bool> listen = ok => ready = ok;
        HX_Ads.OnReadyShowReward += listen;
        bool? answer = null;
        try
        {
            ActionHelper.ShowRewardAds("Rw_GetCoinADS_Gameplay", 1, ok => answer = ok);
        }
        finally
        {
            HX_Ads.OnReadyShowReward -= listen;
        }
        Assert.Equal((false, false), (ready, answer));
        Assert.Null(rig.Network.OnScreen);
    }

    [Fact]
    public void An_interstitial_that_fails_to_display_leaves_the_game_running_and_loads_another()
    {
        using var rig = new ServiceRig();
        rig.Network.FailNextShow = true;
        // Taken before the show, because the failed display asks for the replacement within the
        // same call and no frame is run.
        var loads = rig.Network.LoadsOf("house-interstitial").Count;

        rig.Ads.ShowInterstitial();

        Assert.Equal(1f, rig.Runtime.Time.TimeScale);
        Assert.False(rig.Ads.isShowingNormalAd);
        Assert.Equal(loads + 1, rig.Network.LoadsOf("house-interstitial").Count);
    }
}
