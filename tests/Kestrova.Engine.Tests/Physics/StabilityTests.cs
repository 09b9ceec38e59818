/*
 * Stress test for joints, contacts and fast falls: a chain of twelve hinged parts is dropped on a
 * thin floor and watched for 4000 steps, or 80 s. Ragdoll builds the chain, and the test spins,
 * kicks and checks it. Position and rotation are checked after every step, so a part that passes
 * through the floor is caught when it happens. Joint gaps and leftover speed are checked once at
 * the end, when the chain should be at rest.
 */
using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Physics;

public class StabilityTests
{
    private const float PartLength = 0.8f;

    /// <summary>Twelve capsule-like parts (a box with round ends) in a row, each hinged to the one before within limits.</summary>
    private static List<RigidBody2D> Ragdoll(PhysicsScene scene, Vector2 start)
    {
        var parts = new List<RigidBody2D>();
        for (var i = 0; i < 12; i++)
        {
            // The box is 0.6 m long. The caps sit 0.3 m either side of its centre with a radius of
            // 0.1 m, so the part spans the full 0.8 m and its round ends meet those of its
            // neighbours.
            var part = scene.Box(start + new Vector2(i * PartLength, 0f), new Vector2(PartLength - 0.2f, 0.2f), name: $"part{i}");
            foreach (var end in new[] { -1f, 1f })
            {
                var cap = part.GameObject.AddChild("cap");
                cap.Transform.LocalPosition = new Vector2(end * (PartLength / 2f - 0.1f), 0f);
                cap.AddComponent<CircleCollider2D>().Radius = 0.1f;
            }
            part.AngularDamping = 0.5f;
            part.Mass = i % 3 == 0 ? 1.5f : 1f;
            if (parts.Count > 0)
            {
                var hinge = part.GameObject.AddComponent<HingeJoint2D>();
                // The left end of this part coincides with the right end of the one before, as
                // centres are one PartLength apart. The hinge therefore starts without a gap.
                hinge.Anchor = new Vector2(-PartLength / 2f, 0f);
                hinge.ConnectedBody = parts[^1];
                hinge.UseLimits = true;
                hinge.LowerAngle = -70f;
                hinge.UpperAngle = 70f;
            }
            parts.Add(part);
        }
        return parts;
    }

    [Theory]
    [InlineData(2f, true)]    // tumbling, kicked about every second
    [InlineData(60f, false)]  // a fall of 60 m: over 30 m/s at the ground
    public void A_jointed_ragdoll_on_the_ground_stays_finite_above_it_and_in_one_piece(float height, bool kicked)
    {
        var scene = new PhysicsScene();
        scene.Ground(top: 0f, width: 200f, thickness: 0.1f); // thinner than a step's fall at the end
        var parts = Ragdoll(scene, new Vector2(-4f, height));
        // The fixed seed repeats the same spins and kicks on each run, so a failure at a given
        // step can be reproduced.
        var random = new Random(7);
        foreach (var part in parts) part.AngularVelocity = random.Next(-200, 200);

        for (var step = 0; step < 4000; step++)
        {
            // Kicks stop at step 3000, which leaves 1000 steps, or 20 s, for the chain to settle
            // before the speed check at the end.
            if (kicked && step % 50 == 0 && step < 3000)
                parts[random.Next(parts.Count)].AddForce(new Vector2(random.Next(-15, 15), random.Next(5, 25)), ForceMode2D.Impulse);
            scene.Run(1);
            foreach (var part in parts)
            {
                var position = part.Position;
                Assert.True(float.IsFinite(position.X) && float.IsFinite(position.Y) && float.IsFinite(part.Rotation), $"step {step}: {part.GameObject.Name} is at {position}");
                // A part lying flat has its centre about 0.1 m above the floor's top, so a centre
                // below -0.05 means it has sunk in or gone through.
                Assert.True(position.Y > -0.05f, $"step {step}: {part.GameObject.Name} sank to {position.Y}");
            }
        }

        // Starts at 1 because the first part has no hinge.
        for (var i = 1; i < parts.Count; i++)
        {
            var hinge = parts[i].GetComponent<HingeJoint2D>()!;
            var gap = Vector2.Distance(parts[i].Transform.TransformPoint(hinge.Anchor), parts[i - 1].Transform.TransformPoint(hinge.ConnectedAnchor));
            Assert.True(gap < 0.02f, $"joint {i} is {gap} m apart");
        }
        Assert.All(parts, part => Assert.True(part.Velocity.Length() < 0.05f, $"{part.GameObject.Name} still moves at {part.Velocity}"));
    }
}
