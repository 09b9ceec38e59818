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

    private readonly List<(string Name, Layer[] Layers)> _cells = [];
    private readonly SheetFont _font = new(13f);

    /// <param name="layers">Sprites back to front.</param>
    public void Add(string name, params Layer[] layers) => _cells.Add((name, layers));

    /// <summary>
    /// Drawn into a file of its own and then moved over <paramref name="path"/>, so test runs side by
    /// side (several worktrees share the temp folder) never meet a half-written picture.
    /// </summary>
    public void WritePng(string path)
    {
        var rows = (_cells.Count + columns - 1) / columns;
        var width = columns * cellWidth;
        var height = rows * cellHeight;
        var canvas = Enumerable.Repeat(Ground, width * height).ToArray();
        for (var i = 0; i < _cells.Count; i++)
            DrawCell(canvas, width, i % columns * cellWidth, i / columns * cellHeight, _cells[i]);
        var partial = $"{path}.{Guid.NewGuid():N}.part";
        using (var file = File.Create(partial))
            new ImageWriter().WritePng(ToBytes(canvas), width, height, ColorComponents.RedGreenBlueAlpha, file);
        File.Move(partial, path, overwrite: true);
    }

    private void DrawCell(Vector4[] canvas, int width, int left, int top, (string Name, Layer[] Layers) cell)
    {
        for (var y = top + 2; y < top + cellHeight - 2; y++)
        for (var x = left + 2; x < left + cellWidth - 2; x++)
            canvas[y * width + x] = CellGround;
        var labelTop = top + cellHeight - _font.LineHeight - 4;
        var origin = new Vector2(left + cellWidth / 2f, top + (labelTop - top) * 0.42f);
        foreach (var layer in cell.Layers)
            DrawSprite(canvas, width, layer.Sprite, origin + new Vector2(layer.At.X, -layer.At.Y) * pixelsPerUnit, layer.Rotation, layer.StretchY, (layer.Tint ?? Color.White).ToVector4());
        var textLeft = left + (cellWidth - _font.Measure(cell.Name)) / 2;
        _font.Draw(cell.Name, textLeft, labelTop, (x, y, coverage) => Blend(canvas, width, x, y, Vector4.One, coverage));
    }

    /// <summary>
    /// Resamples the sprite bilinearly to the sheet's scale, its pivot at <paramref name="pivot"/> (in
    /// sheet pixels), stretched along its own y and turned counter-clockwise by <paramref name="rotation"/>
    /// degrees, as an object's scale and rotation place it in the world.
    /// </summary>
    private void DrawSprite(Vector4[] canvas, int width, Sprite sprite, Vector2 pivot, float rotation, float stretchY, Vector4 tint)
    {
        var pixels = sprite.Pixels.ToArray().Select(Premultiplied).ToArray();
        var spritePivot = new Vector2(sprite.Pivot.X * sprite.Width, (1f - sprite.Pivot.Y) * sprite.Height);
        var (sin, cos) = MathF.SinCos(MathHelper.ToRadians(rotation));
        var reach = new Vector2(sprite.Width, sprite.Height * stretchY).Length() * pixelsPerUnit / sprite.PixelsPerUnit;
        for (var y = (int)(pivot.Y - reach); y <= (int)(pivot.Y + reach); y++)
        for (var x = (int)(pivot.X - reach); x <= (int)(pivot.X + reach); x++)
        {
            if (x < 0 || y < 0 || x >= width || y * width + x >= canvas.Length) continue;
            var world = new Vector2(x + 0.5f - pivot.X, pivot.Y - y - 0.5f) / pixelsPerUnit;
            var local = new Vector2(world.X * cos + world.Y * sin, (-world.X * sin + world.Y * cos) / stretchY);
            var source = spritePivot + new Vector2(local.X, -local.Y) * sprite.PixelsPerUnit - new Vector2(0.5f);
            var color = Sample(pixels, sprite.Width, sprite.Height, source) * tint;
            if (color.W <= 0f) continue;
            var index = y * width + x;
            canvas[index] = color + canvas[index] * (1f - color.W);
        }
    }

    /// <summary>A sprite placed with its pivot at an offset (in units) from the cell's origin.</summary>
    /// <param name="Tint">Multiplies the sprite's colours, as a sprite renderer's colour does; none when null.</param>
    public readonly record struct Layer(Sprite Sprite, Vector2 At, float Rotation = 0f, float StretchY = 1f, Color? Tint = null);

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
