using Microsoft.Xna.Framework;
using StbImageSharp;

namespace Kestrova.Engine.Rendering;

/// <summary>
/// Turns a downloaded picture (PNG, JPEG, BMP, GIF's first frame) into a sprite. The size in the
/// header is checked before any pixel is decoded, so a small file that claims a huge picture costs
/// nothing. Safe to call off the main thread: it touches no device.
/// </summary>
public static class SpriteDecoder
{
    /// <summary>The sprite, or null with <paramref name="error"/> saying why (not a picture, or larger than <paramref name="maxSide"/>).</summary>
    public static Sprite? Decode(byte[] bytes, int maxSide, out string? error, Vector2? pivot = null)
    {
        try
        {
            using (var header = new MemoryStream(bytes, writable: false))
            {
                if (ImageInfo.FromStream(header) is not { } info)
                {
                    error = "not a picture";
                    return null;
                }
                if (info.Width <= 0 || info.Height <= 0 || info.Width > maxSide || info.Height > maxSide)
                {
                    error = $"{info.Width}x{info.Height} pixels, more than {maxSide} a side";
                    return null;
                }
            }
            var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            var pixels = new Color[image.Width * image.Height];
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = new Color(image.Data[4 * i], image.Data[4 * i + 1], image.Data[4 * i + 2], image.Data[4 * i + 3]);
            error = null;
            return new Sprite(image.Width, image.Height, pixels, pivot: pivot);
        }
        catch (Exception failure) when (failure is InvalidOperationException or ArgumentException or IndexOutOfRangeException or NotSupportedException)
        {
            error = "not a readable picture (" + failure.Message + ")";
            return null;
        }
    }
}
