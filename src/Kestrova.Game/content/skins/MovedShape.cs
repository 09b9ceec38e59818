using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Skins;

/// <summary>A shape shifted by an offset, so a part's drawing can be placed where the part stands.</summary>
internal sealed record MovedShape(Shape Inner, Vector2 Offset) : Shape
{
    public static Shape Of(Shape inner, Vector2 offset) =>
        new MovedShape(inner, offset) { Fill = inner.Fill, Outline = inner.Outline, OutlineWidth = inner.OutlineWidth };

    public override float Distance(Vector2 point) => Inner.Distance(point - Offset);

    public override (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var (min, max) = Inner.Bounds;
            return (min + Offset, max + Offset);
        }
    }
}
