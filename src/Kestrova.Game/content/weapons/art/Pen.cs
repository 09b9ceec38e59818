using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons.Art;

/// <summary>
/// Short ways to write the shapes a weapon is drawn from: outlined shapes carry the fighters' ink,
/// marks (highlights, stripes, glows) carry none.
/// </summary>
internal static class Pen
{
    /// <summary>The outline, as thick as the fighters' less a little, since weapons are smaller.</summary>
    public const float Line = 0.03f;

    public static Vector2 P(float x, float y) => new(x, y);

    public static Shape Circle(float x, float y, float radius, Color fill) => Inked(new CircleShape(P(x, y), radius), fill);

    /// <summary>An open ring of ink, such as a trigger guard or a hanging loop.</summary>
    public static Shape Ring(float x, float y, float radius, float width) =>
        new CircleShape(P(x, y), radius) { Fill = Color.Transparent, Outline = Palette.Ink, OutlineWidth = width };

    public static Shape Capsule(Vector2 from, Vector2 to, float radius, Color fill) => Inked(new CapsuleShape(from, to, radius), fill);

    public static Shape Box(float x, float y, float halfWidth, float halfHeight, float corner, Color fill, float rotation = 0f) =>
        Inked(new RoundedBoxShape(P(x, y), P(halfWidth, halfHeight), corner, rotation), fill);

    public static Shape Polygon(Color fill, float rounding, params Vector2[] points) => Inked(new PolygonShape(points, rounding), fill);

    public static Shape MarkCircle(float x, float y, float radius, Color fill) => new CircleShape(P(x, y), radius) { Fill = fill };

    public static Shape MarkCapsule(Vector2 from, Vector2 to, float radius, Color fill) => new CapsuleShape(from, to, radius) { Fill = fill };

    public static Shape MarkBox(float x, float y, float halfWidth, float halfHeight, float corner, Color fill, float rotation = 0f) =>
        new RoundedBoxShape(P(x, y), P(halfWidth, halfHeight), corner, rotation) { Fill = fill };

    public static Shape MarkPolygon(Color fill, float rounding, params Vector2[] points) => new PolygonShape(points, rounding) { Fill = fill };

    /// <summary>The unit vector at an angle in degrees, counter-clockwise from +x.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(MathHelper.ToRadians(degrees));
        return P(cos, sin);
    }

    /// <summary>A vector turned counter-clockwise by an angle in degrees.</summary>
    public static Vector2 Turn(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(MathHelper.ToRadians(degrees));
        return P(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>Points along a circle's arc, counter-clockwise from one angle to another, in degrees.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
        Enumerable.Range(0, steps + 1).Select(i =>
        {
            var angle = MathHelper.ToRadians(MathHelper.Lerp(fromDegrees, toDegrees, i / (float)steps));
            return center + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }).ToArray();

    /// <summary>A regular octagon, the roundest collider a physics polygon allows.</summary>
    public static Vector2[] Octagon(Vector2 center, float radius) => Arc(center, radius, 22.5f, 22.5f + 315f, 7);

    /// <summary>A band along an arc between two radii, for crescents, bows and bent arms.</summary>
    public static Vector2[] ArcBand(Vector2 center, float inner, float outer, float fromDegrees, float toDegrees, int steps) =>
        [.. Arc(center, outer, fromDegrees, toDegrees, steps), .. Arc(center, inner, toDegrees, fromDegrees, steps)];

    /// <summary>A metal loop round a segment (a ring when its ends meet): a band of colour between two thin rings of ink.</summary>
    public static Shape[] Loop(Vector2 from, Vector2 to, float radius, float thickness, Color fill) =>
    [
        new CapsuleShape(from, to, radius) { Fill = Color.Transparent, Outline = Palette.Ink, OutlineWidth = thickness + Line },
        new CapsuleShape(from, to, radius - Line / 2f) { Fill = Color.Transparent, Outline = fill, OutlineWidth = thickness },
    ];

    /// <summary>The corners of a box turned about its centre, counter-clockwise, for colliders.</summary>
    public static Vector2[] Corners(float x, float y, float halfWidth, float halfHeight, float rotation = 0f) =>
        [.. new[] { P(-halfWidth, -halfHeight), P(halfWidth, -halfHeight), P(halfWidth, halfHeight), P(-halfWidth, halfHeight) }
            .Select(corner => P(x, y) + Turn(corner, rotation))];

    /// <summary>
    /// An unoutlined band one unit long from the origin down, for pictures stretched along y (a box's
    /// bounds would reach past the origin).
    /// </summary>
    public static Shape Strip(float x, float halfWidth, Color fill) =>
        new PolygonShape([P(x - halfWidth, -1f), P(x + halfWidth, -1f), P(x + halfWidth, 0f), P(x - halfWidth, 0f)]) { Fill = fill };

    /// <summary>The same points reflected across the y axis, in reverse order so the winding is kept.</summary>
    public static Vector2[] MirrorX(Vector2[] points) => points.Reverse().Select(p => P(-p.X, p.Y)).ToArray();

    private static Shape Inked(Shape shape, Color fill) => shape with { Fill = fill, Outline = Palette.Ink, OutlineWidth = Line };
}
