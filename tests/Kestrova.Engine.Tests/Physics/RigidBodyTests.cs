/*
 * Pins down how a rigid body answers to writes of its transform, to pushes, to moves and to being
 * copied or switched off. Each test builds its own PhysicsScene, sets up bodies, advances with Run
 * and compares the result with a value worked out by hand. Run counts fixed steps of 0.02 s,
 * angles are in degrees and gravity pulls towards negative Y. Where an assert stands matters: one
 * before Run checks an effect that holds at once, one after it an effect that needs a step.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Physics;

public class RigidBodyTests
{
    [Fact]
    public void The_transform_follows_the_body_and_moving_the_transform_teleports_it()
    {
        var scene = new PhysicsScene();
        var body = scene.Box(new Vector2(0f, 10f));
        scene.Run(10);
        var transform = body.Transform;
        Assert.True(transform.Position.Y < 10f);
        Assert.Equal(body.Position, transform.Position);
        var falling = body.Velocity;

        // Both writes go to the transform alone, so the body can only learn of them during the
        // step that follows.
        transform.Position = new Vector2(5f, 20f);
        transform.Rotation = 30f;
        scene.Run(1);

        Assert.Equal(5f, body.Position.X, 3);
        // The range leaves room for the fall within that one step: 0.1 m in 0.02 s allows up to 5
        // m/s.
        Assert.InRange(body.Position.Y, 19.9f, 20f);
        Assert.Equal(30f, body.Rotation, 3);
        Assert.True(body.Velocity.Y < falling.Y); // a teleport keeps the velocity
    }

    [Fact]
    public void Setting_the_body_position_or_rotation_teleports_at_once()
    {
        var scene = new PhysicsScene();
        var body = scene.Box(new Vector2(0f, 10f));
        scene.Run(1);

        body.Position = new Vector2(-3f, 4f);
        body.Rotation = 90f;

        // No step has run since the two writes, so the transform has to follow within the setters
        // themselves. The ray cast below asks the same of the collision world: it starts under the
        // new place and must already find the body there.
        Assert.Equal(new Vector2(-3f, 4f), body.Transform.Position);
        Assert.Equal(90f, body.Transform.Rotation, 3);
        Assert.True(scene.World.RayCast(new Vector2(-3f, 0f), Vector2.UnitY, 10f, LayerMask.Everything, out var hit));
        Assert.Same(body, hit.Body);
    }

    /// <summary>
    /// In the last row an impulse of 0.0001 gives 1 m/s, which holds only if a mass of 0 is raised
    /// to 0.0001 kg.
    /// </summary>
    [Theory]
    [InlineData(ForceMode2D.Impulse, 2f, 6f, 3f)]               // 6 N s on 2 kg: 3 m/s at once
    [InlineData(ForceMode2D.Force, 2f, 100f, 100f * 0.02f / 2f)] // 100 N for one step of 0.02 s on 2 kg
    [InlineData(ForceMode2D.Impulse, 0f, 0.0001f, 1f)]           // mass 0 is the minimum mass
    public void A_push_changes_the_velocity_by_its_size_over_the_mass(ForceMode2D mode, float mass, float push, float expected)
    {
        var scene = new PhysicsScene();
        var body = scene.Box(Vector2.Zero);
        body.GravityScale = 0f;
        body.Mass = mass;

        body.AddForce(new Vector2(push, 0f), mode);
        // An impulse shows before any step. A force acts over time, so its effect is checked only
        // after the step below: 100 x 0.02 / 2 = 1 m/s.
        if (mode == ForceMode2D.Impulse) Assert.Equal(expected, body.Velocity.X, 3);
        scene.Run(1);

        Assert.Equal(expected, body.Velocity.X, 3);
        Assert.Equal(MathF.Max(mass, RigidBody2D.MinimumMass), body.Mass);
    }

    [Fact]
    public void Mass_spreads_over_the_shapes_so_inertia_grows_with_it_and_a_torque_impulse_spins_by_impulse_over_inertia()
    {
        var scene = new PhysicsScene();
        var light = scene.Box(Vector2.Zero, new Vector2(2f, 1f));
        var heavy = scene.Box(new Vector2(5f, 0f), new Vector2(2f, 1f));
        heavy.Mass = 4f;

        Assert.Equal(4f * light.Inertia, heavy.Inertia, 4);
        // A solid plate has the inertia m(w² + h²) / 12, here 5 / 12 = 0.417. With 4 kg on the
        // same shape it is four times that, 1.667.
        Assert.Equal((4f + 1f) / 12f, light.Inertia, 4); // a 2 x 1 plate of 1 kg

        // Torque works in radians while AngularVelocity reads in degrees. An impulse of π/2 times
        // the inertia gives π/2 rad/s, which reads as 90, and it does so without a step.
        heavy.AddTorque(MathHelper.ToRadians(90f) * heavy.Inertia, ForceMode2D.Impulse);
        Assert.Equal(90f, heavy.AngularVelocity, 2);
    }

    [Fact]
    public void A_push_off_centre_spins_the_body_unless_its_rotation_is_frozen()
    {
        var scene = new PhysicsScene();
        var free = scene.Box(Vector2.Zero);
        var frozen = scene.Box(new Vector2(5f, 0f));
        frozen.FreezeRotation = true;
        foreach (var body in new[] { free, frozen })
        {
            body.GravityScale = 0f;
            // An upward impulse of 1 N s applied 0.5 m to the right of the centre carries an
            // angular impulse of 0.5. Freezing removes only the spin, so both bodies must still
            // rise at the same speed.
            body.AddForceAtPosition(new Vector2(0f, 1f), body.Position + new Vector2(0.5f, 0f), ForceMode2D.Impulse);
        }
        scene.Run(5);

        Assert.True(free.AngularVelocity > 10f);
        Assert.Equal(0f, frozen.AngularVelocity);
        Assert.Equal(free.Velocity.Y, frozen.Velocity.Y, 3);
    }

    [Fact]
    public void Kinematic_bodies_keep_their_velocity_and_static_ones_stay_put()
    {
        var scene = new PhysicsScene();
        var kinematic = scene.Box(Vector2.Zero);
        kinematic.BodyType = RigidBodyType2D.Kinematic;
        kinematic.Velocity = new Vector2(1f, 0f);
        var wall = scene.Box(new Vector2(0f, 5f));
        wall.BodyType = RigidBodyType2D.Static;

        scene.Run(50);

        // 50 steps of 0.02 s at 1 m/s make 1 m. Y has to stay exactly 0, since gravity does not
        // act on a kinematic body.
        Assert.Equal(1f, kinematic.Position.X, 4);
        Assert.Equal(0f, kinematic.Position.Y);
        Assert.Equal(new Vector2(0f, 5f), wall.Position);
    }

    [Theory]
    [InlineData(RigidBodyType2D.Dynamic, 0f)]
    [InlineData(RigidBodyType2D.Dynamic, 3f)]  // damped: the move makes up for the damping of the step
    [InlineData(RigidBodyType2D.Kinematic, 3f)] // kinematic bodies are never damped
    public void A_move_reaches_its_target_in_one_step_and_leaves_the_body_its_own_motion(RigidBodyType2D type, float damping)
    {
        var scene = new PhysicsScene();
        var body = scene.Box(new Vector2(0f, 10f));
        body.BodyType = type;
        body.LinearDamping = body.AngularDamping = damping;
        body.Velocity = new Vector2(0f, -1f);
        body.AngularVelocity = 10f;

        // The velocities set above are the body's own motion. The move has to cover the way to its
        // target on top of them, without replacing them or adding the speed of the move to what
        // remains.
        body.MovePosition(new Vector2(1f, 10.5f));
        body.MoveRotation(60f);
        scene.Run(1);

        Assert.Equal(1f, body.Position.X, 3);
        Assert.Equal(10.5f, body.Position.Y, 3);
        Assert.Equal(60f, body.Rotation, 2);
        // With a damping of 3 one step keeps 1 - 0.02 x 3 = 0.94, so -1 m/s becomes -0.94 and 10
        // degrees/s becomes 9.4. The expected velocity has no gravity term, although gravity is
        // not switched off here.
        var kept = type == RigidBodyType2D.Dynamic ? 1f - PhysicsScene.Step * damping : 1f;
        Assert.Equal(-1f * kept, body.Velocity.Y, 3);
        Assert.Equal(10f * kept, body.AngularVelocity, 2);
    }

    [Fact]
    public void A_turn_larger_than_a_quarter_is_cut_to_a_quarter_a_step_and_arrives_when_asked_again()
    {
        var scene = new PhysicsScene();
        var body = scene.Box(Vector2.Zero);
        body.GravityScale = 0f;

        body.MoveRotation(170f);
        scene.Run(1);
        // The first step may cover at most 90 of the 170 degrees. The rest is then 80 to 85
        // degrees, under a quarter turn, so the second request arrives.
        Assert.InRange(body.Rotation, 85f, 90f);
        // The speed used for the turn must not stay on the body, or it would go on spinning after
        // the move.
        Assert.Equal(0f, body.AngularVelocity, 2);

        body.MoveRotation(170f);
        scene.Run(1);
        Assert.Equal(170f, body.Rotation, 2);
    }

    [Fact]
    public void A_copied_template_gets_its_own_body_and_later_copies_see_template_changes()
    {
        var scene = new PhysicsScene();
        // The template is built outside the runtime, so its own body is never simulated and only
        // serves as a source of settings.
        var template = new GameObject("crate");
        template.AddComponent<BoxCollider2D>();
        var settings = template.AddComponent<RigidBody2D>();
        settings.GravityScale = 0f;

        var first = scene.Runtime.Instantiate(template, new Vector2(0f, 0f), 0f).GetComponent<RigidBody2D>()!;
        var second = scene.Runtime.Instantiate(template, new Vector2(5f, 0f), 0f).GetComponent<RigidBody2D>()!;
        first.AddForce(new Vector2(2f, 0f), ForceMode2D.Impulse);
        // The order counts: two copies exist before this change and one is made after it. The
        // second copy must keep 1 kg while the third starts with 4 kg.
        settings.Mass = 4f;
        var third = scene.Runtime.Instantiate(template, new Vector2(10f, 0f), 0f).GetComponent<RigidBody2D>()!;
        scene.Run(10);

        Assert.Equal(2f, first.Velocity.X, 3);
        Assert.Equal(Vector2.Zero, second.Velocity);
        Assert.Equal(new Vector2(5f, 0f), second.Position);
        Assert.Equal(1f, second.Mass);
        Assert.Equal(4f, third.Mass);
        Assert.False(settings.IsSimulated);
    }

    [Fact]
    public void A_copy_of_a_live_body_starts_with_its_velocity_and_then_moves_on_its_own()
    {
        var scene = new PhysicsScene();
        var original = scene.Box(Vector2.Zero);
        original.GravityScale = 0f;
        original.Velocity = new Vector2(1f, 0f);
        scene.Run(5);

        var copy = scene.Runtime.Instantiate(original.GameObject, new Vector2(0f, 5f), 0f).GetComponent<RigidBody2D>()!;
        // The velocity is read before the next step, so it must come over with the copy itself.
        // The later impulse of 3 N s on 1 kg adds 3 m/s upwards to the copy alone.
        Assert.Equal(new Vector2(1f, 0f), copy.Velocity);
        copy.AddForce(new Vector2(0f, 3f), ForceMode2D.Impulse);
        scene.Run(5);

        Assert.Equal(new Vector2(1f, 0f), original.Velocity);
        Assert.Equal(new Vector2(1f, 3f), copy.Velocity);
        Assert.Equal(0f, original.Position.Y);
    }

    [Fact]
    public void A_deactivated_body_leaves_the_world_and_comes_back_where_its_transform_is()
    {
        var scene = new PhysicsScene();
        scene.Ground(top: 0f);
        var body = scene.Box(new Vector2(0f, 3f));
        scene.Run(1);

        body.GameObject.SetActive(false);
        Assert.False(body.IsSimulated);
        // The ray may still hit the ground, so the check refuses only a hit on this body.
        Assert.False(scene.World.RayCast(new Vector2(0f, 10f), -Vector2.UnitY, 20f, LayerMask.Everything, out var hit) && hit.Body == body);
        scene.Run(20);
        // Moved while inactive, the body has to take its place from the transform when it returns,
        // not from where it left the world at about 3 m. The range below allows for one step of
        // falling.
        body.Transform.Position = new Vector2(0f, 6f);
        body.GameObject.SetActive(true);
        scene.Run(1);

        Assert.True(body.IsSimulated);
        Assert.InRange(body.Position.Y, 5.9f, 6f);
    }
}
