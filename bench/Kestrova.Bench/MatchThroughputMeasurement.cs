/*
 * Measures a played match and bare copies of its bodies in turn, then prints the comparison. Run
 * warms up both sides, then repeats blocks: MeasureFrame times each match frame into the tally for
 * running or loading frames, and MeasureBareStep times the long-lived copy and a fresh one into
 * two step tallies. Report turns the four tallies into averages, a limit and a ratio. Only the
 * tallies carry results from block to block.
 */
using System.Diagnostics;
using Kestrova.Engine.Physics;

namespace Kestrova.Bench;

/// <summary>
/// Plays the real match scene headless at the window's 60 frames a second and prints how many game
/// seconds it gets through in a wall second, against the limit the bare physics sets: a game second
/// is 50 steps of a bare Aether copy of the same bodies, taken once the scene has built and stepped
/// in alternating blocks of the same run, so both see the same machine. A copy taken at the end of
/// each block shows what the same bodies cost bare in the middle of a fight. Frames that load a new
/// match are counted apart from the frames of a running one.
/// </summary>
internal static class MatchThroughputMeasurement
{
    private const float FrameSeconds = 1f / 60f;
    /// <summary>
    /// At normal time scale a block is 300 / 60 = 5 game seconds, or about 250 physics steps at 50
    /// a second.
    /// </summary>
    private const int BlockFrames = 300;
    /// <summary>
    /// The share of the bare limit the match should reach; it only picks the word "met" or "missed"
    /// in the report.
    /// </summary>
    private const double Goal = 0.8;
    private const int MidFightSteps = 20;

    public static void Run(double gameSeconds, int level)
    {
        var match = PlayedMatch.Start(level, seed: 7, FrameSeconds);
        // Taken before the warm-up, so this copy starts from the bodies as the match begins, not
        // from a fight.
        var bare = new BareMatch(match);
        for (var i = 0; i < 300; i++) match.RunFrame(FrameSeconds); // warm up the JIT, the lists and the pools
        for (var i = 0; i < 300; i++) bare.RunStep();

        var running = new FrameTally();
        var loads = new FrameTally();
        var bareTally = new StepTally();
        var midFightTally = new StepTally();
        var played = 0.0;
        // Checked between blocks only, so the last block runs to its end and the played time can
        // pass the requested one.
        while (played < gameSeconds)
        {
            var steps = 0;
            for (var i = 0; i < BlockFrames; i++)
            {
                var (seconds, stepped) = MeasureFrame(match, running, loads);
                played += seconds;
                if (stepped) steps++;
            }
            // The bare world runs as many steps as the block's frames did, which keeps the two
            // sides equally weighted over the run.
            for (var i = 0; i < steps; i++) MeasureBareStep(bare, bareTally);
            // Building this copy is not timed, only its steps are. They get no warm-up, so finding
            // the contacts anew in a new world is part of their cost.
            var midFight = new BareMatch(match);
            for (var i = 0; i < MidFightSteps; i++) MeasureBareStep(midFight, midFightTally);
        }
        Report(level, match, bare, running, loads, bareTally, midFightTally);

    }

    /// <summary>One frame: the game seconds it played and whether a physics step ran in it.</summary>
    private static (double Seconds, bool Stepped) MeasureFrame(PlayedMatch match, FrameTally running, FrameTally loads)
    {
        var time = match.Runtime.Time;
        var gameBefore = time.Time;
        // The clock keeps the last step's timestamps, so a WorldEnd that is unchanged after the
        // frame means no physics step ran in it.
        var worldEndBefore = match.Clock.WorldEnd;
        // The byte counter is read outside the two timestamps, so its own cost stays out of the
        // time.
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        var loaded = match.RunFrame(FrameSeconds);
        var end = Stopwatch.GetTimestamp();
        var frameBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var stepped = match.Clock.WorldEnd != worldEndBefore;
        // Read from the game's clock, so slowed time counts for less: at a time scale of 0.5 this
        // frame plays 1/120 s.
        var seconds = (double)time.Time - gameBefore;
        if (loaded) seconds = FrameSeconds * time.TimeScale; // the new scene's clock restarted
        var tally = loaded ? loads : running;
        var world = PhysicsWorld.Of(match.Runtime);
        // Without a step the clock still holds an earlier step's times, so null and zeros are
        // passed to keep that step from being counted twice.
        tally.Add(end - start, frameBytes, seconds, stepped ? match.Clock : null, stepped ? world.AetherStepBytes : 0, stepped ? world.AetherStepTicks : 0);
        return (seconds, stepped);
    }

