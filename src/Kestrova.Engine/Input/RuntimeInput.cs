using System.Runtime.CompilerServices;
using Kestrova.Engine.Core;

namespace Kestrova.Engine.Input;

/// <summary>Gives each runtime its own input, so parallel headless runs never share a keyboard.</summary>
public static class RuntimeInput
{
    private static readonly ConditionalWeakTable<GameRuntime, InputTracker> Trackers = new();

    extension(GameRuntime runtime)
    {
        public InputTracker Input => Trackers.GetValue(runtime, static _ => new InputTracker());
    }
}
