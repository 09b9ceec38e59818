/*
 * Clones a running physics world into a separate Aether world, so stepping the clone leaves the
 * runtime's own bodies untouched. The constructor clones the bodies first and fills a map from
 * live body to clone; the joints are then rebuilt through that map, and Of reads it later to find
 * the clone under an engine rigid body.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Kestrova.Bench;

/// <summary>
/// A bare Aether world holding copies of every body and joint of a runtime's physics world as they
/// stand now, for stepping the same bodies without the engine around them.
/// </summary>
internal sealed class BareAetherCopy
{
    private readonly Dictionary<Body, Body> _copies = [];

    public BareAetherCopy(GameRuntime runtime)
    {
        var source = PhysicsWorld.Of(runtime).Aether;
        World = new AetherWorld(source.Gravity);
        foreach (var body in source.BodyList)
        {
            // DeepClone puts the new body into World and brings its fixtures with it.
            var copy = body.DeepClone(World);
            // A body that may not sleep is solved in every step, so a fighter at rest does not
            // make later steps cheaper.
            copy.SleepingAllowed = false;
            _copies[body] = copy;
        }
        // Joints come after the bodies because Copy looks up both ends in the map and would throw
        // on a missing one.
        foreach (var joint in source.JointList) World.Add(Copy(joint));
    }

    public AetherWorld World { get; }

    /// <summary>The copy of the live body under a rigid body.</summary>
    public Body Of(RigidBody2D rigidBody) => _copies[rigidBody.LiveBody!.Body];

    private Joint Copy(Joint joint)
    {
        var a = _copies[joint.BodyA];
        var b = _copies[joint.BodyB];
        // An unlisted joint kind stops the copy, since leaving it out would make the bare world
        // cheaper than the one it is compared with.
        Joint copy = joint switch
        {
            RevoluteJoint hinge => CopyHinge(hinge, a, b),
            WeldJoint weld => new WeldJoint(a, b, weld.LocalAnchorA, weld.LocalAnchorB)
            {
                ReferenceAngle = weld.ReferenceAngle,
                FrequencyHz = weld.FrequencyHz,
                DampingRatio = weld.DampingRatio,
            },
            DistanceJoint spring => new DistanceJoint(a, b, spring.LocalAnchorA, spring.LocalAnchorB)
            {
                Length = spring.Length,
                Frequency = spring.Frequency,
                DampingRatio = spring.DampingRatio,
            },
            _ => throw new NotSupportedException($"No copy for a {joint.GetType().Name}"),
        };
        copy.CollideConnected = joint.CollideConnected;
        return copy;
    }

    private static RevoluteJoint CopyHinge(RevoluteJoint hinge, Body a, Body b)
    {
        var copy = new RevoluteJoint(a, b, hinge.LocalAnchorA, hinge.LocalAnchorB)
        {
            ReferenceAngle = hinge.ReferenceAngle,
            LimitEnabled = hinge.LimitEnabled,
            MotorEnabled = hinge.MotorEnabled,
            MotorSpeed = hinge.MotorSpeed,
            MaxMotorTorque = hinge.MaxMotorTorque,
        };
        copy.SetLimits(hinge.LowerLimit, hinge.UpperLimit);
        return copy;
    }
}
