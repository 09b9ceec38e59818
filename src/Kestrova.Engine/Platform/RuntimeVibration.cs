using System.Runtime.CompilerServices;
using Kestrova.Engine.Core;

namespace Kestrova.Engine.Platform;

/// <summary>The vibration service of each runtime: none until the device side installs one.</summary>
public static class RuntimeVibration
{
    private static readonly ConditionalWeakTable<GameRuntime, IVibrationService> Services = new();

    extension(GameRuntime runtime)
    {
        public IVibrationService Vibration
        {
            get => Services.TryGetValue(runtime, out var service) ? service : NullVibrationService.Instance;
            set => Services.AddOrUpdate(runtime, value);
        }
    }
}
