using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Maps;

/// <summary>The shapes every arena draws with: slabs of ground, crates, ridges of hills and clouds.</summary>
public static class ArenaShapes
{
    private static readonly Color CrateWood = new(176, 118, 66);
    private static readonly Color CrateGrain = new(150, 96, 50);
    private static readonly Color CrateEdge = new(92, 56, 30);

    /// <summary>A block of ground: its body with a darker rim, and a layer of another colour along the top (grass, snow, a deck).</summary>
    public static List<Shape> Slab(Vector2 half, Color body, Color rim, Color top, float topThickness, float corner = 0.12f)
    {
        var rimWidth = MathF.Min(0.08f, half.Y * 0.3f);
        List<Shape> shapes =
        [
            new RoundedBoxShape(Vector2.Zero, half, corner) { Fill = body, Outline = rim, OutlineWidth = rimWidth },
        ];
        if (topThickness > 0f)
        {
            var topHalf = new Vector2(half.X, topThickness * 0.5f);
            shapes.Add(new RoundedBoxShape(new Vector2(0f, half.Y - topHalf.Y), topHalf, MathF.Min(corner, topHalf.Y))
                { Fill = top, Outline = Darker(top, 0.75f), OutlineWidth = MathF.Min(0.06f, topHalf.Y * 0.4f) });
        }
        return shapes;
    }

    /// <summary>Small stones or marks scattered over a slab's face, seeded so the picture is the same each time.</summary>
    public static IEnumerable<Shape> Speckles(Vector2 half, float topThickness, Color colour, int count, int seed, float size = 0.12f)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var x = (float)(random.NextDouble() * 2 - 1) * (half.X - size * 3f);
            var y = -half.Y + size * 2.5f + (float)random.NextDouble() * MathF.Max(0f, half.Y * 2f - topThickness - size * 5f);
            var r = size * (0.6f + (float)random.NextDouble() * 0.8f);
            yield return new RoundedBoxShape(new Vector2(x, y), new Vector2(r * 1.4f, r), r * 0.9f, (float)(random.NextDouble() * 40 - 20)) { Fill = colour };
        }
    }

    /// <summary>A wooden crate: framed planks with a cross brace.</summary>
    public static List<Shape> Crate(Vector2 half)
    {
        var frame = half.X * 0.16f;
        var inner = half - new Vector2(frame);
        var braceLength = inner.Length();
        var braceAngle = MathHelper.ToDegrees(MathF.Atan2(inner.Y, inner.X));
        List<Shape> shapes =
        [
            new RoundedBoxShape(Vector2.Zero, half, half.X * 0.08f) { Fill = CrateGrain, Outline = CrateEdge, OutlineWidth = half.X * 0.06f },
        ];
        for (var plank = -1; plank <= 1; plank++)
            shapes.Add(new RoundedBoxShape(new Vector2(0f, plank * inner.Y * 0.66f), new Vector2(inner.X, inner.Y * 0.3f), 0.02f) { Fill = CrateWood });
        shapes.Add(new RoundedBoxShape(Vector2.Zero, new Vector2(braceLength, frame * 0.55f), frame * 0.3f, braceAngle) { Fill = CrateWood, Outline = CrateEdge, OutlineWidth = half.X * 0.04f });
        shapes.Add(new RoundedBoxShape(Vector2.Zero, half, half.X * 0.08f) { Fill = Color.Transparent, Outline = CrateEdge, OutlineWidth = frame });
        shapes.Add(new RoundedBoxShape(Vector2.Zero, half - new Vector2(frame * 0.35f), half.X * 0.05f) { Fill = Color.Transparent, Outline = CrateWood, OutlineWidth = frame * 0.45f });
        return shapes;
    }

    /// <summary>
    /// A line of hills or mountains from <paramref name="left"/> to <paramref name="right"/>, closed
    /// down to <paramref name="baseY"/>: peaks between <paramref name="low"/> and <paramref name="high"/>,
    /// seeded so the picture is the same each time.
    /// </summary>
    public static PolygonShape Ridge(float left, float right, float baseY, float low, float high, int peaks, int seed, Color fill, bool jagged = true)
    {
        var random = new Random(seed);
        var points = new List<Vector2> { new(left, baseY) };
        var step = (right - left) / peaks;
        for (var i = 0; i <= peaks; i++)
        {
            var x = left + i * step;
            var y = low + (float)random.NextDouble() * (high - low);
            points.Add(new Vector2(x, y));
            if (jagged && i < peaks)
            {
                var valley = low + (float)random.NextDouble() * (y - low) * 0.5f;
                points.Add(new Vector2(x + step * (0.35f + (float)random.NextDouble() * 0.3f), MathF.Min(y, valley)));
            }
        }
        points.Add(new Vector2(right, baseY));
        return new PolygonShape([.. points], jagged ? 0f : step * 0.35f) { Fill = fill };
    }

    /// <summary>A soft cloud of overlapping puffs, <paramref name="width"/> wide.</summary>
    public static IEnumerable<Shape> Cloud(Vector2 centre, float width, Color fill)
    {
        var puff = width * 0.22f;
        yield return new RoundedBoxShape(centre + new Vector2(0f, -puff * 0.35f), new Vector2(width * 0.5f, puff * 0.6f), puff * 0.6f) { Fill = fill };
        yield return new CircleShape(centre + new Vector2(-width * 0.22f, 0f), puff * 0.95f) { Fill = fill };
        yield return new CircleShape(centre + new Vector2(width * 0.05f, puff * 0.35f), puff * 1.25f) { Fill = fill };
        yield return new CircleShape(centre + new Vector2(width * 0.28f, -puff * 0.05f), puff * 0.85f) { Fill = fill };
    }

    /// <summary>A round glowing body (a sun, a moon, a lamp) with its halo.</summary>
    public static List<Shape> Glow(float radius, Color body, Color halo, Vector2 centre = default)
    {
        List<Shape> shapes = [];
        for (var ring = 3; ring >= 1; ring--)
            shapes.Add(new CircleShape(centre, radius * (1f + ring * 0.35f)) { Fill = Faded(halo, 0.22f / ring) });
        shapes.Add(new CircleShape(centre, radius) { Fill = body });
        return shapes;
    }

    /// <summary>The same colour, this opaque.</summary>
    public static Color Faded(Color colour, float alpha) => new(colour.R, colour.G, colour.B, (byte)(255 * Math.Clamp(alpha, 0f, 1f)));

    public static Color Darker(Color colour, float factor) =>
        new((byte)(colour.R * factor), (byte)(colour.G * factor), (byte)(colour.B * factor), colour.A);
}
