using Kestrova.Engine.Core;
using QVNetWork;

/// <summary>
/// The scene's copy of the remote values: as authored until the first fresh configuration of the
/// run arrives, then the current configuration's.
/// </summary>
public sealed class RemoteConfig : Component
{
    public static RemoteConfig? instance;

    public DataRemote data = new();

    /// <summary>The scene copy's values; the defaults where no service objects run (development scenes, tests).</summary>
    public static DataRemote Values => instance?.data ?? new DataRemote();

    protected override void OnCreate()
    {
        instance = this;
        NetManager.OnCallback += GetConfigs;
    }

    protected override void OnDestroy()
    {
        NetManager.OnCallback -= GetConfigs;
        if (instance == this) instance = null;
    }

    public void GetConfigs() => data = RemoteConfigManager.Config.data;
}
