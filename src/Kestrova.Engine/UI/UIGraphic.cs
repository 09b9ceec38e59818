using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>Something a canvas draws in its object's rectangle.</summary>
public abstract class UIGraphic : Component
{
    /// <summary>Straight (not premultiplied) colour; for an image with a sprite, a tint.</summary>
    public Color Color { get; set; } = Color.White;
}
