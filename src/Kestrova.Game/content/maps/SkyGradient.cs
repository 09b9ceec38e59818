using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Maps;

/// <summary>A sky: a tall, one-pixel-wide picture blending evenly spaced colours from the top down, stretched over the screen.</summary>
public static class SkyGradient
{
    private const int Rows = 256;

    public static Sprite Paint(params Color[] topToBottom)
    {
        if (topToBottom.Length < 2) throw new ArgumentException("A sky blends at least two colours.", nameof(topToBottom));
        var pixels = new Color[Rows];
        var bands = topToBottom.Length - 1;
        for (var row = 0; row < Rows; row++)
        {
            var at = row / (Rows - 1f) * bands;
            var band = Math.Min((int)at, bands - 1);
            pixels[row] = Color.Lerp(topToBottom[band], topToBottom[band + 1], SmoothStep(at - band));
        }
        return new Sprite(1, Rows, pixels, Rows);
    }

    private static float SmoothStep(float t) => t * t * (3f - 2f * t);
}
