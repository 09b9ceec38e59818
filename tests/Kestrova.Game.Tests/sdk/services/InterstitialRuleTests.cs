/*
 * Covers the rules that decide whether a placement check shows an interstitial, and what showing
 * one does to game time, counters and reports. The remote configuration picks the mode: a count of
 * checks, or a timer over game time. Tests set it in beforeStart, so that the service layer starts
 * with it, and then make checks through the Check helper, which closes whatever it opened so that
 * the next check finds a free screen.
 */
using Kestrova.Engine.Storage;

namespace Kestrova.Game.Tests.sdk.services;

public class InterstitialRuleTests
{
    /// <summary>
    /// Replaces the whole static configuration; fields a test does not set keep the defaults of
    /// DataRemote.
    /// </summary>
    private static void Remote(DataRemote data) => RemoteConfigManager.Config = new RemoteConfigData { data = data };

    // One placement check; true when it put an interstitial on the screen (which is then closed).
    private static bool Check(ServiceRig rig)
    {
        ActionHelper.CheckShowInter("Inter_Win", 3);
        if (rig.Network.OnScreen is not { Kind: AdKind.Interstitial }) return false;
        rig.Network.Close(watched: true);
        return true;
    }

    [Fact]
    public void In_match_count_mode_every_second_check_shows_one_and_the_count_outlives_the_run()
    {
        using var rig = new ServiceRig(beforeStart: () =>
        {
            Remote(new DataRemote { Ads_IndexShowAds = 2 });
            // With a limit of 2, the stored 1 makes the first check the second of its pair, so it
            // shows. The count then starts over: 1 shows nothing, 2 shows, and the fourth check
            // leaves 1 behind.
            VariableSystem.CountMatchShowAds = 1;   // as the last run left it
        });

        Assert.Equal([true, false, true, false], Enumerable.Range(0, 4).Select(_ => Check(rig)).ToList());
        Assert.Equal(1, VariableSystem.CountMatchShowAds);
    }

    /// <summary>
    /// Zero and negative values must behave like 1 and never block interstitials.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(-3)]
    public void With_one_or_less_every_check_shows_one(int index)
    {
        using var rig = new ServiceRig(beforeStart: () => Remote(new DataRemote { Ads_IndexShowAds = index }));
        Assert.True(Check(rig) && Check(rig));
    }

    [Fact]
    public void In_timer_mode_one_comes_per_thirty_seconds_of_game_time_counted_once_a_match_has_opened()
    {
        using var rig = new ServiceRig(beforeStart: () => Remote(new DataRemote { Ads_TimeAutoShow = 30 }));
        // Longer than the 30 s interval, yet it earns nothing because StartCountTimeADS is not
        // set.
        rig.Seconds(40f);
        Assert.False(Check(rig));

        VariableSystem.StartCountTimeADS = true;
        rig.Seconds(29.9f);
        Assert.False(Check(rig));
        // At time scale 0 the frames still run but game time stands still, so these 5 s add
        // nothing to the 29.9 s. The 0.2 s afterwards bring the total to 30.1 s.
        rig.Runtime.Time.TimeScale = 0f;
        rig.Seconds(5f);
        Assert.False(Check(rig));
        rig.Runtime.Time.TimeScale = 1f;
        rig.Seconds(0.2f);
        Assert.True(Check(rig));
        // The interstitial just shown restarted the timer, so a check right behind it gets
        // nothing.
        Assert.False(Check(rig));

        rig.Seconds(29.9f);
        Assert.False(Check(rig));
        rig.Seconds(0.2f);
        Assert.True(Check(rig));
        // Checks made in timer mode leave the counter of the other mode untouched.
        Assert.Equal(0, VariableSystem.CountMatchShowAds);
    }

    [Fact]
    public void An_interstitial_freezes_the_game_until_it_closes_and_counts_once()
    {
        using var rig = new ServiceRig();
        ActionHelper.CheckShowInter("Inter_BackHome", 2);
        Assert.Equal(0f, rig.Runtime.Time.TimeScale);
        Assert.True(rig.Ads.isShowingNormalAd);
        rig.Network.Close(watched: false);
        Assert.Equal(1f, rig.Runtime.Time.TimeScale);
        Assert.Equal(1, Prefs.GetInt(HX_Tracking.InterCountKey, 0));
    }

    [Fact]
    public void Outside_one_player_mode_the_report_names_the_mode_even_when_no_interstitial_was_ready()
    {
        // The main unit and all three backups fail from the first load on, so no source is left to
        // show from.
        using var rig = new ServiceRig(network => network.Failing.UnionWith(["house-interstitial", "house-backup-1", "house-backup-2", "house-backup-3"]));
        VariableSystem.TypeMode = TypeMode.TwoPlayer;

        rig.Facade.ShowInterAds("Inter_Win", 7);

        Assert.Null(rig.Network.OnScreen);
        // Single also fails if the request was reported twice.
        var report = rig.Events().Single(e => e.GetProperty("event").GetString() == "CSAdLog").GetProperty("body");
        Assert.Equal(("Interstitial", "Inter_Win_TwoPlayer", 7),
            (report.GetProperty("type").GetString(), report.GetProperty("adWhere").GetString(), report.GetProperty("level").GetInt32()));
    }
}
