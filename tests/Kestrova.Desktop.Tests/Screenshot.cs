using StbImageSharp;

namespace Kestrova.Desktop.Tests;

/// <summary>A saved PNG frame, read back for pixel checks. Coordinates are pixels from the top-left.</summary>
internal sealed class Screenshot
{
    private readonly byte[] _rgb;

    private Screenshot(ImageResult image)
    {
        Width = image.Width;
        Height = image.Height;
        _rgb = image.Data;
    }

    public int Width { get; }
    public int Height { get; }

    public static Screenshot Load(string path) =>
        new(ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlue));

    public (byte R, byte G, byte B) At(int x, int y)
    {
        var i = (y * Width + x) * 3;
        return (_rgb[i], _rgb[i + 1], _rgb[i + 2]);
    }

    /// <summary>How many pixels of the box are within <paramref name="tolerance"/> of a colour on every channel.</summary>
    public int CountNear((byte R, byte G, byte B) color, int left, int top, int width, int height, int tolerance = 24)
    {
        var count = 0;
        for (var y = Math.Max(0, top); y < Math.Min(Height, top + height); y++)
        for (var x = Math.Max(0, left); x < Math.Min(Width, left + width); x++)
            if (IsNear(At(x, y), color, tolerance)) count++;
        return count;
    }

    public int DistinctColors()
    {
        var colors = new HashSet<int>();
        for (var i = 0; i < _rgb.Length; i += 3) colors.Add(_rgb[i] << 16 | _rgb[i + 1] << 8 | _rgb[i + 2]);
        return colors.Count;
    }

    public static bool IsNear((byte R, byte G, byte B) a, (byte R, byte G, byte B) b, int tolerance) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;
}
