using BenchmarkDotNet.Attributes;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using nkast.Aether.Physics2D.Dynamics;

namespace Kestrova.Bench;

/// <summary>One physics step of a match through the engine, against a bare Aether world with the same bodies.</summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmark
{
    private GameRuntime _runtime = null!;
    private World _bare = null!;
    private List<Body> _upright = null!;
    private SolverIterations _iterations;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = PhysicsMatchScene.BuildEngine();
        (_bare, _upright) = PhysicsMatchScene.BareCopy(_runtime);
        _iterations = PhysicsMatchScene.Iterations;
        for (var i = 0; i < 100; i++) // let both settle onto the floor
        {
            EngineStep();
            BareStep();
        }
    }

    [Benchmark(Baseline = true)]
    public void BareStep()
    {
        PhysicsMatchScene.TurnUpright(_upright, 0.02f);
        _bare.Step(0.02f, ref _iterations);
    }

    [Benchmark]
    public void EngineStep() => _runtime.RunFrame(0.02f);

    /// <summary>The engine's own Aether world stepped alone: what the engine adds is the difference to <see cref="EngineStep"/>.</summary>
    public void EngineAetherStep() => PhysicsWorld.Of(_runtime).Aether.Step(0.02f, ref _iterations);
}
