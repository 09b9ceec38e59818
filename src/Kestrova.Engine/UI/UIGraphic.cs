using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>Something a canvas draws in its object's rectangle.</summary>
public abstract class UIGraphic : Component
{
    /// <summary>Straight (not premultiplied) colour; for an image with a sprite, a tint.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/> when drawn; a button's states tint its picture through it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The straight colour the renderer draws: the colour times the tint, channel by channel.</summary>
    public Color DrawColor => Tint == Color.White ? Color : new Color(Color.ToVector4() * Tint.ToVector4());
}
