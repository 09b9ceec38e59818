using System.Runtime.CompilerServices;
using Kestrova.Engine.Core;

namespace Kestrova.Engine.Platform;

/// <summary>The address opener of each runtime: none until the desktop installs its browser.</summary>
public static class RuntimeUrlOpener
{
    private static readonly ConditionalWeakTable<GameRuntime, IUrlOpener> Services = new();

    extension(GameRuntime runtime)
    {
        public IUrlOpener UrlOpener
        {
            get => Services.TryGetValue(runtime, out var service) ? service : NullUrlOpener.Instance;
            set => Services.AddOrUpdate(runtime, value);
        }
    }
}
