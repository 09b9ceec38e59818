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
/// directions and released at random, each to a death or the time limit. The suite plays a few short
/// ones; KESTROVA_MATCH_SOAK=200 plays the full soak with three-minute matches.
/// </summary>
public class MatchSoakTests(ITestOutputHelper output)
{
    private static readonly int Matches = int.TryParse(Environment.GetEnvironmentVariable("KESTROVA_MATCH_SOAK"), out var n) ? n : 4;
    private const float StepSeconds = Kestrova.Engine.Core.GameTime.PhysicsStepLength;
    private static float LimitSeconds => Matches >= 100 ? 180f : 40f;

    [Fact]
    public void Matches_end_without_fault_and_report_who_wins()
    {
        var wins = new Dictionary<string, int> { ["player"] = 0, ["enemy"] = 0, ["time"] = 0 };
        var lengths = new List<float>();
        for (var i = 0; i < Matches; i++)
        {
            var level = 1 + i * 40 / Matches;
            var (winner, seconds) = Play(level, seed: 100 + i);
            wins[winner]++;
            lengths.Add(seconds);
        }
        lengths.Sort();
        output.WriteLine($"{Matches} matches: player {wins["player"]}, enemy {wins["enemy"]}, time limit {wins["time"]}; median {lengths[lengths.Count / 2]:0.0} s of game time");
    }

    private static (string Winner, float Seconds) Play(int level, int seed)
    {
        using var match = new Match(level);
        Rng.Seed(seed);
        var random = new Random(seed);
        var stick = match.Player.analogicKnob!;
        var player = match.Player.GetComponent<PlayerProperties>()!;
        var enemy = match.Second.GetComponent<PlayerProperties>()!;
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
            if (step % 10 == 0) AssertFinite(match.Runtime, level, step);
            if (player.isDie || enemy.isDie) return (enemy.isDie ? "player" : "enemy", step * StepSeconds);
        }
        Assert.Equal(0, match.Runtime.FailureCount);
        return ("time", LimitSeconds);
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

    private static readonly List<RigidBody2D> Bodies = [];

    private static void AssertFinite(GameRuntime runtime, int level, int step)
    {
        Bodies.Clear();
        runtime.FindObjectsOfType(Bodies);
        foreach (var body in Bodies)
        {
            var p = body.Position;
            Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y), $"level {level}, step {step}: {body.GameObject.Name} at {p}");
        }
    }
}
