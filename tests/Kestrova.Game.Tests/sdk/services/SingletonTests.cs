/*
 * Checks which object wins when a second singleton of the same type appears, and that the service
 * objects live through a scene change. It also feeds a remote configuration answer straight into
 * the network manager to see the new values reach the running services. Frames are run after
 * duplicates are created, so that their startup and removal have happened before IsDestroyed is
 * read.
 */
using System.Text;
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform.Http;
using QVNetWork;
using QVSDK.Singleton;

namespace Kestrova.Game.Tests.sdk.services;

public class SingletonTests
{
    /// <summary>
    /// A type of its own, so its Instance is shared with no service in the rig.
    /// </summary>
    public sealed class Humble : ZSDK_PersistentHumbleSingleton<Humble>;

    public sealed class Persistent : ZSDK_PersistentSingleton<Persistent>;

    [Fact]
    public void Of_two_humble_singletons_the_later_survives_and_a_persistent_ones_duplicate_goes()
    {
        using var rig = new ServiceRig();
        var older = rig.Runtime.CreateObject("older").AddComponent<Humble>();
        var newer = rig.Runtime.CreateObject("newer").AddComponent<Humble>();
        // Read before any Persistent has been added, so Instance itself has to supply the first
        // one.
        var first = Persistent.Instance;
        var second = rig.Runtime.CreateObject("second").AddComponent<Persistent>();
        rig.Frames(1);

        Assert.True(older.IsDestroyed);
        Assert.Same(newer, Humble.Instance);
        Assert.True(second.IsDestroyed);
        Assert.Same(first, Persistent.Instance);
    }

    [Fact]
    public void The_service_objects_outlive_a_scene_change_and_a_second_facade_removes_itself()
    {
        using var rig = new ServiceRig();
        var facade = rig.Facade;
        // The new scene brings its own facade, which is the duplicate that has to give way.
        rig.Runtime.Scenes.Register("Other", runtime => runtime.CreateObject("late").AddComponent<HX_Interface>());
        rig.Runtime.Scenes.Load("Other");
        rig.Frames(2);

        Assert.Same(facade, HX_Interface.current);
        Assert.False(facade.IsDestroyed || rig.Ads.IsDestroyed || rig.AppOpen.IsDestroyed || AdsConfig.Instance.IsDestroyed);
        // With the layer already running, a second start is declined and reports false.
        Assert.False(ServiceLayer.Start(rig.Runtime));
    }

    [Fact]
    public void Fresh_remote_values_reach_the_facade_and_the_ad_rules_without_a_restart()
    {
        using var rig = new ServiceRig();
        // The values in force before any answer arrives, so the change below is visible.
        Assert.Equal((2, 4, 1), (rig.Facade.indexShowRate, rig.Facade.indexStartShowRate, AdsConfig.Instance.indexShowAds));

        var answer = """{"code":"0","msg":"ok","data":{"Rate_indexShow":5,"Rate_levelStartShow":9,"Ads_IndexShowAds":3,"Ads_TimeAutoShow":20}}""";
        // Calls the success handler directly, so no request is made; the values must arrive within
        // this call, as no frame follows.
        NetManager.Instance.CallbackSuccess(new WebReply(new Uri("http://127.0.0.1/"), 200, Encoding.UTF8.GetBytes(answer), null));

        // The last value turns true because the answer sets Ads_TimeAutoShow to 20.
        Assert.Equal((5, 9, 3, true), (rig.Facade.indexShowRate, rig.Facade.indexStartShowRate, AdsConfig.Instance.indexShowAds, AdsConfig.Instance.IsAutoShowAds));
    }
}
