using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons.Art;

/// <summary>
/// The colours the weapons are painted in. Weapons carry their own colours; the near-white tones are
/// the key areas where a tint by side reads.
/// </summary>
internal static class Palette
{
    /// <summary>The fighters' outline ink, so weapons and bodies share one line.</summary>
    public static readonly Color Ink = new(22, 24, 33);

    public static readonly Color White = Color.White;
    public static readonly Color Key = new(244, 244, 240);
    public static readonly Color Steel = new(188, 200, 216);
    public static readonly Color SteelLight = new(236, 242, 250);
    public static readonly Color SteelDark = new(112, 124, 144);
    public static readonly Color Iron = new(84, 92, 110);
    public static readonly Color IronDark = new(52, 58, 72);
    public static readonly Color Wood = new(166, 108, 62);
    public static readonly Color WoodDark = new(112, 70, 40);
    public static readonly Color Leather = new(98, 62, 46);
    public static readonly Color Gold = new(240, 188, 62);
    public static readonly Color GoldDark = new(184, 128, 34);
    public static readonly Color Red = new(222, 58, 62);
    public static readonly Color RedDark = new(150, 30, 40);
    public static readonly Color Blue = new(58, 104, 206);
    public static readonly Color BlueDark = new(34, 60, 130);
    public static readonly Color Cyan = new(70, 222, 255);
    public static readonly Color Violet = new(150, 92, 230);
    public static readonly Color Magenta = new(222, 64, 168);
    public static readonly Color Lime = new(156, 236, 74);
    public static readonly Color Orange = new(250, 140, 40);
    public static readonly Color Teal = new(40, 170, 160);

    /// <summary>A colour at a fraction of its opacity, premultiplication left to the rasteriser.</summary>
    public static Color Faded(Color color, float alpha) => new(color.R, color.G, color.B, (byte)(alpha * 255f));
}
