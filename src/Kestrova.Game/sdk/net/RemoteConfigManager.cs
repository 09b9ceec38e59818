using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using QVNetWork;

/// <summary>The current remote configuration, cached in the saved state so the next launch starts from it.</summary>
public static class RemoteConfigManager
{
    public const string REMOTE_CONFIG_KEY = "sc_remote_config";

    public static RemoteConfigData? _remoteConfigData;

    /// <summary>Never empty: the memory copy, else the cache, else the defaults (which then become the cache).</summary>
    public static RemoteConfigData Config
    {
        get
        {
            if (_remoteConfigData is not null) return _remoteConfigData;
            if (Prefs.HasKey(REMOTE_CONFIG_KEY))
            {
                if (WireJson.TryRead<RemoteConfigData>(Prefs.GetString(REMOTE_CONFIG_KEY), out var cached, out var error))
                    return _remoteConfigData = WithValues(cached);
                Log.Warning($"The cached remote configuration cannot be read ({error}); the defaults replace it.");
            }
            Config = new RemoteConfigData();
            return _remoteConfigData!;
        }
        set
        {
            _remoteConfigData = value;
            Prefs.SetString(REMOTE_CONFIG_KEY, WireJson.Write(value));
        }
    }

    // "data": null reads as all defaults, as a missing member does.
    public static RemoteConfigData WithValues(RemoteConfigData config)
    {
        config.data ??= new DataRemote();
        config.code ??= "";
        config.msg ??= "";
        return config;
    }
}
