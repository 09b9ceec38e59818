using System.Runtime.CompilerServices;
using Kestrova.Engine.Core;

namespace Kestrova.Engine.Platform;

/// <summary>The network reachability of each runtime: "reachable" until the device side installs its own.</summary>
public static class RuntimeReachability
{
    private static readonly ConditionalWeakTable<GameRuntime, INetworkReachability> Services = new();

    extension(GameRuntime runtime)
    {
        public INetworkReachability Reachability
        {
            get => Services.TryGetValue(runtime, out var service) ? service : AlwaysReachable.Instance;
            set => Services.AddOrUpdate(runtime, value);
        }
    }
}
