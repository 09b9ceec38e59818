using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Rendering.Shapes;

/// <summary>
/// A filled, optionally outlined figure in local units, described by its signed distance
/// (negative inside), which gives clean anti-aliased edges at any resolution.
/// </summary>
public abstract record Shape
{
    public Color Fill { get; init; } = Color.White;
    public Color Outline { get; init; } = Color.Transparent;

    /// <summary>Outline thickness in local units, drawn inside the shape's edge.</summary>
    public float OutlineWidth { get; init; }

    public abstract float Distance(Vector2 point);

    /// <summary>The lower-left and upper-right corners of the area the shape covers.</summary>
    public abstract (Vector2 Min, Vector2 Max) Bounds { get; }
}

public sealed record CircleShape(Vector2 Center, float Radius) : Shape
{
    public override float Distance(Vector2 point) => Vector2.Distance(point, Center) - Radius;
    public override (Vector2 Min, Vector2 Max) Bounds => (Center - new Vector2(Radius), Center + new Vector2(Radius));
}

/// <summary>A segment swept by a circle: a rounded limb.</summary>
public sealed record CapsuleShape(Vector2 From, Vector2 To, float Radius) : Shape
{
    public override float Distance(Vector2 point)
    {
        var segment = To - From;
        var lengthSquared = segment.LengthSquared();
        var t = lengthSquared == 0f ? 0f : Math.Clamp(Vector2.Dot(point - From, segment) / lengthSquared, 0f, 1f);
        return Vector2.Distance(point, From + segment * t) - Radius;
    }

    public override (Vector2 Min, Vector2 Max) Bounds =>
        (Vector2.Min(From, To) - new Vector2(Radius), Vector2.Max(From, To) + new Vector2(Radius));
}

/// <summary>A box with rounded corners, turned by a rotation in degrees about its centre.</summary>
public sealed record RoundedBoxShape(Vector2 Center, Vector2 HalfSize, float CornerRadius, float Rotation = 0f) : Shape
{
    public override float Distance(Vector2 point)
    {
        var local = Rotate(point - Center, -Rotation);
        var corner = Math.Min(CornerRadius, Math.Min(HalfSize.X, HalfSize.Y));
        var q = new Vector2(MathF.Abs(local.X), MathF.Abs(local.Y)) - HalfSize + new Vector2(corner);
        var outside = Vector2.Max(q, Vector2.Zero).Length();
        return outside + MathF.Min(MathF.Max(q.X, q.Y), 0f) - corner;
    }

    /// <summary>The turned box's own extent: a long flat box covers a long flat area, not a square round its diagonal.</summary>
    public override (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var (sin, cos) = MathF.SinCos(MathHelper.ToRadians(Rotation));
            var reach = new Vector2(
                MathF.Abs(cos) * HalfSize.X + MathF.Abs(sin) * HalfSize.Y,
                MathF.Abs(sin) * HalfSize.X + MathF.Abs(cos) * HalfSize.Y);
            return (Center - reach, Center + reach);
        }
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(MathHelper.ToRadians(degrees));
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}

/// <summary>A closed polygon (any winding, convex or not), with optionally rounded corners.</summary>
public sealed record PolygonShape(Vector2[] Points, float Rounding = 0f) : Shape
{
    public override float Distance(Vector2 point)
    {
        var nearest = float.MaxValue;
        var inside = false;
        for (int i = 0, j = Points.Length - 1; i < Points.Length; j = i++)
        {
            var a = Points[j];
            var b = Points[i];
            var edge = b - a;
            var t = Math.Clamp(Vector2.Dot(point - a, edge) / Math.Max(edge.LengthSquared(), 1e-12f), 0f, 1f);
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, a + edge * t));
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * edge.X)
                inside = !inside;
        }
        var distance = MathF.Sqrt(nearest);
        return (inside ? -distance : distance) - Rounding;
    }

    public override (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var p in Points)
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
            return (min - new Vector2(Rounding), max + new Vector2(Rounding));
        }
    }
}
