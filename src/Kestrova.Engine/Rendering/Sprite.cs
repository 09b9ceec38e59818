using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Rendering;

/// <summary>
/// A picture as plain data: straight (not premultiplied) RGBA pixels, rows from the top, with the
/// scale and pivot that place it in the world. The device side turns each sprite into a texture once.
/// </summary>
public sealed class Sprite
{
    private readonly Color[] _pixels;

    /// <param name="pivot">The point the sprite is placed by, from (0, 0) bottom-left to (1, 1) top-right.</param>
    /// <param name="border">Pixels at each edge that keep their size when an image stretches the sprite; none by default.</param>
    public Sprite(int width, int height, Color[] pixels, float pixelsPerUnit = 100f, Vector2? pivot = null, SpriteBorder border = default)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (pixels.Length != width * height)
            throw new ArgumentException($"A {width}x{height} sprite needs {width * height} pixels, not {pixels.Length}.", nameof(pixels));
        if (!float.IsFinite(pixelsPerUnit) || pixelsPerUnit <= 0f)
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), pixelsPerUnit, "Pixels per unit must be positive.");
        Width = width;
        Height = height;
        _pixels = pixels;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        if (border.Left < 0 || border.Right < 0 || border.Bottom < 0 || border.Top < 0
            || border.Left + border.Right > width || border.Bottom + border.Top > height)
            throw new ArgumentOutOfRangeException(nameof(border), border, $"A border must fit inside the {width}x{height} sprite.");
        Border = border;
    }

    public int Width { get; }
    public int Height { get; }
    public float PixelsPerUnit { get; }
    public Vector2 Pivot { get; }

    /// <summary>
    /// The edges that keep their size when an interface image stretches the sprite (a nine-sliced
    /// plate: corners as painted, edges stretched along, the middle both ways). None for most sprites.
    /// </summary>
    public SpriteBorder Border { get; }

    /// <summary>Row by row from the top-left pixel.</summary>
    public ReadOnlySpan<Color> Pixels => _pixels;
}
