using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using GameTime = Kestrova.Engine.Core.GameTime;

namespace Kestrova.Bench;

/// <summary>
/// The arena's bodies in a bare Aether world, doing by hand what the game does to them each step:
/// the balanced parts turn to their resting angles, and each bullet moves a step along its lane and
/// starts the lane again at its end, as the arena replaces an ended bullet.
/// </summary>
internal sealed class BareArena
{
    private const float Step = GameTime.PhysicsStepLength;

    private readonly AetherWorld _world;
    private readonly (Body Body, float RestingAngle)[] _balanced;
    private readonly (Body Body, Vector2 Start, Vector2 Move)[] _shots;
    private readonly float _laneLength;
    private SolverIterations _iterations = PhysicsMatchScene.Iterations;

    public BareArena(ArenaMatchScene scene)
    {
        var copy = new BareAetherCopy(scene.Runtime);
        _world = copy.World;
        _balanced = [.. scene.BalancedParts().Select(p => (copy.Of(p.Part), MathHelper.ToRadians(p.RestingAngle)))];
        _shots = [.. scene.Shots.Select(s =>
        {
            var (start, direction) = scene.Lane(s.Lane);
            return (copy.Of(s.Shot.rigibodyBullet!), start, direction * (s.Shot.speed * Step));
        })];
        ShotCount = _shots.Length;
        _laneLength = scene.LaneLength;
    }

    public int ShotCount { get; }

    public void RunStep()
    {
        foreach (var (body, resting) in _balanced)
            body.AngularVelocity = MathHelper.ToRadians(TurnMath.ShortestTurn(MathHelper.ToDegrees(body.Rotation), MathHelper.ToDegrees(resting))) / Step;
        foreach (var (body, start, move) in _shots)
        {
            var next = body.Position + move;
            if (Vector2.Distance(next, start) > _laneLength) next = start;
            body.SetTransform(next, body.Rotation);
        }
        _world.Step(Step, ref _iterations);
    }
}
