using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Rendering.Skeletal;

/// <summary>
/// A 2D placement as a matrix [A B; C D] and a translation: (A, C) is where the local x axis goes,
/// (B, D) the local y axis. Rotations are degrees counter-clockwise, as everywhere in the engine.
/// </summary>
public readonly record struct Affine(float A, float B, float C, float D, float X, float Y)
{
    public static readonly Affine Identity = new(1f, 0f, 0f, 1f, 0f, 0f);

    public Vector2 Translation => new(X, Y);

    /// <summary>Translate, then rotate, then scale, as a transform places a child.</summary>
    public static Affine Of(Vector2 position, float rotation, Vector2 scale)
    {
        var (sin, cos) = MathF.SinCos(MathHelper.ToRadians(rotation));
        return new Affine(cos * scale.X, -sin * scale.Y, sin * scale.X, cos * scale.Y, position.X, position.Y);
    }

    /// <summary>This placement applied after <paramref name="local"/>: the local's space seen from this one's outside.</summary>
    public Affine Then(in Affine local) => new(
        A * local.A + B * local.C, A * local.B + B * local.D,
        C * local.A + D * local.C, C * local.B + D * local.D,
        A * local.X + B * local.Y + X, C * local.X + D * local.Y + Y);

    public Vector2 Apply(Vector2 point) => new(A * point.X + B * point.Y + X, C * point.X + D * point.Y + Y);

    public Vector2 ApplyToDirection(Vector2 direction) => new(A * direction.X + B * direction.Y, C * direction.X + D * direction.Y);

    /// <summary>Degrees of the local x axis.</summary>
    public float Rotation => MathHelper.ToDegrees(MathF.Atan2(C, A));

    /// <summary>
    /// The scale along the local axes as drawn after <see cref="Rotation"/>: x is the x axis's
    /// length, y is negative when the placement mirrors. Shear, which only a non-uniform scale under
    /// a turned child makes, is left out.
    /// </summary>
    public Vector2 Scale
    {
        get
        {
            var x = MathF.Sqrt(A * A + C * C);
            return new Vector2(x, x == 0f ? 0f : (A * D - B * C) / x);
        }
    }
}
