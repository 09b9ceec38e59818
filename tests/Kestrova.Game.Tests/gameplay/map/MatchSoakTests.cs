using System.Diagnostics;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;
using Xunit;
using Xunit.Abstractions;

namespace Kestrova.Game.Tests.gameplay.map;

/// <summary>
/// One-player matches at levels 1 to 40 against the computer, the player's stick held in random
/// directions and released at random, each to a death or the time limit, and a few seconds past a
/// death, while the match screen takes over. The suite plays a few short ones;
/// KESTROVA_MATCH_SOAK=200 plays the full soak with three-minute matches.
/// </summary>
public class MatchSoakTests(ITestOutputHelper output)
{
    private static readonly int Matches = int.TryParse(Environment.GetEnvironmentVariable("KESTROVA_MATCH_SOAK"), out var n) ? n : 4;
    private const float StepSeconds = Kestrova.Engine.Core.GameTime.PhysicsStepLength;
    private const int CheckEverySteps = 10;
    private const float AfterDeathSeconds = 3f;

    // Nothing a match makes may build up: shots, effects and numbers end, so the live objects and
    // routines stay within these of their count at the match's start.
    private const int ObjectGrowthLimit = 120;
    private const int RoutineGrowthLimit = 100;

    // Every living fighter's parts stay in this box, whatever hits or throws them. A fallen enemy's
    // parts are flung apart by design, up to some 45 m high, so they are only held to be finite.
    private static readonly Vector2 WorldMin = new(-30f, -20f);
    private static readonly Vector2 WorldMax = new(30f, 40f);

    private static float LimitSeconds => Matches >= 100 ? 180f : 40f;

