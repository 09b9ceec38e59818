using Kestrova.Gameplay.Player;
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using GameTime = Kestrova.Engine.Core.GameTime;

namespace Kestrova.Bench;

/// <summary>
/// The match's bodies and joints copied into a bare Aether world as they stand, stepped with the
/// one thing the game always does to them done by hand: the balanced parts turn to their resting
/// angles, so the fighters stand and touch the ground as in play instead of falling in heaps.
/// </summary>
internal sealed class BareMatch
{
    private const float Step = GameTime.PhysicsStepLength;

    private readonly AetherWorld _world;
    private readonly (Body Body, float RestingAngle)[] _balanced;
    private SolverIterations _iterations = PhysicsMatchScene.Iterations;

    public BareMatch(PlayedMatch match)
    {
        var copy = new BareAetherCopy(match.Runtime);
        _world = copy.World;
        _balanced = [.. match.BalancedParts().Select(p => (copy.Of(p.Part), MathHelper.ToRadians(p.RestingAngle)))];
        BodyCount = _world.BodyList.Count;
        JointCount = _world.JointList.Count;
    }

    public int BodyCount { get; }

    public int JointCount { get; }

    public void RunStep()
    {
        foreach (var (body, resting) in _balanced)
            body.AngularVelocity = MathHelper.ToRadians(TurnMath.ShortestTurn(MathHelper.ToDegrees(body.Rotation), MathHelper.ToDegrees(resting))) / Step;
        _world.Step(Step, ref _iterations);
    }
}
