using Kestrova.Gameplay.UIGameplay;
using Kestrova.Services.Tests;
using QVNetWork;

namespace Kestrova.Game.Tests.sdk.net;

/// <summary>The service layer started against the real server: what each remote value drives, before and after the answer.</summary>
public sealed class RemoteValuesDriveTests
{
    // The values a previous run left in the cache.
    private static void CacheFromLastRun() =>
        RemoteConfigManager.Config = new RemoteConfigData { data = new DataRemote { LevelUnlockModeTwoPlayer = 9, Ads_IndexShowAds = 5, Rate_levelStartShow = 7 } };

    [Fact]
    public async Task The_answer_sets_the_ad_pacing_the_welcome_ads_the_prompts_and_the_two_player_level()
    {
        await using var server = await RunningServer.StartSqliteAsync();
        foreach (var (name, value) in new[] { ("Ads_TimeAutoShow", "30"), ("On_Off_AOA", "true"), ("Rate_levelStartShow", "3"), ("Push_indexShow", "4"), ("LevelUnlockModeTwoPlayer", "3") })
            await server.AdminAsync(TextWriter.Null, "remote-config", "set", "RELEASED", name, value);
        using var game = new NetHarness(server.BaseUrl);
        CacheFromLastRun();
        ServiceLayer.Start(game.Runtime);

        // Until this run's answer, the scene copy holds the shipped values whatever the cache says.
        Assert.Equal((6, 4), (VariableSystem.LevelUnlockModeTwoPlayer, MatchPromptValues.Rate_levelStartShow));

        game.Start();
        game.Settle();

        var ads = AdsConfig.Instance!;
        Assert.Equal((true, 30, 1), (ads.isAutoShowAds, ads.timeAutoShowAds, ads.indexShowAds));
        HX_Interface.current!.ShowAppOpenAd();
        Assert.True(HX_Interface.current.showAOAremote);
        Assert.DoesNotContain("Disable AOA by Remote", game.LogText);
        Assert.Equal((3, 4, 3), (VariableSystem.LevelUnlockModeTwoPlayer, MatchPromptValues.Push_indexShow, MatchPromptValues.Rate_levelStartShow));
        Assert.Equal(3, HX_Interface.current.indexStartShowRate);
        Assert.DoesNotContain(game.Warnings, line => line.Contains("remote", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void Offline_the_ad_rules_keep_the_cached_values_and_the_scene_copy_its_own()
    {
        using var game = new NetHarness(NetHarness.DeadAddress());
        CacheFromLastRun();
        RemoteConfigManager._remoteConfigData = null; // a new launch: only the cache remains
        ServiceLayer.Start(game.Runtime);

        game.Start();
        game.Settle();

        Assert.Equal((false, 5), (AdsConfig.Instance!.isAutoShowAds, AdsConfig.Instance.indexShowAds));
        Assert.Equal((6, 4), (VariableSystem.LevelUnlockModeTwoPlayer, MatchPromptValues.Rate_levelStartShow));
    }
}
