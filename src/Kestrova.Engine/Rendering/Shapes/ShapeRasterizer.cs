using Microsoft.Xna.Framework;

namespace Kestrova.Engine.Rendering.Shapes;

/// <summary>Paints shapes, back to front, into an anti-aliased RGBA picture.</summary>
public static class ShapeRasterizer
{
    private const int Padding = 2;

    /// <summary>
    /// Rasterises the shapes at a resolution of <paramref name="pixelsPerUnit"/>. The picture covers the
    /// shapes' bounds; its pivot is the local origin, so a sprite drawn at an object sits where the
    /// shapes were described around it.
    /// </summary>
    public static Sprite Rasterize(IReadOnlyList<Shape> shapes, float pixelsPerUnit)
    {
        var (width, height, pixels, pivot) = Picture(shapes, pixelsPerUnit);
        return new Sprite(width, height, pixels, pixelsPerUnit, pivot);
    }

    /// <summary>
    /// A rounded rectangle painted at the least size that holds its corners, with a border, so an
    /// interface image stretches it to any size unchanged (<see cref="Sprite.Border"/>): one small
    /// picture serves every plate of that look, however large.
    /// </summary>
    public static Sprite RasterizePlate(float cornerRadius, Color fill, Color outline, float outlineWidth, float pixelsPerUnit)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(cornerRadius);
        // One unit of straight edge each side of the middle, so the middle pixels are flat.
        var half = new Vector2(cornerRadius + 1f);
        var plate = new RoundedBoxShape(Vector2.Zero, half, cornerRadius) { Fill = fill, Outline = outline, OutlineWidth = outlineWidth };
        var (width, height, pixels, pivot) = Picture([plate], pixelsPerUnit);
        var left = (width - 1) / 2;
        var bottom = (height - 1) / 2;
        return new Sprite(width, height, pixels, pixelsPerUnit, pivot, new SpriteBorder(left, bottom, width - 1 - left, height - 1 - bottom));
    }

    private static (int Width, int Height, Color[] Pixels, Vector2 Pivot) Picture(IReadOnlyList<Shape> shapes, float pixelsPerUnit)
    {
        if (shapes.Count == 0) throw new ArgumentException("There is nothing to draw.", nameof(shapes));
        if (!(pixelsPerUnit > 0f)) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit));
        var (min, max) = UnionBounds(shapes);
        var width = (int)MathF.Ceiling((max.X - min.X) * pixelsPerUnit) + 2 * Padding;
        var height = (int)MathF.Ceiling((max.Y - min.Y) * pixelsPerUnit) + 2 * Padding;
        var origin = min - new Vector2(Padding / pixelsPerUnit);
        var premultiplied = new Vector4[width * height];
        foreach (var shape in shapes)
            Paint(shape, premultiplied, width, height, origin, pixelsPerUnit);
        var pivot = new Vector2(-origin.X * pixelsPerUnit / width, -origin.Y * pixelsPerUnit / height);
        return (width, height, ToStraightColors(premultiplied), pivot);
    }

    private static void Paint(Shape shape, Vector4[] pixels, int width, int height, Vector2 origin, float pixelsPerUnit)
    {
        var pixel = 1f / pixelsPerUnit;
        var fill = shape.Fill.ToVector4();
        var outline = shape.Outline.ToVector4();
        var (min, max) = shape.Bounds;
        var x0 = Math.Max(0, (int)((min.X - origin.X) * pixelsPerUnit) - 1);
        var x1 = Math.Min(width - 1, (int)((max.X - origin.X) * pixelsPerUnit) + 1);
        // Rows count up from the bottom in local units but pictures store the top row first.
        var y0 = Math.Max(0, (int)((min.Y - origin.Y) * pixelsPerUnit) - 1);
        var y1 = Math.Min(height - 1, (int)((max.Y - origin.Y) * pixelsPerUnit) + 1);
        for (var row = y0; row <= y1; row++)
        for (var column = x0; column <= x1; column++)
        {
            var point = origin + new Vector2((column + 0.5f) * pixel, (row + 0.5f) * pixel);
            var distance = shape.Distance(point);
            var coverage = Math.Clamp(0.5f - distance * pixelsPerUnit, 0f, 1f);
            if (coverage <= 0f) continue;
            var color = fill;
            if (shape.OutlineWidth > 0f)
            {
                var inner = Math.Clamp(0.5f - (distance + shape.OutlineWidth) * pixelsPerUnit, 0f, 1f);
                color = Vector4.Lerp(outline, fill, inner);
            }
            var alpha = color.W * coverage;
            var index = (height - 1 - row) * width + column;
            var below = pixels[index];
            pixels[index] = new Vector4(color.X * alpha, color.Y * alpha, color.Z * alpha, alpha) + below * (1f - alpha);
        }
    }

    private static (Vector2 Min, Vector2 Max) UnionBounds(IReadOnlyList<Shape> shapes)
    {
        var (min, max) = shapes[0].Bounds;
        foreach (var shape in shapes)
        {
            var (a, b) = shape.Bounds;
            min = Vector2.Min(min, a);
            max = Vector2.Max(max, b);
        }
        return (min, max);
    }

    private static Color[] ToStraightColors(Vector4[] premultiplied)
    {
        var colors = new Color[premultiplied.Length];
        for (var i = 0; i < premultiplied.Length; i++)
        {
            var p = premultiplied[i];
            colors[i] = p.W <= 0f ? Color.Transparent : new Color(p.X / p.W, p.Y / p.W, p.Z / p.W, p.W);
        }
        return colors;
    }
}