    [Fact]
    public void Matches_end_without_fault_and_report_who_wins()
    {
        var wins = new Dictionary<string, int> { ["player"] = 0, ["enemy"] = 0, ["time"] = 0 };
        var lengths = new List<float>();
        var peak = new Peak();
        var escapes = new List<string>();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < Matches; i++)
        {
            var level = 1 + i * 40 / Matches;
            var (winner, seconds) = Play(level, seed: 100 + i, peak, escapes);
            wins[winner]++;
            lengths.Add(seconds);
        }
        lengths.Sort();
        output.WriteLine($"{Matches} matches: player {wins["player"]}, enemy {wins["enemy"]}, time limit {wins["time"]}; " +
            $"median {lengths[lengths.Count / 2]:0.0} s of game time; most objects {peak.Objects} (+{peak.ObjectGrowth} over a match's start), " +
            $"most routines {peak.Routines} (+{peak.RoutineGrowth}); {escapes.Count} left the world; {clock.Elapsed.TotalSeconds:0.0} s of wall time");
        foreach (var escape in escapes) output.WriteLine(escape);
        Assert.Empty(escapes);
    }

    private static (string Winner, float Seconds) Play(int level, int seed, Peak peak, List<string> escapes)
    {
        using var match = new Match(level);
        Rng.Seed(seed);
        var random = new Random(seed);
        var stick = match.Player.analogicKnob!;
        var player = match.Player.GetComponent<PlayerProperties>()!;
        var enemy = match.Second.GetComponent<PlayerProperties>()!;
        var bounds = new Bounds(match, $"level {level} (seed {seed})", peak, escapes);
        var steps = (int)(LimitSeconds / StepSeconds);
        var nextChange = 0;
        for (var step = 0; step < steps; step++)
        {
            if (step >= nextChange)
            {
                Steer(stick, random);
                nextChange = step + random.Next(15, 75);
            }
            match.Steps(1);
            if (step % CheckEverySteps == 0) bounds.Check(step);
            if (player.isDie || enemy.isDie)
            {
                PlayOnAfterDeath(match, bounds, step);
                return (enemy.isDie ? "player" : "enemy", step * StepSeconds);
            }
        }
        Assert.Equal(0, match.Runtime.FailureCount);
        return ("time", LimitSeconds);
    }

    /// <summary>The fall, the slow motion and the end-of-match panel run on; the checks go on with them.</summary>
    private static void PlayOnAfterDeath(Match match, Bounds bounds, int deathStep)
    {
        var frames = (int)(AfterDeathSeconds / StepSeconds);
        for (var frame = 1; frame <= frames; frame++)
        {
            match.Steps(1);
            if (frame % CheckEverySteps == 0) bounds.Check(deathStep + frame);
        }
        Assert.Equal(0, match.Runtime.FailureCount);
    }

    private static void Steer(VirtualJoystick stick, Random random)
    {
        if (random.Next(4) == 0)
        {
            stick.Release();
            return;
        }
        if (!stick.isTouch) stick.IsClick(true);
        var angle = random.NextSingle() * MathF.Tau;
        stick.MoveKnob(new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
    }

    /// <summary>The most objects and routines seen in any match, and their most growth over that match's start.</summary>
    private sealed class Peak
    {
        public int Objects;
        public int ObjectGrowth;
        public int Routines;
        public int RoutineGrowth;
    }

    /// <summary>
    /// One match's checks: finite bodies and live counts bounded, or the soak stops; living fighters'
    /// parts inside the world, or the match's first escape is noted and the soak goes on, so one run lists them all.
    /// </summary>
    private sealed class Bounds
    {
        private static readonly List<RigidBody2D> Bodies = [];

        private readonly Match _match;
        private readonly string _name;
        private readonly Peak _peak;
        private readonly List<string> _escapes;
        private readonly int _startObjects;
        private readonly int _startRoutines;
        private bool _escaped;

        public Bounds(Match match, string name, Peak peak, List<string> escapes)
        {
            _match = match;
            _name = name;
            _peak = peak;
            _escapes = escapes;
            _startObjects = match.Runtime.ObjectCount;
            _startRoutines = match.Runtime.Routines.Count;
        }

        public void Check(int step)
        {
            CheckFinite(step);
            CheckInsideWorld(_match.Player, step);
            CheckInsideWorld(_match.Second, step);
            CheckCounts(step);
        }

        private void CheckFinite(int step)
        {
            Bodies.Clear();
            _match.Runtime.FindObjectsOfType(Bodies);
            foreach (var body in Bodies)
            {
                var p = body.Position;
                var v = body.Velocity;
                Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(body.Rotation) && float.IsFinite(v.X) && float.IsFinite(v.Y),
                    $"{_name}, step {step}: {body.GameObject.Name} at {p}, turned {body.Rotation}, moving {v}");
            }
        }

        private void CheckInsideWorld(PlayerControls fighter, int step)
        {
            if (_escaped || fighter.playerProperties is { isDie: true }) return;
            foreach (var part in fighter.listBody)
            {
                var p = part.Transform.Position;
                if (p.X >= WorldMin.X && p.X <= WorldMax.X && p.Y >= WorldMin.Y && p.Y <= WorldMax.Y) continue;
                var side = fighter == _match.Player ? "the player" : "the enemy";
                _escapes.Add($"{_name}, {step * StepSeconds:0.00} s: {side}'s {part.typeBody} left the world at {p}");
                _escaped = true;
                return;
            }
        }

        private void CheckCounts(int step)
        {
            var runtime = _match.Runtime;
            var objects = runtime.ObjectCount;
            var routines = runtime.Routines.Count;
            _peak.Objects = Math.Max(_peak.Objects, objects);
            _peak.ObjectGrowth = Math.Max(_peak.ObjectGrowth, objects - _startObjects);
            _peak.Routines = Math.Max(_peak.Routines, routines);
            _peak.RoutineGrowth = Math.Max(_peak.RoutineGrowth, routines - _startRoutines);
            Assert.True(objects - _startObjects <= ObjectGrowthLimit, $"{_name}, step {step}: {objects} live objects, {_startObjects} at the start");
            Assert.True(routines - _startRoutines <= RoutineGrowthLimit, $"{_name}, step {step}: {routines} routines waiting, {_startRoutines} at the start");
        }
    }
}