    private static void MeasureBareStep(BareMatch bare, StepTally tally)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        bare.RunStep();
        var end = Stopwatch.GetTimestamp();
        tally.Add(end - start, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private static void Report(int level, PlayedMatch match, BareMatch bare, FrameTally running, FrameTally loads, StepTally bareTally, StepTally midFight)
    {
        // At 100 us a bare step, 50 steps take 5,000 us, so the limit is 1e6 / 5,000 = 200 game
        // seconds a wall second.
        var limit = 1e6 / (50 * bareTally.Microseconds);
        // Sums the timed match frames only, loading ones included; the bare steps and the making
        // of copies do not lower the throughput.
        var wall = (running.Ticks + loads.Ticks) / (double)Stopwatch.Frequency;
        var throughput = (running.GameSeconds + loads.GameSeconds) / wall;
        var ratio = throughput / limit;
        Console.WriteLine($"Level {level}, one player against the computer, {match.MatchesStarted} matches in a row, " +
            $"{running.GameSeconds + loads.GameSeconds:F0} s of game time in {running.Count + loads.Count} frames of 1/60 s:");
        Console.WriteLine($"  bare Aether, the same {bare.BodyCount} bodies and {bare.JointCount} joints   {bareTally.Microseconds,7:F1} us {bareTally.Bytes,6:F0} bytes a step; " +
            $"limit {limit:F0} game seconds a wall second");
        Console.WriteLine($"  bare copies taken in the fight, each block {midFight.Microseconds,7:F1} us {midFight.Bytes,6:F0} bytes a step over their first {MidFightSteps} steps " +
            "(the fighters tangled, weapons swinging)");
        Console.WriteLine($"  the match                                 {throughput:F0} game seconds a wall second, {ratio:F2} of the limit " +
            $"(goal {Goal:F1}: {(ratio >= Goal ? "met" : "missed")})");
        Console.WriteLine($"  a running match's frame                   {running.Microseconds,7:F1} us {running.Bytes,6:F0} bytes; " +
            $"{running.Stepped} of {running.Count} frames step the physics");
        Console.WriteLine($"    engine physics step (with contacts)     {running.WorldMicroseconds,7:F1} us a step, " +
            $"{running.AetherMicroseconds:F1} of them in Aether's own step");
        Console.WriteLine($"    game physics hooks before it            {running.HookMicroseconds,7:F1} us a step");
        Console.WriteLine($"    the rest of the frame                   {running.RestMicroseconds,7:F1} us a frame");
        Console.WriteLine($"    our code allocates                      {running.OursBytes,7:F0} bytes a frame (the frame less Aether's own step)");
        Console.WriteLine($"  {loads.Count} frames that load the next match     {loads.Microseconds / 1000,7:F1} ms {loads.Bytes / 1024,6:F0} KB a frame");
    }

    private sealed class StepTally
    {
        private long _ticks;
        private long _bytes;
        private int _count;

        /// <summary>
        /// Ticks become microseconds through the stopwatch's frequency: at 10,000,000 ticks a
        /// second, 5,000 ticks over 5 steps give 100 us. An empty tally gives 0 instead of dividing
        /// by zero.
        /// </summary>
        public double Microseconds => _count == 0 ? 0 : _ticks * 1e6 / Stopwatch.Frequency / _count;

        public double Bytes => _count == 0 ? 0 : (double)_bytes / _count;

        public void Add(long ticks, long bytes)
        {
            _ticks += ticks;
            _bytes += bytes;
            _count++;
        }
    }

    /// <summary>
    /// Totals over frames, of which only some step the physics. Frame figures are divided by Count
    /// and step figures by Stepped, so the two kinds of average cannot simply be added up.
    /// </summary>
    private sealed class FrameTally
    {
        private long _bytes;
        private long _aetherBytes;
        private long _worldTicks;
        private long _hookTicks;
        private long _aetherTicks;

        public long Ticks { get; private set; }
        public int Count { get; private set; }
        public int Stepped { get; private set; }
        public double GameSeconds { get; private set; }

        public double Microseconds => PerCount(Ticks);
        public double Bytes => Count == 0 ? 0 : (double)_bytes / Count;
        /// <summary>
        /// Frames without a step add no Aether bytes, so everything they allocate counts as ours.
        /// </summary>
        public double OursBytes => Count == 0 ? 0 : (double)(_bytes - _aetherBytes) / Count;
        public double WorldMicroseconds => Stepped == 0 ? 0 : _worldTicks * 1e6 / Stopwatch.Frequency / Stepped;
        public double AetherMicroseconds => Stepped == 0 ? 0 : _aetherTicks * 1e6 / Stopwatch.Frequency / Stepped;
        public double HookMicroseconds => Stepped == 0 ? 0 : _hookTicks * 1e6 / Stopwatch.Frequency / Stepped;
        /// <summary>
        /// Subtracts the step totals before dividing by all frames: 6 frames of 100 us with 5 steps
        /// of 60 us leave (600 - 300) / 6 = 50 us.
        /// </summary>
        public double RestMicroseconds => PerCount(Ticks - _worldTicks - _hookTicks);

        /// <summary>
        /// Reads the step's times at once, because the clock is reused by later steps. A null step
        /// marks a frame without physics, which still counts towards the frame averages.
        /// </summary>
        public void Add(long ticks, long bytes, double gameSeconds, StepClock? step, long aetherBytes, long aetherTicks)
        {
            Ticks += ticks;
            _bytes += bytes;
            _aetherBytes += aetherBytes;
            GameSeconds += gameSeconds;
            Count++;
            if (step is null) return;
            Stepped++;
            _worldTicks += step.WorldEnd - step.WorldStart;
            _aetherTicks += aetherTicks;
            // The hooks' time runs from the start of the physics step to the start of the world
            // step, so it does not overlap the world's time above.
            _hookTicks += step.WorldStart - step.PhysicsStart;
        }

        private double PerCount(long ticks) => Count == 0 ? 0 : ticks * 1e6 / Stopwatch.Frequency / Count;
    }
}
