using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// One graphic placed on the screen by a layout, in the order it is drawn.
/// </summary>
/// <param name="Position">The pivot, in screen pixels from the bottom-left corner, y up.</param>
/// <param name="Size">The rectangle's size in interface units.</param>
/// <param name="Pivot">The pivot as a fraction of the rectangle.</param>
/// <param name="Scale">Screen pixels per interface unit on each axis.</param>
/// <param name="Rotation">Degrees, counter-clockwise about the pivot.</param>
/// <param name="Clip">The screen area (pixels, y up) outside which nothing of it is drawn; null for the whole screen.</param>
public readonly record struct UIDrawItem(UIGraphic Graphic, Vector2 Position, Vector2 Size, Vector2 Pivot, Vector2 Scale, float Rotation, UIRect? Clip = null)
{
    /// <summary>The rectangle's size in screen pixels.</summary>
    public Vector2 PixelSize => Size * Scale;
}
