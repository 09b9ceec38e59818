using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>An axis-aligned rectangle in interface units, y up: <see cref="Min"/> is the bottom-left corner.</summary>
public readonly record struct UIRect(Vector2 Min, Vector2 Size)
{
    /// <summary>The point at a fraction of the rectangle: (0, 0) bottom-left, (1, 1) top-right.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;
}
