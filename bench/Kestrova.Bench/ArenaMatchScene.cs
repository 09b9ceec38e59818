using Kestrova.Dev;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Storage;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;
using GameTime = Kestrova.Engine.Core.GameTime;

namespace Kestrova.Bench;

/// <summary>
/// The development arena in play: both fighters armed (the sword and the gun), its match camera
/// framing them, and <see cref="ShotCount"/> of the gun's bullets crossing the view above their
/// heads, one to a lane; a bullet that has ended is replaced at its lane's start. The lanes span the
/// settled view and start together, so their bullets end, and are replaced, in the same frames.
/// </summary>
internal sealed class ArenaMatchScene
{
    public const int ShotCount = 30;

    private const float LowestLane = 4.6f; // clear of the fighters' heads and raised hands
    private const float ViewMargin = 0.6f;

    private readonly Guns _gun;
    private readonly BulletGun?[] _shots = new BulletGun?[ShotCount];
    private readonly float _laneStartX;
    private readonly float _laneSpacing;

    private ArenaMatchScene(GameRuntime runtime, StepClock clock, Camera camera)
    {
        Runtime = runtime;
        Clock = clock;
        _gun = runtime.FindObjectOfType<Guns>() ?? throw new InvalidOperationException("The arena's second fighter holds no gun");
        var centre = camera.Transform.Position;
        _laneStartX = camera.OrthographicSize * camera.Aspect - ViewMargin;
        _laneSpacing = (centre.Y + camera.OrthographicSize - ViewMargin - LowestLane) / (ShotCount - 1);
    }

    public GameRuntime Runtime { get; }

    /// <summary>When this frame's physics step began and when its world step began and ended.</summary>
    public StepClock Clock { get; }

    /// <summary>The arena after the fighters have settled, with every lane's bullet in flight.</summary>
    public static ArenaMatchScene Build()
    {
        Prefs.Store = KeyValueStore.OpenInMemory();
        var runtime = new GameRuntime { RethrowFailures = true };
        runtime.MakeCurrent();
        GameSetup.Install(runtime);
        var clock = StepClock.AddTo(runtime); // first, so its physics hook runs before the game's
        DevArena.Build(runtime);
        clock.FollowGameHooks();
        for (var i = 0; i < 150; i++) runtime.RunFrame(GameTime.PhysicsStepLength); // the fighters stand, the camera frames them

        var scene = new ArenaMatchScene(runtime, clock, Camera.Main!);
        for (var lane = 0; lane < ShotCount; lane++)
            scene._shots[lane] = scene.Fire(lane, 0f);
        return scene;
    }

    /// <summary>
    /// Fires a new bullet in every lane whose bullet has ended; returns how many. The ended lanes are
    /// found first: a new bullet may be an ended one taken again from the pool, alive once more.
    /// </summary>
    public int ReplaceEndedShots()
    {
        var replaced = 0;
        for (var lane = 0; lane < ShotCount; lane++)
        {
            if (_shots[lane] is { IsDestroyed: false }) continue;
            _shots[lane] = null;
            replaced++;
        }
        if (replaced == 0) return 0;
        for (var lane = 0; lane < ShotCount; lane++)
            _shots[lane] ??= Fire(lane, 0f);
        return replaced;
    }

    /// <summary>How many lanes' bullets have ended since they were fired.</summary>
    public int EndedShots()
    {
        var ended = 0;
        foreach (var shot in _shots)
            if (shot is null or { IsDestroyed: true }) ended++;
        return ended;
    }

    /// <summary>The bullets in flight, with their lanes.</summary>
    public IEnumerable<(BulletGun Shot, int Lane)> Shots =>
        _shots.Select((shot, lane) => (shot!, lane)).Where(s => s.Item1 is { IsDestroyed: false });

    /// <summary>Where each lane starts and which way it flies.</summary>
    public (Vector2 Start, Vector2 Direction) Lane(int lane)
    {
        var direction = lane % 2 == 0 ? Vector2.UnitX : -Vector2.UnitX;
        return (new Vector2(-direction.X * _laneStartX, LowestLane + lane * _laneSpacing), direction);
    }

    public float LaneLength => _laneStartX * 2f;

    /// <summary>The body parts that the fighters' balance turns to a resting angle every step, with that angle.</summary>
    public IEnumerable<(RigidBody2D Part, float RestingAngle)> BalancedParts()
    {
        var balances = new List<Balance>();
        Runtime.FindObjectsOfType(balances);
        return balances.Where(b => b.rb is not null).Select(b => (b.rb!, b.restingAngle));
    }

    /// <summary>A gun bullet as the gun fires one (from the bullet's pool), this far along its lane.</summary>
    private BulletGun Fire(int lane, float along)
    {
        var (start, direction) = Lane(lane);
        var rotation = direction.X > 0f ? 90f : -90f; // shots fly along their -y
        return _gun.Fire(_gun.bulletTemplate!, start + direction * along, rotation, _gun.damage, _gun.forceSkill);
    }
}
