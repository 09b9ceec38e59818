using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;
using StbImageWriteSharp;

namespace Kestrova.Game.Tests.Content.Weapons;

/// <summary>
/// A picture of many sprites in a grid on a dark ground, each drawn at screen size over whatever
/// carries it (a forearm, a shin) with its name below, to judge the art by eye.
/// </summary>
internal sealed class ContactSheet(int columns, int cellWidth, int cellHeight, float pixelsPerUnit)
{
    private static readonly Vector4 Ground = new Color(36, 40, 52).ToVector4();
    private static readonly Vector4 CellGround = new Color(46, 51, 66).ToVector4();
    private static readonly Vector4 Cross = new Color(255, 80, 80).ToVector4();

    private readonly List<(string Name, IReadOnlyList<(Sprite Sprite, Vector2 At)> Layers)> _cells = [];
    private readonly SheetFont _font = new(13f);

    /// <param name="layers">Sprites back to front, each placed with its pivot at an offset from the cell's origin.</param>
    public void Add(string name, params (Sprite Sprite, Vector2 At)[] layers) => _cells.Add((name, layers));

    public void WritePng(string path)
    {
        var rows = (_cells.Count + columns - 1) / columns;
        var width = columns * cellWidth;
        var height = rows * cellHeight;
        var canvas = Enumerable.Repeat(Ground, width * height).ToArray();
        for (var i = 0; i < _cells.Count; i++)
            DrawCell(canvas, width, i % columns * cellWidth, i / columns * cellHeight, _cells[i]);
        using var file = File.Create(path);
        new ImageWriter().WritePng(ToBytes(canvas), width, height, ColorComponents.RedGreenBlueAlpha, file);
    }

    private void DrawCell(Vector4[] canvas, int width, int left, int top, (string Name, IReadOnlyList<(Sprite Sprite, Vector2 At)> Layers) cell)
    {
        for (var y = top + 2; y < top + cellHeight - 2; y++)
        for (var x = left + 2; x < left + cellWidth - 2; x++)
            canvas[y * width + x] = CellGround;
        var labelTop = top + cellHeight - _font.LineHeight - 4;
        var origin = new Vector2(left + cellWidth / 2f, top + (labelTop - top) * 0.42f);
        foreach (var (sprite, at) in cell.Layers)
            DrawSprite(canvas, width, sprite, origin + new Vector2(at.X, -at.Y) * pixelsPerUnit);
        for (var d = -3; d <= 3; d++)
        {
            Blend(canvas, width, (int)origin.X + d, (int)origin.Y, Cross, 0.8f);
            Blend(canvas, width, (int)origin.X, (int)origin.Y + d, Cross, 0.8f);
        }
        var textLeft = left + (cellWidth - _font.Measure(cell.Name)) / 2;
        _font.Draw(cell.Name, textLeft, labelTop, (x, y, coverage) => Blend(canvas, width, x, y, Vector4.One, coverage));
    }

    /// <summary>Resamples the sprite bilinearly to the sheet's scale, its pivot at <paramref name="pivot"/> (in sheet pixels).</summary>
    private void DrawSprite(Vector4[] canvas, int width, Sprite sprite, Vector2 pivot)
    {
        var scale = pixelsPerUnit / sprite.PixelsPerUnit;
        var topLeft = pivot - new Vector2(sprite.Pivot.X * sprite.Width, (1f - sprite.Pivot.Y) * sprite.Height) * scale;
        var pixels = sprite.Pixels.ToArray().Select(Premultiplied).ToArray();
        var x0 = (int)MathF.Floor(topLeft.X);
        var y0 = (int)MathF.Floor(topLeft.Y);
        var x1 = (int)MathF.Ceiling(topLeft.X + sprite.Width * scale);
        var y1 = (int)MathF.Ceiling(topLeft.Y + sprite.Height * scale);
        for (var y = y0; y <= y1; y++)
        for (var x = x0; x <= x1; x++)
        {
            var source = (new Vector2(x + 0.5f, y + 0.5f) - topLeft) / scale - new Vector2(0.5f);
            var color = Sample(pixels, sprite.Width, sprite.Height, source);
            if (color.W <= 0f || x < 0 || y < 0 || x >= width || y * width + x >= canvas.Length) continue;
            var index = y * width + x;
            canvas[index] = color + canvas[index] * (1f - color.W);
        }
    }

    private static Vector4 Sample(Vector4[] pixels, int width, int height, Vector2 at)
    {
        var fx = MathF.Floor(at.X);
        var fy = MathF.Floor(at.Y);
        var tx = at.X - fx;
        var ty = at.Y - fy;
        Vector4 Read(int x, int y) => x < 0 || y < 0 || x >= width || y >= height ? Vector4.Zero : pixels[y * width + x];
        var (ix, iy) = ((int)fx, (int)fy);
        var top = Vector4.Lerp(Read(ix, iy), Read(ix + 1, iy), tx);
        var bottom = Vector4.Lerp(Read(ix, iy + 1), Read(ix + 1, iy + 1), tx);
        return Vector4.Lerp(top, bottom, ty);
    }

    private static void Blend(Vector4[] canvas, int width, int x, int y, Vector4 color, float coverage)
    {
        if (x < 0 || y < 0 || x >= width || y * width + x >= canvas.Length) return;
        var index = y * width + x;
        canvas[index] = Vector4.Lerp(canvas[index], color, coverage);
    }

    private static Vector4 Premultiplied(Color color)
    {
        var v = color.ToVector4();
        return new Vector4(v.X * v.W, v.Y * v.W, v.Z * v.W, v.W);
    }

    private static byte[] ToBytes(Vector4[] canvas)
    {
        var bytes = new byte[canvas.Length * 4];
        for (var i = 0; i < canvas.Length; i++)
        {
            var c = new Color(canvas[i].X, canvas[i].Y, canvas[i].Z, 1f);
            (bytes[i * 4], bytes[i * 4 + 1], bytes[i * 4 + 2], bytes[i * 4 + 3]) = (c.R, c.G, c.B, (byte)255);
        }
        return bytes;
    }
}
