using Microsoft.Xna.Framework;

/// <summary>One paint colour of the colour catalogue.</summary>
public sealed class ColorInfo
{
    /// <summary>The colours; noColor stands for none and is never offered.</summary>
    public enum ColorName
    {
        noColor = 0,
        color1 = 1,
        color2 = 2,
        color3 = 3,
        color4 = 4,
        color5 = 5,
        color6 = 6,
        color7 = 7,
        color8 = 8,
        color9 = 9,
        color10 = 10,
        color11 = 11,
        color12 = 12,
    }

    public ColorName colorName;

    /// <summary>The state before the player has changed anything.</summary>
    public ItemInfo.ItemState colorState;

    public Color color = Color.White;
}
