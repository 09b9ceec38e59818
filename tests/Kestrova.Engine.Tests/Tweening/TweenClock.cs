using Kestrova.Engine.Core;

namespace Kestrova.Engine.Tests.Tweening;

/// <summary>Runs a runtime in frames of an eighth of a second, a length floats add up exactly.</summary>
internal static class TweenClock
{
    public const float Frame = 0.125f;

    public static void Run(this GameRuntime runtime, float seconds, float frame = Frame)
    {
        var frames = (int)MathF.Round(seconds / frame);
        for (var i = 0; i < frames; i++) runtime.RunFrame(frame);
    }
}
