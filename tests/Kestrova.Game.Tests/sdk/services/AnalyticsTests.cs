/*
 * Checks what the tracking code sends and what it stores: count milestones, paid ad impressions,
 * revenue sums and the level, resource and first-open logs. The tests call the tracking methods
 * directly or let a closed ad report its revenue, then read the rig's event log, where each line
 * names its receiver. Counts, revenue sums and send times live in Prefs, so a test that needs an
 * earlier state writes it in beforeStart, ahead of the service layer. Revenue is summed separately
 * for each ad format.
 */
using System.Text.Json;
using Kestrova.Engine.Platform;
using Kestrova.Engine.Storage;
using Kestrova.Game.Tests.fixtures;

namespace Kestrova.Game.Tests.sdk.services;

public class AnalyticsTests
{
    private static AnalyticsRevenueAds.ImpressionData Impression(double revenue) =>
        new() { NetworkName = "Scripted", AdUnitIdentifier = "house-interstitial", Revenue = revenue, AdFormat = "INTERSTITIAL", CountryCode = "DE" };

    /// <summary>
    /// Collects the sums that were sent, in log order, whoever the receiver was.
    /// </summary>
    private static List<double> ThresholdValues(ServiceRig rig) =>
        rig.Events().Where(e => e.GetProperty("event").GetString() == "ad_impression_threshold")
            .Select(e => e.GetProperty("params").GetProperty("value").GetDouble()).ToList();

    [Fact]
    public void Milestones_fire_once_at_their_counts_to_analytics_and_attribution()
    {
        // Starting from 8, the three calls count 9, 10 and 11, so only the second meets the
        // milestone at 10. Of the two rewards, only the first meets one.
        using var rig = new ServiceRig(beforeStart: () => Prefs.SetInt(HX_Tracking.InterCountKey, 8));
        HX_Tracking.LogInter();
        HX_Tracking.LogInter();
        HX_Tracking.LogInter();
        HX_Tracking.LogReward();
        HX_Tracking.LogReward();

        Assert.Equal(["inters_10", "reward_1"], rig.EventNames("analytics"));
        Assert.Equal(["af_inters_10", "af_reward_1"], rig.EventNames("attribution"));
        Assert.Equal((11, 2), (Prefs.GetInt(HX_Tracking.InterCountKey, 0), Prefs.GetInt(HX_Tracking.RewardCountKey, 0)));
    }

    [Fact]
    public void Before_analytics_is_ready_only_attribution_hears_a_milestone_and_no_revenue_is_kept()
    {
        using var rig = new ServiceRig();
        // Switched off after the rig has started, since starting the services may set it.
        Analytics_Bridge.current!.isInit_analytics = false;
        HX_Tracking.LogReward();
        rig.Ads.ShowInterstitial();
        // 0.5 is well above the ten-cent limit, so the missing key below shows that the impression
        // was dropped, not summed and sent.
        rig.Network.Close(watched: true, revenue: 0.5);

        Assert.Empty(rig.EventNames("analytics"));
        Assert.Equal(["af_reward_1"], rig.EventNames("attribution"));
        Assert.False(Prefs.HasKey(AnalyticsRevenueAds.RevenueKey + "interstitial"));
    }

    [Fact]
    public void A_paid_impression_is_reported_as_it_comes_and_summed_until_it_reaches_ten_cents()
    {
        using var rig = new ServiceRig();
        // The running sum goes 0.04, 0.08, 0.11, so only the third impression passes 0.10 and the
        // whole 0.11 is sent.
        foreach (var revenue in new[] { 0.04, 0.04, 0.03 })
        {
            rig.Ads.ShowInterstitial();
            rig.Network.Close(watched: true, revenue: revenue);
        }

        Assert.Equal(3, rig.EventNames("analytics").Count(n => n == "ad_impression"));
        var sent = Assert.Single(ThresholdValues(rig));
        Assert.Equal(0.11, sent, 5);
        // The default of -1 tells a sum that was reset to zero from a key that was never written.
        Assert.Equal(0f, Prefs.GetFloat(AnalyticsRevenueAds.RevenueKey + "interstitial", -1f));
        var first = rig.Events().First(e => e.GetProperty("event").GetString() == "ad_impression").GetProperty("params");
        // Compares the names as a sequence, so a changed order of parameters fails as well as a
        // missing one.
        Assert.Equal(["ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency"], first.EnumerateObject().Select(p => p.Name).ToList());
    }

