/*
 * Checks the angle, direction and torque helpers of MathfHelper. Angles run counter-clockwise from
 * plus x, in degrees or radians depending on the method. The vector tests are pure arithmetic,
 * while the torque test needs a runtime with a rigid body in it.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.util;

public class MathfHelperTests
{
    /// <summary>
    /// Sine and cosine in single precision miss exact values such as 0 by a little, hence no exact
    /// comparison.
    /// </summary>
    private const float Tolerance = 1e-5f;

    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(90f, 0f, 1f)]
    [InlineData(180f, -1f, 0f)]
    [InlineData(-90f, 0f, -1f)]
    [InlineData(405f, 0.70710677f, 0.70710677f)]
    public void DegreeToVector2_points_counter_clockwise_from_plus_x(float degree, float x, float y)
    {
        AssertNear(new Vector2(x, y), MathfHelper.DegreeToVector2(degree));
        AssertNear(new Vector2(x, y) * 3f, MathfHelper.DegreeToVector2(degree, 3f));
        AssertNear(new Vector2(x, y) * 3f, MathfHelper.RadianToVector2(degree * MathF.PI / 180f, 3f));
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 45f)]
    [InlineData(0f, 0f, -1f, 0f, 180f)]
    [InlineData(1f, 1f, 1f, 0f, -90f)]
    [InlineData(2f, 0f, 1f, -1f, -135f)]
    public void AngleInDegBetweenTwoVector_is_the_direction_from_the_first_to_the_second(float x1, float y1, float x2, float y2, float expected)
    {
        var angle = MathfHelper.AngleInDegBetweenTwoVector(new Vector2(x1, y1), new Vector2(x2, y2));
        Assert.Equal(expected, angle, Tolerance);
        Assert.Equal(expected * MathF.PI / 180f, MathfHelper.AngleInRadBetweenTwoVector(new Vector2(x1, y1), new Vector2(x2, y2)), Tolerance);
    }

    [Fact]
    public void GetDirectionBetweenTwoVector_points_from_the_second_to_the_first_unnormalised()
    {
        // First minus second, (3 - 1, 4 - 1) = (2, 3). This is the opposite sense to the angle
        // methods above, which look from the first to the second.
        Assert.Equal(new Vector2(2f, 3f), MathfHelper.GetDirectionBetweenTwoVector(new Vector2(3f, 4f), new Vector2(1f, 1f)));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, Tolerance);
        Assert.Equal(expected.Y, actual.Y, Tolerance);
    }

    [Theory]
    [InlineData(180f, 0.5f)]
    [InlineData(-90f, 3f)]
    public void AddTorqueImpulse_changes_the_spin_by_the_degrees_given_whatever_the_body_weighs(float degrees, float mass)
    {
        var runtime = new GameRuntime { RethrowFailures = true };
        var spinner = runtime.CreateObject("spinner");
        spinner.AddComponent(new BoxCollider2D { Size = new Vector2(1f, 0.2f) });
        var body = spinner.AddComponent<RigidBody2D>();
        // Gravity is off and a frame is run before the spin is read, so the difference measured
        // below comes from the impulse alone.
        body.GravityScale = 0f;
        body.Mass = mass;
        runtime.RunFrame(0.02f);
        var before = body.AngularVelocity;

        MathfHelper.AddTorqueImpulse(degrees, body);

        // No frame runs in between: the impulse changes the spin at once, and by the same degrees
        // for a mass of 0.5 as for 3.
        Assert.Equal(before + degrees, body.AngularVelocity, 2);
    }
}
