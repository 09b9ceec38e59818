using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Storage;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;

namespace Kestrova.Bench;

/// <summary>
/// The real match scene at one level of the one-player campaign, its player's stick held in random
/// directions and released at random, as the match soak plays it. A match that has ended (a death,
/// then a few seconds of the fall, or three minutes of game time) is replaced by a fresh one at the
/// same level.
/// </summary>
internal sealed class PlayedMatch
{
    private const float AfterDeathSeconds = 3f;
    private const float LimitSeconds = 180f;

    private readonly int _level;
    private readonly Random _random;
    private int _framesToNextMove;
    private float _sinceDeath;

    private PlayedMatch(GameRuntime runtime, StepClock clock, int level, int seed)
    {
        Runtime = runtime;
        Clock = clock;
        _level = level;
        _random = new Random(seed);
    }

    public GameRuntime Runtime { get; }

    /// <summary>When the last physics step began, and when its world step began and ended.</summary>
    public StepClock Clock { get; }

    public int MatchesStarted { get; private set; } = 1;

    /// <summary>Loads the match scene and runs frames until its fighters have joined the physics world.</summary>
    public static PlayedMatch Start(int level, int seed, float frameSeconds)
    {
        Prefs.Store = KeyValueStore.OpenInMemory();
        Rng.Seed(seed);
        var runtime = new GameRuntime { RethrowFailures = true };
        runtime.MakeCurrent();
        GameSetup.Install(runtime);
        VariableSystem.LevelCurrentIngame = level;
        VariableSystem.TypeMode = TypeMode.OnePlayer;
        VariableSystem.TutorialGamePlay = true;
        var clock = StepClock.AddTo(runtime); // first, so its physics hook runs before the scene's
        runtime.Scenes.Load(GameplayScene.Name);
        runtime.RunFrame(frameSeconds);
        clock.FollowGameHooks();
        var match = new PlayedMatch(runtime, clock, level, seed);
        for (var i = 0; i < 5; i++) match.RunFrame(frameSeconds);
        return match;
    }

    /// <summary>One frame, with the player's stick moved first when it is due; true when a new match was loaded in it.</summary>
    public bool RunFrame(float frameSeconds)
    {
        Steer();
        var ended = MatchEnded(frameSeconds);
        if (ended) Runtime.Scenes.Load(GameplayScene.Name);
        Runtime.RunFrame(frameSeconds);
        if (!ended) return false;
        VariableSystem.LevelCurrentIngame = _level; // a win moves the campaign on; the bench stays on its level
        Clock.FollowGameHooks(); // the new scene's hooks joined after the last marks
        MatchesStarted++;
        _sinceDeath = 0f;
        return true;
    }

    /// <summary>The balanced body parts of both fighters, with their resting angles.</summary>
    public IEnumerable<(RigidBody2D Part, float RestingAngle)> BalancedParts()
    {
        var balances = new List<Balance>();
        Runtime.FindObjectsOfType(balances);
        return balances.Where(b => b.rb is not null).Select(b => (b.rb!, b.restingAngle));
    }

    private bool MatchEnded(float frameSeconds)
    {
        if (MapController.instance is not { } match) return false;
        if (Runtime.Time.SinceSceneLoad >= LimitSeconds) return true;
        if (match.player?.playerProperties is not { isDie: true } && match.player_2?.playerProperties is not { isDie: true }) return false;
        _sinceDeath += frameSeconds;
        return _sinceDeath >= AfterDeathSeconds;
    }

    private void Steer()
    {
        if (--_framesToNextMove > 0 || MapController.instance?.player?.analogicKnob is not { } stick) return;
        _framesToNextMove = _random.Next(18, 90);
        if (_random.Next(4) == 0)
        {
            stick.Release();
            return;
        }
        if (!stick.isTouch) stick.IsClick(true);
        var angle = _random.NextSingle() * MathF.Tau;
        stick.MoveKnob(new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
    }
}
