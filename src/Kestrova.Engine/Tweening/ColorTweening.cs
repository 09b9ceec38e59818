using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Tweening;

/// <summary>Colour arithmetic for tweens, in straight (not premultiplied) alpha, rounding to the nearest step.</summary>
internal static class ColorTweening
{
    /// <summary>Blends channel by channel; an ease past the ends saturates instead of wrapping.</summary>
    public static Color Lerp(Color from, Color to, float amount) =>
        new(Channel(from.R, to.R, amount), Channel(from.G, to.G, amount), Channel(from.B, to.B, amount), Channel(from.A, to.A, amount));

    public static float Alpha(Color color) => color.A / 255f;

    public static Color WithAlpha(Color color, float alpha)
    {
        color.A = (byte)Channel(0, 255, Math.Clamp(alpha, 0f, 1f));
        return color;
    }

    private static int Channel(byte from, byte to, float amount) => Math.Clamp((int)MathF.Round(from + (to - from) * amount), 0, 255);
}
