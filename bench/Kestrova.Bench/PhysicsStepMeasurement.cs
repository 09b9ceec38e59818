using System.Diagnostics;

namespace Kestrova.Bench;

/// <summary>Steps the match scene through the engine and bare, and prints time and bytes per step and their ratio.</summary>
internal static class PhysicsStepMeasurement
{
    public static void Run(int steps)
    {
        var benchmark = new PhysicsStepBenchmark();
        benchmark.Setup();
        var (bareMicroseconds, bareBytes) = Measure(benchmark.BareStep, steps);
        var (engineMicroseconds, engineBytes) = Measure(benchmark.EngineStep, steps);
        var (_, innerBytes) = Measure(benchmark.EngineAetherStep, steps); // last: it leaves the engine's transforms behind
        Console.WriteLine($"{steps} steps of two fighters: bare Aether {bareMicroseconds:F1} us and {bareBytes:F0} bytes a step, " +
            $"engine {engineMicroseconds:F1} us and {engineBytes:F0} bytes a step; time ratio {engineMicroseconds / bareMicroseconds:F2}; " +
            $"the engine's own code around Aether's step allocates {engineBytes - innerBytes:F0} bytes a step");
    }

    private static (double Microseconds, double Bytes) Measure(Action step, int steps)
    {
        for (var i = 0; i < 200; i++) step(); // warm up the JIT and the buffers
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < steps; i++) step();
        clock.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return (clock.Elapsed.TotalMilliseconds * 1000 / steps, (double)bytes / steps);
    }
}
