using Kestrova.Content.Fighter;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Skins;

/// <summary>
/// Short ways to write a skin's shapes. Inked shapes carry the fighters' outline; marks (stripes,
/// shine, patterns) carry none.
/// </summary>
internal static class SkinPen
{
    public static readonly Color Ink = FighterLook.Ink;
    public const float Line = 0.035f;

    public static Vector2 P(float x, float y) => new(x, y);

    public static Shape Circle(float x, float y, float radius, Color fill) => Inked(new CircleShape(P(x, y), radius), fill);

    public static Shape Capsule(Vector2 from, Vector2 to, float radius, Color fill) => Inked(new CapsuleShape(from, to, radius), fill);

    public static Shape Box(float x, float y, float halfWidth, float halfHeight, float corner, Color fill, float rotation = 0f) =>
        Inked(new RoundedBoxShape(P(x, y), P(halfWidth, halfHeight), corner, rotation), fill);

    public static Shape Polygon(Color fill, float rounding, params Vector2[] points) => Inked(new PolygonShape(points, rounding), fill);

    public static Shape MarkCircle(float x, float y, float radius, Color fill) => new CircleShape(P(x, y), radius) { Fill = fill };

    public static Shape MarkCapsule(Vector2 from, Vector2 to, float radius, Color fill) => new CapsuleShape(from, to, radius) { Fill = fill };

    public static Shape MarkBox(float x, float y, float halfWidth, float halfHeight, float corner, Color fill, float rotation = 0f) =>
        new RoundedBoxShape(P(x, y), P(halfWidth, halfHeight), corner, rotation) { Fill = fill };

    public static Shape MarkPolygon(Color fill, params Vector2[] points) => new PolygonShape(points) { Fill = fill };

    /// <summary>An ink ring, such as a seam, a rim or a porthole's frame.</summary>
    public static Shape Ring(float x, float y, float radius, float width, Color color) =>
        new CircleShape(P(x, y), radius) { Fill = Color.Transparent, Outline = color, OutlineWidth = width };

    /// <summary>Marks kept inside a shape's edge, as a pattern printed on cloth.</summary>
    public static Shape[] Within(Shape edge, params Shape[] marks) => [.. marks.Select(mark => ClippedShape.Of(mark, edge))];

    /// <summary>The unit vector at an angle in degrees, counter-clockwise from +x.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(MathHelper.ToRadians(degrees));
        return P(cos, sin);
    }

    /// <summary>A regular polygon round a centre, its first corner at <paramref name="turn"/> degrees.</summary>
    public static Vector2[] Regular(Vector2 center, float radius, int corners, float turn = 0f) =>
        [.. Enumerable.Range(0, corners).Select(i => center + radius * Direction(turn + 360f * i / corners))];

    /// <summary>Points along an arc, counter-clockwise from one angle to another, in degrees.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i =>
        {
            var angle = MathHelper.ToRadians(MathHelper.Lerp(fromDegrees, toDegrees, i / (float)steps));
            return center + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        })];

    /// <summary>A colour made darker (below 1) or lighter (above 1), keeping its opacity.</summary>
    public static Color Shade(Color color, float factor)
    {
        var rgb = Vector3.Clamp(color.ToVector3() * factor, Vector3.Zero, Vector3.One);
        return new Color(rgb.X, rgb.Y, rgb.Z, color.A / 255f);
    }

    public static Color Faded(Color color, float alpha) => new(color.R, color.G, color.B, (byte)(alpha * 255f));

    private static Shape Inked(Shape shape, Color fill) => shape with { Fill = fill, Outline = Ink, OutlineWidth = Line };
}
