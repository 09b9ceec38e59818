using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Rendering;

/// <summary>Draws a sprite at its object, tinted, optionally flipped, in sorting order (higher on top).</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite;
    public Color Color = Color.White;
    public bool FlipX;
    public bool FlipY;
    public int SortingOrder;
}
