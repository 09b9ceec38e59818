using Kestrova.Engine.Core;

namespace QVNetWork;

/// <summary>
/// The network side of the service objects, on one object kept across scenes: the transport, the
/// scene copy of the remote values, the leaderboard and cross-promotion. Made once a run; later calls
/// find it in place.
/// </summary>
public static class NetServices
{
    public static void AddTo(GameRuntime runtime)
    {
        if (!Singleton.IsVacant(Leaderboard.instance, runtime)) return;
        var services = runtime.CreateObject(nameof(NetServices));
        runtime.KeepAcrossScenes(services);
        services.AddComponent<NetMonobehavior>();
        services.AddComponent<RemoteConfig>();
        services.AddComponent<Leaderboard>();
        services.AddComponent<HX_PushMoreGames>();
    }
}
