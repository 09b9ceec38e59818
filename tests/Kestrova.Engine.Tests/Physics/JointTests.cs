/*
 * Checks hinges, springs and fixed joints: that they stay closed under forced turns, respect
 * limits and motors, and can be switched, re-anchored, scaled and copied. Most tests hang parts
 * from a static beam with HangingChain and measure with LargestGap how far the joined anchors have
 * drifted apart. Steps are run before a change to let the joints settle, and after it to let the
 * solver answer. Angles are in degrees and are not wrapped, so a part can stand at 370.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Physics;

public class JointTests
{
    /// <summary>Parts 1 m long hanging in a row from a static beam, each hinged at its top to the one above.</summary>
    private static List<RigidBody2D> HangingChain(PhysicsScene scene, int parts)
    {
        var beam = scene.Box(new Vector2(0f, 10.5f), new Vector2(1f, 1f), name: "beam");
        beam.BodyType = RigidBodyType2D.Static;
        var chain = new List<RigidBody2D> { beam };
        // Part i has its centre at 9.5 - i and its top at 10 - i, which is the beam's underside
        // for the first and the lower end of the part above for the others.
        for (var i = 0; i < parts; i++)
        {
            var part = scene.Box(new Vector2(0f, 9.5f - i), new Vector2(0.2f, 1f), name: $"part{i}");
            var hinge = part.GameObject.AddComponent<HingeJoint2D>();
            hinge.Anchor = new Vector2(0f, 0.5f);
            // The last entry is the body above only because the new part joins the list after its
            // hinge is tied.
            hinge.ConnectedBody = chain[^1];
            chain.Add(part);
        }
        return chain;
    }

    /// <summary>
    /// Takes both anchors of a hinge to world space and returns the widest distance between them.
    /// Bodies without a hinge, such as the beam, are skipped; a hinge must have a connected body.
    /// </summary>
    private static float LargestGap(List<RigidBody2D> chain)
    {
        var largest = 0f;
        foreach (var body in chain)
        {
            if (body.GetComponent<HingeJoint2D>() is not { } hinge) continue;
            var gap = Vector2.Distance(body.Transform.TransformPoint(hinge.Anchor), hinge.ConnectedBody!.Transform.TransformPoint(hinge.ConnectedAnchor));
            largest = MathF.Max(largest, gap);
        }
        return largest;
    }

    [Fact]
    public void A_big_interpolated_turn_of_a_middle_part_keeps_the_chain_together()
    {
        var scene = new PhysicsScene();
        var chain = HangingChain(scene, 4);
        scene.Run(5);

        // The second part down, with joints at both its ends, so a turn pulls on neighbours above
        // and below.
        var middle = chain[2];
        middle.MoveRotation(150f);
        scene.Run(1);
        Assert.InRange(middle.Rotation, 85f, 90f); // a quarter turn is the most one step can do
        Assert.True(LargestGap(chain) < 0.2f, $"the swing opened a gap of {LargestGap(chain)} m");

        var worstGap = 0f;
        for (var step = 0; step < 30; step++)
        {
            // Asked for again before each step. After the first quarter turn only some 60 degrees
            // remain, so the first pass must already arrive at 150.
            middle.MoveRotation(150f);
            scene.Run(1);
            Assert.Equal(150f, middle.Rotation, 1);
            worstGap = MathF.Max(worstGap, LargestGap(chain));
        }
        Assert.True(worstGap < 0.05f, $"an anchor gap opened to {worstGap} m");
    }

    [Fact]
    public void A_part_turned_about_its_origin_keeps_the_joint_closed_and_keeps_no_speed_from_the_turn()
    {
        var scene = new PhysicsScene();
        var beam = scene.Box(new Vector2(0f, 5f), new Vector2(1f, 0.2f), name: "beam");
        beam.BodyType = RigidBodyType2D.Static;
        var arm = scene.Runtime.CreateObject("arm");
        arm.Transform.Position = new Vector2(0f, 5f); // the arm's origin is its joint
        // The shape hangs from 0 to 1.2 m below the origin, so its centre of mass is 0.6 m from
        // the point the arm turns about.
        arm.AddComponent(new BoxCollider2D { Size = new Vector2(0.15f, 1.2f), Offset = new Vector2(0f, -0.6f) });
        var armBody = arm.AddComponent<RigidBody2D>();
        arm.AddComponent<HingeJoint2D>().ConnectedBody = beam;
        scene.Run(10);

        armBody.MoveRotation(80f);
        scene.Run(1);

        Assert.Equal(80f, armBody.Rotation, 1);
        Assert.True(LargestGap([beam, armBody]) < 0.01f, $"the joint opened by {LargestGap([beam, armBody])} m");
        // Covering 80 degrees in one 0.02 s step amounts to 4000 degrees a second, and the shape's
        // centre moves about 0.77 m, or 39 m/s. The small bounds here show that none of that is
        // left as motion.
        Assert.True(MathF.Abs(armBody.AngularVelocity) < 30f, $"the arm kept spinning at {armBody.AngularVelocity} degrees a second");
        Assert.True(armBody.Velocity.Length() < 0.5f, $"the arm kept flying at {armBody.Velocity.Length()} m/s");
    }

    [Fact]
    public void A_part_a_whole_turn_round_its_hinge_counts_as_where_it_stands_for_the_limits()
    {
        var scene = new PhysicsScene();
        var chain = HangingChain(scene, 1);
        var part = chain[1];
        var hinge = part.GetComponent<HingeJoint2D>()!;
        scene.Run(5);
        // Climbs in steps of at most 60 degrees, under the quarter turn that one step can do, and
        // the count of 40 ends the loop if the part gets stuck.
        for (var step = 0; step < 40 && part.Rotation < 370f; step++)
        {
            part.MoveRotation(MathF.Min(part.Rotation + 60f, 370f));
            scene.Run(1);
        }

        // Switched on only now, since limits would have stopped the turn. At 370 the part stands
        // as at 10, inside -30 to 30, so nothing should move it far.
        hinge.UseLimits = true;
        hinge.LowerAngle = -30f;
        hinge.UpperAngle = 30f;
        scene.Run(2);

        Assert.InRange(hinge.JointAngle, -30f, 30f);
        Assert.InRange(part.Rotation, 350f, 385f); // left a turn round, not wrenched back to 30
    }

    [Fact]
    public void A_hinge_switched_off_lets_the_parts_fall_apart_and_switched_on_ties_them_where_they_are()
    {
        var scene = new PhysicsScene();
        var chain = HangingChain(scene, 2);
        scene.Run(20);
        var lower = chain[2];
        var hinge = lower.GetComponent<HingeJoint2D>()!;

        hinge.Enabled = false;
        scene.Run(25);
        var fallen = lower.Position.Y;
        // Twenty-five steps of free fall cover about 1.28 m from the centre height of 8.5.
        Assert.True(fallen < 8.5f - 1f); // half a second of free fall from where it hung

        hinge.Enabled = true;
        scene.Run(25);
        // A closed gap at the fallen height means the connected anchor was taken anew; the old one
        // would lie more than a metre away.
        Assert.True(LargestGap(chain) < 0.02f);
        Assert.Equal(fallen, lower.Position.Y, 1); // tied where it was, not pulled back up
    }

    [Theory]
    [InlineData(true, 20f)]
    [InlineData(false, 180f)]
    public void Hinge_limits_hold_against_a_strong_twist(bool useLimits, float largestAngle)
    {
        var scene = new PhysicsScene();
        var chain = HangingChain(scene, 1);
        var hinge = chain[1].GetComponent<HingeJoint2D>()!;
        hinge.UseLimits = useLimits;
        hinge.LowerAngle = -20f;
        hinge.UpperAngle = 20f;

        var reached = 0f;
        for (var step = 0; step < 50; step++)
        {
            // Applied before each step to keep the twist up for the whole second.
            chain[1].AddTorque(50f);
            scene.Run(1);
            reached = MathF.Max(reached, MathF.Abs(hinge.JointAngle));
        }

        // The lower bound proves that the twist really drove the part to its limit; the 2 degrees
        // above allow for the solver giving a little.
        if (useLimits) Assert.InRange(reached, 15f, largestAngle + 2f);
        else Assert.True(reached > 90f);
    }

    /// <summary>
    /// A whole turn leaves the part where it stands, so its hinge angle must not jump by 360 or
    /// -720. Taken at face value, such an angle would lie far outside the limits of 20 degrees and
    /// the solver would wrench the part back.
    /// </summary>
    [Theory]
    [InlineData(true, 360f)]
    [InlineData(false, -720f)]
    public void Wrapping_a_limited_part_by_whole_turns_leaves_it_at_rest(bool throughTheBody, float turns)
    {
        var scene = new PhysicsScene();
        var chain = HangingChain(scene, 2);
        // The first entry is the beam, which has no hinge.
        foreach (var part in chain.Skip(1))
        {
            var limited = part.GetComponent<HingeJoint2D>()!;
            limited.UseLimits = true;
            limited.LowerAngle = -20f;
            limited.UpperAngle = 20f;
        }
        // Its own hinge and that of the part below both involve this body, so both must absorb the
        // turn.
        var middle = chain[1];
        scene.Run(10);
        var hinge = middle.GetComponent<HingeJoint2D>()!;
        var angle = hinge.JointAngle;

        if (throughTheBody) middle.Rotation += turns;
        else middle.Transform.Rotation += turns;
        scene.Run(10);

        Assert.Equal(angle, hinge.JointAngle, 1);
        Assert.All(chain, part => Assert.True(part.Velocity.Length() < 0.01f && MathF.Abs(part.AngularVelocity) < 1f, $"{part.GameObject.Name} was wrenched"));
    }

    [Fact]
    public void A_motor_turns_the_hinge_at_its_speed()
    {
        var scene = new PhysicsScene();
        var chain = HangingChain(scene, 1);
        var hinge = chain[1].GetComponent<HingeJoint2D>()!;
        hinge.UseMotor = true;
        hinge.MotorSpeed = 90f;

        scene.Run(25);

        // By now the part has swung about 45 degrees, so the motor holds its speed against the
        // part's weight.
        Assert.Equal(90f, hinge.JointSpeed, 0);
    }

    [Fact]
    public void A_connected_anchor_set_at_run_time_moves_the_attachment()
    {
        var scene = new PhysicsScene();
        var chain = HangingChain(scene, 1);
        var hinge = chain[1].GetComponent<HingeJoint2D>()!;
        // Set by hand from here on, so the anchor assigned below is the one that counts.
        hinge.AutoConfigureConnectedAnchor = false;
        scene.Run(5);

        hinge.ConnectedAnchor = new Vector2(0.5f, -0.5f); // the beam's lower right corner
        scene.Run(100);

        // The beam's centre is at (0, 10.5), so the new anchor lies at (0.5, 10) in the world; 100
        // steps give the part 2 s to be drawn there and settle.
        Assert.Equal(new Vector2(0.5f, 10f), chain[1].Transform.TransformPoint(hinge.Anchor), new Vector2Comparer(0.02f));
    }

    [Fact]
    public void Anchors_follow_the_scale_of_their_objects()
    {
        var scene = new PhysicsScene();
        var chain = HangingChain(scene, 1);
        var part = chain[1];
        scene.Run(5);

        part.Transform.LocalScale = new Vector2(1f, 2f); // twice as long: the anchor is 1 m above the centre
        scene.Run(100);

        // The top stays at the beam's underside, 10, and the centre hangs 1 m below it.
        Assert.Equal(9f, part.Position.Y, 1);
        Assert.True(LargestGap(chain) < 0.02f);
    }

    [Fact]
    public void A_spring_settles_at_its_distance_and_a_fixed_joint_holds_the_placement()
    {
        var scene = new PhysicsScene();
        var anchorPoint = new Vector2(0f, 10f);
        var weight = scene.Ball(new Vector2(0f, 8f), radius: 0.2f);
        var spring = weight.GameObject.AddComponent<SpringJoint2D>();
        spring.AutoConfigureConnectedAnchor = false;
        // No body is connected, so this is a point in the world.
        spring.ConnectedAnchor = anchorPoint;
        spring.AutoConfigureDistance = false;
        spring.Distance = 1f;
        spring.Frequency = 3f;
        // Critical damping, so the weight settles without swinging on and can be measured after 3
        // s.
        spring.DampingRatio = 1f;

        var beam = scene.Box(new Vector2(5f, 10f), new Vector2(1f, 0.2f));
        beam.BodyType = RigidBodyType2D.Kinematic;
        var plank = scene.Box(new Vector2(6f, 10f), new Vector2(1f, 0.2f));
        // Turned before the joint is added, so the 30 degrees are part of the placement it has to
        // hold.
        plank.Transform.Rotation = 30f;
        plank.GameObject.AddComponent<FixedJoint2D>().ConnectedBody = beam;
        beam.AngularVelocity = 45f;

        scene.Run(150);

        var stretch = Vector2.Distance(weight.Position, anchorPoint);
        // About 0.028 m: the weight hangs that much below the spring's own distance of 1 m.
        var sag = 9.81f / (4f * MathF.PI * MathF.PI * 9f); // g / (2 pi f)^2
        Assert.Equal(1f + sag, stretch, 1);
        Assert.Equal(beam.Rotation + 30f, plank.Rotation, 0);
        Assert.Equal(1f, Vector2.Distance(beam.Position, plank.Position), 1);
    }

    [Fact]
    public void A_joint_on_a_copied_template_ties_the_copy_to_its_own_parts()
    {
        var scene = new PhysicsScene();
        // Built outside the runtime, so only its copies are simulated.
        var template = new GameObject("pendulum");
        var pivot = template.AddChild("pivot");
        pivot.AddComponent<BoxCollider2D>();
        pivot.AddComponent<RigidBody2D>().BodyType = RigidBodyType2D.Static;
        var bob = template.AddChild("bob");
        bob.Transform.LocalPosition = new Vector2(2f, 0f);
        bob.AddComponent<CircleCollider2D>().Radius = 0.25f;
        bob.AddComponent<RigidBody2D>();
        var rod = bob.AddComponent<SpringJoint2D>();
        rod.ConnectedBody = pivot.GetComponent<RigidBody2D>();
        // With no frequency the joint is a stiff rod that holds the 2 m between bob and pivot.
        rod.Frequency = 0f;

        var left = scene.Runtime.Instantiate(template, new Vector2(-10f, 0f), 0f);
        var right = scene.Runtime.Instantiate(template, new Vector2(10f, 0f), 0f);
        scene.Run(100);

        // The copies stand 20 m apart, so a bob tied to the other one's pivot would not keep 2 m
        // from its own.
        foreach (var copy in new[] { left, right })
        {
            var centre = copy.Find("pivot")!.Transform.Position;
            Assert.Equal(2f, Vector2.Distance(copy.Find("bob")!.Transform.Position, centre), 1);
        }
        Assert.Same(left.Find("pivot")!.GetComponent<RigidBody2D>(), left.Find("bob")!.GetComponent<SpringJoint2D>()!.ConnectedBody);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Values within the tolerance count as equal and equal values must share a hash, so a
        /// constant is the simple choice that cannot break that rule.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