    [Fact]
    public void On_the_next_calendar_day_the_sum_is_sent_whatever_its_size()
    {
        using var rig = new ServiceRig();
        // 0.2 passes the limit and goes out at once, which leaves 0.03 waiting for interstitials
        // and 0.01 under the rewarded format's own key.
        AnalyticsRevenueAds.SendEvent(Impression(0.2), AnalyticsRevenueAds.AdFormat.interstitial);
        AnalyticsRevenueAds.SendEvent(Impression(0.03), AnalyticsRevenueAds.AdFormat.interstitial);
        AnalyticsRevenueAds.SendEvent(Impression(0.01), AnalyticsRevenueAds.AdFormat.video_rewarded);

        // Five minutes past the next midnight is a new calendar day although far fewer than 24
        // hours may have passed. The first impression then sends 0.03 + 0.01 = 0.04, below the
        // limit; the second, of 0.001, stays because a sum has now been sent that day.
        using (Clock.Fix(GameStatics.Today.Date.AddDays(1).AddMinutes(5)))
        {
            AnalyticsRevenueAds.SendEvent(Impression(0.01), AnalyticsRevenueAds.AdFormat.interstitial);
            AnalyticsRevenueAds.SendEvent(Impression(0.001), AnalyticsRevenueAds.AdFormat.interstitial);
        }

        Assert.Equal([0.2, 0.04], ThresholdValues(rig).Select(v => Math.Round(v, 5)).ToList());
        // The interstitial's send on the new day must leave the rewarded sum alone.
        Assert.Equal(0.01f, Prefs.GetFloat(AnalyticsRevenueAds.RevenueKey + "video_rewarded", 0f), 5);
    }

    [Fact]
    public void A_send_time_that_does_not_read_as_a_date_sends_at_once()
    {
        // One cent alone would not reach the limit, so the send below can only come from the
        // unreadable stored time.
        using var rig = new ServiceRig(beforeStart: () => Prefs.SetString(AnalyticsRevenueAds.SentTimeKey + "interstitial", "not a date"));
        AnalyticsRevenueAds.SendEvent(Impression(0.01), AnalyticsRevenueAds.AdFormat.interstitial);
        Assert.Single(ThresholdValues(rig));
    }

    [Fact]
    public void Level_resource_and_first_open_logs_go_to_the_event_log_while_no_logging_server_is_set()
    {
        using var rig = new ServiceRig();
        ActionHelper.LogLevel(12, LevelDifficulty.Easy, 95, PassLevelStatus.Pass, "WinGame_OnePlayer");
        ActionHelper.LogResource(FlowType.sink, "Sink_UpgradeCharacter", "coin", 300, 12);
        ActionHelper.LogFirstOpen();

        // ToDictionary throws on a repeated key, so this also requires each of these events to be
        // logged to the server only once. The asserts below expect the enum values and the item
        // type in lower case.
        var bodies = rig.Events().Where(e => e.GetProperty("to").GetString() == "server").ToDictionary(e => e.GetProperty("event").GetString()!, e => e.GetProperty("body"));
        Assert.Equal(("pass", "easy", 95), (bodies["CSLevelLog"].GetProperty("status").GetString(), bodies["CSLevelLog"].GetProperty("difficulty").GetString(), bodies["CSLevelLog"].GetProperty("duration").GetInt32()));
        Assert.Equal(("sink", "sink_upgradecharacter", 300), (bodies["CSResourceLog"].GetProperty("flowType").GetString(), bodies["CSResourceLog"].GetProperty("itemType").GetString(), bodies["CSResourceLog"].GetProperty("amount").GetInt32()));
        Assert.Equal((VariableSystem.IdPlayer, ApplicationInfo.Identifier), (bodies["CSFirstOpenLog"].GetProperty("userId").GetString(), bodies["CSFirstOpenLog"].GetProperty("gameId").GetString()));
    }
}
