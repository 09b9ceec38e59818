using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons.Art;

/// <summary>
/// A piece of weapon art before it is painted: its shapes back to front, its collider as convex
/// pieces and the point at its far end along local -y.
/// </summary>
internal sealed record Drawing(Shape[] Shapes, Vector2[][] Collider, Vector2 Tip)
{
    public const float PixelsPerUnit = 96f;

    public WeaponLook Paint() => new(ShapeRasterizer.Rasterize(Shapes, PixelsPerUnit), Collider, Tip);
}
