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

    /// <summary>The same points reflected across the y axis, in reverse order so the winding is kept.</summary>
    public static Vector2[] MirrorX(Vector2[] points) => points.Reverse().Select(p => P(-p.X, p.Y)).ToArray();

    private static Shape Inked(Shape shape, Color fill) => shape with { Fill = fill, Outline = Palette.Ink, OutlineWidth = Line };
}
