using System.Runtime.CompilerServices;
using Kestrova.Engine.Core;

namespace Kestrova.Engine.Tweening;

/// <summary>Gives each runtime its own tween runner, attached without touching Core.</summary>
public static class RuntimeTweens
{
    private static readonly ConditionalWeakTable<GameRuntime, TweenRunner> Runners = new();

    extension(GameRuntime runtime)
    {
        public TweenRunner Tweens => Runners.GetValue(runtime, static r => new TweenRunner(r));
    }
}
