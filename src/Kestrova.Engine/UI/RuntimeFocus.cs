using System.Runtime.CompilerServices;
using Kestrova.Engine.Core;

namespace Kestrova.Engine.UI;

/// <summary>Gives each runtime its own modal stack of panels.</summary>
public static class RuntimeFocus
{
    private static readonly ConditionalWeakTable<GameRuntime, FocusStack> Stacks = new();

    extension(GameRuntime runtime)
    {
        public FocusStack Focus => Stacks.GetValue(runtime, static _ => new FocusStack());
    }
}
