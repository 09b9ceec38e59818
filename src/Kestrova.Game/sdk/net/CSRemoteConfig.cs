using Kestrova.Engine.Core;

namespace QVNetWork;

/// <summary>Reads a remote-configuration answer and installs it as the current configuration. It names no event.</summary>
public sealed class CSRemoteConfig : CSMessage
{
    public RemoteConfigData remoteConfigData = new();
    public Dictionary<string, object?> dictData = [];

    /// <summary>Parses and installs <paramref name="json"/>; false (with one log line) when it is not a configuration.</summary>
    public bool OnData(string json)
    {
        if (!WireJson.TryRead<RemoteConfigData>(json, out var parsed, out var error))
        {
            Log.Warning($"The remote configuration answer is not valid ({error}); the current values stay.");
            return false;
        }
        remoteConfigData = RemoteConfigManager.WithValues(parsed);
        RemoteConfigManager.Config = remoteConfigData;
        return true;
    }

    /// <summary>The same from <see cref="dictData"/>.</summary>
    public bool OnData()
    {
        remoteConfigData = DictionaryUtils.Decode(new RemoteConfigData(), dictData);
        RemoteConfigManager.Config = RemoteConfigManager.WithValues(remoteConfigData);
        return true;
    }
}
