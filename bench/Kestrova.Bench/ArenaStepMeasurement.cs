using System.Diagnostics;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;

namespace Kestrova.Bench;

/// <summary>
/// Steps the armed arena with its bullets through the engine, one physics step a frame, and its
/// bodies in a bare Aether world, in alternating blocks of one run. Engine steps in which no bullet
/// is made or ends are counted apart from those in which one is, so the first figures show the
/// step itself and the second what making and ending projectiles costs.
/// </summary>
internal static class ArenaStepMeasurement
{
    private const int Block = 250;
    private const float Step = GameTime.PhysicsStepLength;

    public static void Run(int steps)
    {
        var scene = ArenaMatchScene.Build();
        for (var i = 0; i < 300; i++) EngineFrame(scene); // warm up the JIT, the lists and the pools
        // The copy is taken with every lane's bullet in flight.
        for (var i = 0; EngineFrame(scene); i++)
            if (i > 1000) throw new InvalidOperationException("The arena's bullets end as soon as they are fired: are the lanes out of view?");
        var bare = new BareArena(scene);
        for (var i = 0; i < 300; i++) bare.RunStep();

        var clean = new Phases();
        var churn = new Phases();
        var bareTally = new Tally();
        for (var done = 0; done < steps; done += Block)
        {
            for (var i = 0; i < Block; i++) MeasureEngine(scene, clean, churn);
            for (var i = 0; i < Block; i++) MeasureBare(bare, bareTally);
        }
        Report(steps, bare.ShotCount, bareTally, clean, churn);
    }

    /// <summary>One frame with the ended bullets replaced first; true when a bullet was made or ended in it.</summary>
    private static bool EngineFrame(ArenaMatchScene scene)
    {
        var replaced = scene.ReplaceEndedShots();
        scene.Runtime.RunFrame(Step);
        return replaced > 0 || scene.EndedShots() > 0;
    }

    private static void MeasureEngine(ArenaMatchScene scene, Phases clean, Phases churn)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        var changed = EngineFrame(scene);
        var end = Stopwatch.GetTimestamp();
        var frameBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var clock = scene.Clock;
        var phases = changed ? churn : clean;
        phases.Frame.Add(end - start, frameBytes);
        phases.Physics.Add(clock.WorldEnd - clock.PhysicsStart, clock.WorldEndBytes - clock.PhysicsStartBytes);
        phases.World.Add(clock.WorldEnd - clock.WorldStart, clock.WorldEndBytes - clock.WorldStartBytes);
        phases.Ours.Add(0, frameBytes - PhysicsWorld.Of(scene.Runtime).AetherStepBytes);
    }

    private static void MeasureBare(BareArena bare, Tally tally)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        bare.RunStep();
        var end = Stopwatch.GetTimestamp();
        tally.Add(end - start, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private static void Report(int steps, int shots, Tally bare, Phases clean, Phases churn)
    {
        Console.WriteLine($"The development arena, both fighters armed, {shots} bullets in flight, {steps} steps each way; " +
            $"{clean.Frame.Count} of the engine's steps make or end no bullet:");
        Console.WriteLine($"  bare Aether, the same bodies               {bare}");
        Console.WriteLine($"  engine physics step                        {clean.World}   ratio {clean.World.Microseconds / bare.Microseconds:F2}");
        Console.WriteLine($"  with the game's physics hooks before it    {clean.Physics}   ratio {clean.Physics.Microseconds / bare.Microseconds:F2}");
        Console.WriteLine($"  whole frame                                {clean.Frame}");
        Console.WriteLine($"  our code allocates {clean.Ours.Bytes:F0} bytes a step (the whole frame less Aether's own step)");
        Console.WriteLine($"The {churn.Frame.Count} steps that make or end the bullets ({shots} at a time):");
        Console.WriteLine($"  engine physics step                        {churn.World}");
        Console.WriteLine($"  with the game's physics hooks before it    {churn.Physics}");
        Console.WriteLine($"  whole frame, making the bullets            {churn.Frame}");
        Console.WriteLine($"  our code allocates {churn.Ours.Bytes:F0} bytes a step in them");
    }

    private sealed class Phases
    {
        public readonly Tally Frame = new();
        public readonly Tally Physics = new();
        public readonly Tally World = new();
        public readonly Tally Ours = new(); // the frame's bytes less those of Aether's own step
    }

    private sealed class Tally
    {
        private long _ticks;
        private long _bytes;

        public int Count { get; private set; }

        public double Microseconds => Count == 0 ? 0 : _ticks * 1e6 / Stopwatch.Frequency / Count;

        public double Bytes => Count == 0 ? 0 : (double)_bytes / Count;

        public void Add(long ticks, long bytes)
        {
            _ticks += ticks;
            _bytes += bytes;
            Count++;
        }

        public override string ToString() => $"{Microseconds,7:F1} us {Bytes,7:F0} bytes a step";
    }
}
