using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>Where a text sits in its rectangle.</summary>
public enum TextAlignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

public static class TextAlignmentExtensions
{
    /// <summary>
    /// The alignment as fractions of the free space: x from the left (0, 0.5, 1) and y from the top
    /// (0, 0.5, 1), the way text is laid out.
    /// </summary>
    public static Vector2 Fractions(this TextAlignment alignment)
    {
        var index = (int)alignment;
        return new Vector2(index % 3 / 2f, index / 3 / 2f);
    }
}
