/*
 * Checks that GravityScale multiplies the world's gravity for one body, at any mass, and can
 * change in flight. Expected positions come from FallDistance, which sums the integrator's steps
 * instead of using the continuous formula. The scenes have no ground, so nothing cuts a fall
 * short.
 */
using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tests.Physics;

public class GravityScaleTests
{
    /// <summary>
    /// One second of simulated time at 0.02 s a step.
    /// </summary>
    private const int Steps = 50;

    /// <summary>How far a body falls from rest in n steps of Aether's integrator (velocity first, then position).</summary>
    private static float FallDistance(float gravity, int steps) =>
        gravity * PhysicsScene.Step * PhysicsScene.Step * steps * (steps + 1) / 2f;

    [Theory]
    [InlineData(0f)]
    [InlineData(0.05f)]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(-0.5f)]
    public void A_body_falls_at_gravity_times_its_scale(float scale)
    {
        var scene = new PhysicsScene();
        var body = scene.Ball(new Vector2(0f, 100f));
        body.Mass = 3f;
        body.GravityScale = scale;

        scene.Run(Steps);

        // At scale 1 this is 9.81 * 0.0004 * 50 * 51 / 2 = 5.003 m, where g t^2 / 2 would give
        // 4.905 and miss the two-decimal check.
        var expected = FallDistance(9.81f * scale, Steps);
        Assert.Equal(100f - expected, body.Position.Y, 2);
        Assert.Equal(-9.81f * scale * Steps * PhysicsScene.Step, body.Velocity.Y, 3);
    }

    [Fact]
    public void A_floating_body_stays_exactly_where_it_is()
    {
        var scene = new PhysicsScene();
        var body = scene.Box(new Vector2(2f, 5f));
        body.GravityScale = 0f;

        scene.Run(200);

        Assert.Equal(new Vector2(2f, 5f), body.Position);
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Fact]
    public void A_scale_changed_in_flight_changes_the_fall_from_then_on()
    {
        var scene = new PhysicsScene();
        var body = scene.Box(new Vector2(0f, 50f));
        body.GravityScale = 0f;
        scene.Run(20);

        // The floating steps left the body at rest at 50, so the fall counts from zero speed here.
        body.GravityScale = 1f;
        scene.Run(Steps);

        Assert.Equal(50f - FallDistance(9.81f, Steps), body.Position.Y, 2);
    }
}
