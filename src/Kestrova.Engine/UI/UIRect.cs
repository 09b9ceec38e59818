using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>An axis-aligned rectangle in interface units (or screen pixels), y up: <see cref="Min"/> is the bottom-left corner.</summary>
public readonly record struct UIRect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size * 0.5f;

    /// <summary>The point at a fraction of the rectangle: (0, 0) bottom-left, (1, 1) top-right.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <summary>Whether a point lies inside: the bottom and left edges count, the top and right ones do not.</summary>
    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X < Min.X + Size.X && point.Y >= Min.Y && point.Y < Min.Y + Size.Y;

    /// <summary>The overlap of two rectangles; an empty rectangle (zero size) where they do not meet.</summary>
    public UIRect Intersect(UIRect other)
    {
        var min = Vector2.Max(Min, other.Min);
        var max = Vector2.Min(Max, other.Max);
        return new UIRect(min, Vector2.Max(Vector2.Zero, max - min));
    }

    /// <summary>The rectangle between two corners in any order.</summary>
    public static UIRect FromCorners(Vector2 a, Vector2 b)
    {
        var min = Vector2.Min(a, b);
        return new UIRect(min, Vector2.Max(a, b) - min);
    }
}
