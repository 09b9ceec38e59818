using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// One piece of a sliced image: the sprite's pixels it shows (from the top-left, y down) and where it
/// goes in the drawn rectangle (screen pixels from the rectangle's top-left, y down).
/// </summary>
public readonly record struct SlicePiece(Rectangle Source, Vector2 Offset, Vector2 Size);

/// <summary>
/// Cuts a sprite with a <see cref="Sprite.Border"/> into up to nine pieces over a rectangle: the
/// corners keep their size (the sprite's pixels over its pixels per unit, in interface units), the
/// edges stretch along and the middle both ways, so one small plate serves every size. A rectangle
/// smaller than its two corners shrinks them alike; a horizontal fill cuts the pieces at its share.
/// </summary>
public static class NineSlice
{
    public const int MaxPieces = 9;

    /// <summary>Writes the pieces to <paramref name="pieces"/> and returns how many there are.</summary>
    /// <param name="size">The rectangle in screen pixels.</param>
    /// <param name="scale">Screen pixels per interface unit on each axis.</param>
    /// <param name="fill">The shown share from the left, 0 to 1.</param>
    public static int Cut(Sprite sprite, Vector2 size, Vector2 scale, float fill, Span<SlicePiece> pieces)
    {
        var border = sprite.Border;
        Span<int> sourceX = [0, border.Left, sprite.Width - border.Right, sprite.Width];
        Span<int> sourceY = [0, border.Top, sprite.Height - border.Bottom, sprite.Height];
        Span<float> destX = stackalloc float[4];
        Span<float> destY = stackalloc float[4];
        Edges(border.Left, border.Right, size.X, MathF.Abs(scale.X) / sprite.PixelsPerUnit, destX);
        Edges(border.Top, border.Bottom, size.Y, MathF.Abs(scale.Y) / sprite.PixelsPerUnit, destY);
        var cut = size.X * Math.Clamp(fill, 0f, 1f);
        var count = 0;
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var source = new Rectangle(sourceX[column], sourceY[row], sourceX[column + 1] - sourceX[column], sourceY[row + 1] - sourceY[row]);
            var from = destX[column];
            var to = MathF.Min(destX[column + 1], cut);
            var height = destY[row + 1] - destY[row];
            if (source.Width <= 0 || source.Height <= 0 || to <= from || height <= 0f) continue;
            if (to < destX[column + 1])
            {
                // Cut by the fill: show the same share of the piece's pixels as of its width.
                var share = (to - from) / (destX[column + 1] - from);
                source.Width = Math.Max(1, (int)MathF.Round(source.Width * share));
            }
            pieces[count++] = new SlicePiece(source, new Vector2(from, destY[row]), new Vector2(to - from, height));
        }
        return count;
    }

    // The four edges of the three bands along one axis: the two borders at their own size, shrunk
    // alike when the length cannot hold both, and the middle taking what is left.
    private static void Edges(int startPixels, int endPixels, float length, float screenPerPixel, Span<float> edges)
    {
        var start = startPixels * screenPerPixel;
        var end = endPixels * screenPerPixel;
        if (start + end > length && start + end > 0f)
        {
            var shrink = length / (start + end);
            start *= shrink;
            end *= shrink;
        }
        edges[0] = 0f;
        edges[1] = start;
        edges[2] = length - end;
        edges[3] = length;
    }
}
