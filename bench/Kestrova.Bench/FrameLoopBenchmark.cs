using BenchmarkDotNet.Attributes;
using Kestrova.Engine.Core;

namespace Kestrova.Bench;

/// <summary>One headless frame of 1,000 objects with per-frame and per-step hooks.</summary>
[MemoryDiagnoser]
public class FrameLoopBenchmark
{
    private GameRuntime _runtime = null!;

    [Params(1000)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup() => _runtime = FrameLoopScene.Build(Objects);

    [Benchmark]
    public void Frame() => _runtime.RunFrame(1f / 60f);
}
