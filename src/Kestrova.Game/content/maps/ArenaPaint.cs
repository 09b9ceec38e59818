using System.Collections.Concurrent;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;

namespace Kestrova.Content.Maps;

/// <summary>The arenas' pictures, each painted once per process on first use and shared by every copy.</summary>
public static class ArenaPaint
{
    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> Painted = new(StringComparer.Ordinal);

    public static Sprite Of(string key, float pixelsPerUnit, Func<IReadOnlyList<Shape>> draw) =>
        Painted.GetOrAdd(key, _ => new Lazy<Sprite>(() => ShapeRasterizer.Rasterize(draw(), pixelsPerUnit))).Value;

    /// <summary>A picture made some other way than from shapes (a gradient, say), kept the same way.</summary>
    public static Sprite Of(string key, Func<Sprite> make) =>
        Painted.GetOrAdd(key, _ => new Lazy<Sprite>(make)).Value;
}
