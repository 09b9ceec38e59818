/*
 * Times a single frame of a runtime whose tweens loop without end, so the number at work stays the
 * same however many frames are run. Setup creates the objects and runs the first frame outside the
 * measurement, and Frame then carries the same runtime on from call to call.
 */
using BenchmarkDotNet.Attributes;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Tweening;
using Microsoft.Xna.Framework;

namespace Kestrova.Bench;

/// <summary>One headless frame advancing endless tweens of positions, fades and plain numbers; it should allocate nothing.</summary>
[MemoryDiagnoser]
public class TweenBenchmark
{
    private GameRuntime _runtime = null!;

    [Params(1000)]
    public int Tweens { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new GameRuntime();
        // Each object carries three tweens, so 1000 gives 333 objects and 999 tweens.
        for (var i = 0; i < Tweens / 3; i++)
        {
            var holder = _runtime.CreateObject($"tweened {i}");
            var renderer = holder.AddComponent<SpriteRenderer>();
            var value = 0f;
            holder.Transform.TweenPosition(new Vector2(i, 5f), 1f).SetLoops(-1, LoopType.Yoyo);
            renderer.TweenFade(0f, 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
            renderer.TweenValue(() => value, v => value = v, 1f, 0.3f).SetEase(Ease.OutBounce).SetLoops(-1);
        }
        _runtime.RunFrame(1f / 60f);
    }

    [Benchmark]
    public void Frame() => _runtime.RunFrame(1f / 60f);
}
