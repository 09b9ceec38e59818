using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

/// <summary>Angle and vector conversions in the plane; angles in degrees unless the name says radians.</summary>
public static class MathfHelper
{
    private const float Deg2Rad = 0.017453292f;
    private const float Pi = 3.1415927f;

    /// <summary>The unit vector at <paramref name="degree"/>: 0 points to +x, counter-clockwise is positive.</summary>
    public static Vector2 DegreeToVector2(float degree) => RadianToVector2(degree * Deg2Rad);

    public static Vector2 DegreeToVector2(float degree, float length) => DegreeToVector2(degree) * length;

    public static Vector2 RadianToVector2(float radian) => new(MathF.Cos(radian), MathF.Sin(radian));

    public static Vector2 RadianToVector2(float radian, float length) => RadianToVector2(radian) * length;

    /// <summary>The direction from <paramref name="vec1"/> to <paramref name="vec2"/> in degrees, in (-180, 180].</summary>
    public static float AngleInDegBetweenTwoVector(Vector2 vec1, Vector2 vec2) =>
        AngleInRadBetweenTwoVector(vec1, vec2) * 180f / Pi;

    public static float AngleInRadBetweenTwoVector(Vector2 vec1, Vector2 vec2) =>
        MathF.Atan2(vec2.Y - vec1.Y, vec2.X - vec1.X);

    /// <summary>The vector pointing from <paramref name="vec2"/> to <paramref name="vec1"/>, not normalised.</summary>
    public static Vector2 GetDirectionBetweenTwoVector(Vector2 vec1, Vector2 vec2) => vec1 - vec2;

    /// <summary>An angular impulse that changes the body's spin by this many degrees a second, whatever its inertia.</summary>
    public static void AddTorqueImpulse(float angularChangeInDegrees, RigidBody2D rigidbody) =>
        rigidbody.AddTorque(angularChangeInDegrees * Deg2Rad * rigidbody.Inertia, ForceMode2D.Impulse);
}
