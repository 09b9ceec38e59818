/*
 * Checks where RemoteConfigManager.Config takes its values from: an answer passed to
 * CSRemoteConfig.OnData, the text cached in Prefs, or the defaults. Setting _remoteConfigData to
 * null plays a new launch, because the next read of Config then has to go back to the cache. The
 * last test covers the RemoteConfig component, which holds a copy of its own.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using QVNetWork;

namespace Kestrova.Game.Tests.sdk.net;

public sealed class RemoteConfigCacheTests
{
    [Fact]
    public void A_first_launch_without_network_has_the_defaults_and_caches_them()
    {
        var data = RemoteConfigManager.Config.data;

        Assert.Equal((false, 1, 4, 6), (data.On_Off_AOA, data.Ads_IndexShowAds, data.Rate_levelStartShow, data.LevelUnlockModeTwoPlayer));
        // Nothing was assigned here, so reading Config is itself what wrote the defaults to the
        // cache.
        Assert.Equal(WireJson.Write(new RemoteConfigData()), Prefs.GetString(RemoteConfigManager.REMOTE_CONFIG_KEY));
    }

    [Fact]
    public void The_next_launch_reads_the_last_answer_from_the_cache()
    {
        Assert.True(new CSRemoteConfig().OnData("{\"code\":\"200\",\"msg\":\"ok\",\"data\":{\"Ads_TimeAutoShow\":30,\"Version_Adr\":1.5}}"));
        RemoteConfigManager._remoteConfigData = null;

        var config = RemoteConfigManager.Config;

        Assert.Equal((30, 1.5f, "ok"), (config.data.Ads_TimeAutoShow, config.data.Version_Adr, config.msg));
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("{\"data\":null}")]
    public void A_damaged_or_empty_cache_reads_as_the_defaults(string cached)
    {
        Prefs.SetString(RemoteConfigManager.REMOTE_CONFIG_KEY, cached);

        // 6 is the default seen in the first-launch test; neither cached text supplies it.
        Assert.Equal(6, RemoteConfigManager.Config.data.LevelUnlockModeTwoPlayer);
    }

    [Fact]
    public void The_scene_copy_keeps_its_values_until_fresh_ones_arrive()
    {
        var runtime = new GameRuntime();
        runtime.MakeCurrent();
        var copy = runtime.CreateObject("Remote").AddComponent<RemoteConfig>();
        copy.data = new DataRemote { LevelUnlockModeTwoPlayer = 5 };
        new CSRemoteConfig().OnData("{\"data\":{\"LevelUnlockModeTwoPlayer\":2}}");
        // OnData updates the manager only. The component keeps its 5 until GetConfigs copies the 2
        // across.
        Assert.Equal(5, RemoteConfig.instance!.data.LevelUnlockModeTwoPlayer);

        copy.GetConfigs();

        Assert.Equal(2, RemoteConfig.instance.data.LevelUnlockModeTwoPlayer);
        runtime.Destroy(copy.GameObject);
        runtime.RunFrame(1f / 60f);
    }
}
