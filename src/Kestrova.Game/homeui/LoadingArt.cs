using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

/// <summary>The loading screen's pictures, drawn by code.</summary>
internal static class LoadingArt
{
    private static readonly Color BackdropTop = new(0x1D, 0x23, 0x34);
    private static readonly Color BackdropBottom = new(0x0B, 0x0E, 0x16);

    /// <summary>A dark vertical gradient, a little lighter behind the centre, made small and stretched.</summary>
    public static Sprite Backdrop()
    {
        const int width = 160, height = 90;
        var pixels = new Color[width * height];
        for (var y = 0; y < height; y++)
        {
            var row = Color.Lerp(BackdropTop, BackdropBottom, y / (height - 1f));
            for (var x = 0; x < width; x++)
            {
                var dx = (x + 0.5f) / width - 0.5f;
                var dy = ((y + 0.5f) / height - 0.45f) * 0.75f;
                var glow = MathF.Max(0f, 1f - MathF.Sqrt(dx * dx + dy * dy) * 2.2f);
                pixels[y * width + x] = Color.Lerp(row, Color.Lerp(BackdropTop, Color.White, 0.06f), glow * glow * 0.8f);
            }
        }
        return new Sprite(width, height, pixels);
    }

    /// <summary>A white bar with round ends, painted at twice its size so it stays sharp when scaled up.</summary>
    public static Sprite RoundedBar(Vector2 size)
    {
        var radius = size.Y / 2f;
        var reach = size.X / 2f - radius;
        return ShapeRasterizer.Rasterize([new CapsuleShape(new Vector2(-reach, 0f), new Vector2(reach, 0f), radius)], pixelsPerUnit: 2f);
    }
}
