using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>An axis-aligned rectangle in interface units, y up: <see cref="Min"/> is the bottom-left corner.</summary>
public readonly record struct UIRect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2f;

    /// <summary>The point at a fraction of the rectangle: (0, 0) bottom-left, (1, 1) top-right.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;
}
