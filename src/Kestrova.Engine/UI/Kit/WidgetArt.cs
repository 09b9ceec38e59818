using System.Collections.Concurrent;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI.Kit;

/// <summary>
/// The kit's pictures, drawn from shapes once per look and size and kept for the process: pictures
/// are stretched over their rectangles, so each is painted at the size it is shown, at the pixels of
/// a 1080-row screen.
/// </summary>
public static class WidgetArt
{
    private const float Resolution = 1.5f;

    private static readonly ConcurrentDictionary<(float Radius, Color Fill, Color Edge), Sprite> Plates = new();
    private static readonly ConcurrentDictionary<(float Size, Color Fill), Sprite> Arrows = new();

    /// <summary>
    /// A rounded rectangle of this size (interface units) with an inner edge two units wide. It is
    /// painted once per look, small, and stretched by its border, so its size costs nothing.
    /// </summary>
    public static Sprite Plate(Vector2 size, float radius, Color fill, Color edge) =>
        Plates.GetOrAdd((Math.Min(radius, Math.Min(size.X, size.Y) / 2f), fill, edge), static key =>
            ShapeRasterizer.RasterizePlate(key.Radius, key.Fill, key.Edge, key.Edge.A == 0 ? 0f : 2f, Resolution));

    /// <summary>A disc as wide as <paramref name="size"/>.</summary>
    public static Sprite Disc(float size, Color fill) => Plate(new Vector2(size), size / 2f, fill, Color.Transparent);

    /// <summary>A triangle pointing down, as a drop-down's mark, in a square of this size.</summary>
    public static Sprite DownArrow(float size, Color fill) =>
        Arrows.GetOrAdd((size, fill), static key =>
        {
            var half = key.Size / 2f;
            return ShapeRasterizer.Rasterize(
            [
                new RoundedBoxShape(Vector2.Zero, new Vector2(half), 0f) { Fill = Color.Transparent },
                new PolygonShape([new(-half * 0.7f, half * 0.35f), new(half * 0.7f, half * 0.35f), new(0f, -half * 0.45f)], half * 0.12f) { Fill = key.Fill },
            ], Resolution);
        });
}
