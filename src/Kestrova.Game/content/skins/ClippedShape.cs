/*
 * Intersects two shapes by combining their signed distances and bounds, keeping the first one's
 * paint.
 */
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Skins;

/// <summary>The part of a shape that lies inside another, painted as the first.</summary>
internal sealed record ClippedShape(Shape Inner, Shape Mask) : Shape
{
    public static Shape Of(Shape inner, Shape mask) =>
        new ClippedShape(inner, mask) { Fill = inner.Fill, Outline = inner.Outline, OutlineWidth = inner.OutlineWidth };

    /// <summary>
    /// Inside is negative, so the larger value is negative only where both are: -0.2 and 0.1 give
    /// 0.1, outside.
    /// </summary>
    public override float Distance(Vector2 point) => MathF.Max(Inner.Distance(point), Mask.Distance(point));

    public override (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var (innerMin, innerMax) = Inner.Bounds;
            var (maskMin, maskMax) = Mask.Bounds;
            var min = Vector2.Max(innerMin, maskMin);
            // Shapes that don't overlap get an empty box, not an inverted one.
            return (min, Vector2.Max(min, Vector2.Min(innerMax, maskMax)));
        }
    }
}
