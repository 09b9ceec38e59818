/*
 * Builds the volcano map: Build sets up the backdrop, two rock shelves with a lava pool between
 * them, and a vent and a ledge on each side, all through one ArenaKit whose template it returns.
 * The pieces fit by arithmetic on their centres and full sizes, with the shelf tops at y = 0.
 * Painters are passed as delegates; those for solid parts draw around the centre from half
 * extents, the others in fixed coordinates. Glowing details are drawn twice, a wide faint shape
 * and then a thin bright one over it, and fixed seeds keep repaintings alike.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Maps.ArenaShapes;

namespace Kestrova.Content.Maps;

/// <summary>
/// A basalt shelf below an erupting volcano: a lava pool in the middle burns and throws whoever falls
/// in, steam vents on both sides toss fighters up toward two high ledges.
/// </summary>
public static class VolcanoArena
{
    public const string Name = "MapVolcano";
    public static readonly Vector2 Spawn = new(8f, 0f);

    /// <summary>
    /// Sets the inner edges of both shelves and the widths of the pool and its floor, so the pool
    /// can be resized here without opening gaps.
    /// </summary>
    private const float PoolHalfWidth = 3.5f;

    private static readonly Color Basalt = new(52, 40, 44);
    private static readonly Color BasaltRim = new(30, 22, 26);
    private static readonly Color Crust = new(86, 64, 62);
    private static readonly Color Glow = new(255, 120, 40);
    private static readonly Color Lava = new(255, 96, 28);
    private static readonly Color LavaBright = new(255, 204, 80);

    public static GameObject Build()
    {
        var kit = new ArenaKit(Name, new Vector2(0f, 4f));
        kit.Sky(new Color(26, 10, 18), new Color(76, 20, 28), new Color(170, 54, 34), new Color(236, 120, 52));
        // The size must match the ranges in Embers, which scatters across the same 1400 by 660
        // around the centre.
        kit.SkyPicture("Embers", new Vector2(0.5f, 0.55f), new Vector2(1400f, 660f), Embers);
        kit.Scenery("Smoke", ArenaKit.FarOrder - 1, () =>
        [
            .. Cloud(new Vector2(-2f, 21f), 14f, Faded(new Color(60, 40, 44), 0.85f)),
            .. Cloud(new Vector2(5f, 24f), 12f, Faded(new Color(48, 32, 38), 0.8f)),
            .. Cloud(new Vector2(-12f, 24f), 9f, Faded(new Color(70, 44, 46), 0.7f)),
        ]);
        kit.Scenery("Volcano", ArenaKit.FarOrder, Volcano);
        kit.Scenery("Crags", ArenaKit.MiddleOrder, () =>
        [
            Ridge(-29f, 29f, -3f, 1f, 5.5f, 14, seed: 51, new Color(58, 30, 34)),
            Ridge(-29f, 29f, -3f, 0f, 2.6f, 18, seed: 52, new Color(40, 22, 26)),
        ]);
        // The width runs from the pool's edge to half a unit past ArenaKit.Right. Placing each
        // centre half a width beyond the pool's edge puts the inner edges at exactly -3.5 and 3.5.
        var shelf = new Vector2(ArenaKit.Right + 0.5f - PoolHalfWidth, 10f);
        kit.Ground("ShelfLeft", new Vector2(-(PoolHalfWidth + shelf.X * 0.5f), -5f), shelf, Rock);
        kit.Ground("ShelfRight", new Vector2(PoolHalfWidth + shelf.X * 0.5f, -5f), shelf, Rock);
        // The floor is 0.4 wider than the pool, so it runs 0.2 under each shelf and leaves no
        // crack. Its top is at -5.6 + 4.5 = -1.1.
        kit.Ground("PoolFloor", new Vector2(0f, -5.6f), new Vector2(PoolHalfWidth * 2f + 0.4f, 9f), Rock);
        // The lava spans -1.1 to -0.4: it lies on the pool floor, with its surface 0.4 below the
        // shelves.
        kit.Hazard("LavaPool", new Vector2(0f, -0.75f), new Vector2(PoolHalfWidth * 2f, 0.7f), LavaPool, hurts: true, bounces: true, damage: 2f);
        foreach (var side in new[] { -1f, 1f })
        {
            // The vent covers 13.2 to 14.8 on its side and the ledge starts at 15.5, so the way
            // straight up from the vent is clear. The vent is sunk 0.1 into the shelf.
            kit.Hazard(side < 0f ? "VentLeft" : "VentRight", new Vector2(side * 14f, 0.1f), new Vector2(1.6f, 0.4f), Vent, hurts: false, bounces: true, force: 2200f);
            kit.Ground(side < 0f ? "LedgeLeft" : "LedgeRight", new Vector2(side * 18f, 3.6f), new Vector2(5f, 0.9f), Ledge);
        }
        return kit.Template;
    }

    private static IReadOnlyList<Shape> Rock(Vector2 half)
    {
        List<Shape> shapes = Slab(half, Basalt, BasaltRim, Crust, 0.45f, corner: 0.1f);
        // Seeding from the width gives the two equal shelves the same cracks, while the narrower
        // pool floor gets its own.
        var random = new Random((int)(half.X * 100));
        // The number of cracks follows the width, rounded down: the pool floor, with half.X = 3.7,
        // gets 4.
        for (var i = 0; i < (int)(half.X * 1.2f); i++)
        {
            // Cracks start at least 1 unit below the top edge, then run 0.6 to 1.6 down and up to
            // 1 sideways.
            var start = new Vector2(-half.X + (float)random.NextDouble() * half.X * 2f, half.Y - 1f - (float)random.NextDouble() * (half.Y * 1.6f));
            var end = start + new Vector2((float)random.NextDouble() * 2f - 1f, -0.6f - (float)random.NextDouble());
            shapes.Add(new CapsuleShape(start, end, 0.07f) { Fill = Faded(Glow, 0.55f) });
            shapes.Add(new CapsuleShape(start, end, 0.025f) { Fill = LavaBright });
        }
        return shapes;
    }

    private static IReadOnlyList<Shape> Ledge(Vector2 half) =>
        [.. Slab(half, Basalt, BasaltRim, Crust, 0.3f, corner: 0.25f), new CapsuleShape(new Vector2(-half.X * 0.5f, -0.1f), new Vector2(half.X * 0.1f, -0.2f), 0.04f) { Fill = Faded(Glow, 0.7f) }];

    private static IReadOnlyList<Shape> LavaPool(Vector2 half)
    {
        List<Shape> shapes =
        [
            new RoundedBoxShape(Vector2.Zero, half, 0.08f) { Fill = Lava },
            new RoundedBoxShape(new Vector2(0f, half.Y - 0.08f), new Vector2(half.X, 0.08f), 0.05f) { Fill = LavaBright },
        ];
        var random = new Random(3);
        // Bubbles keep their centres 0.4 from the pool's ends and between -0.4 and 0.6 of half.Y,
        // towards the surface.
        for (var i = 0; i < 9; i++)
            shapes.Add(new CircleShape(new Vector2(-half.X + 0.4f + (float)random.NextDouble() * (half.X * 2f - 0.8f), (float)random.NextDouble() * half.Y - half.Y * 0.4f), 0.08f + (float)random.NextDouble() * 0.1f) { Fill = LavaBright });
        return shapes;
    }

    /// <summary>An iron grate over a steam vent, glowing from below.</summary>
    private static IReadOnlyList<Shape> Vent(Vector2 half)
    {
        List<Shape> shapes = [new RoundedBoxShape(Vector2.Zero, half, 0.1f) { Fill = new Color(70, 60, 62), Outline = BasaltRim, OutlineWidth = 0.05f }];
        // With half.X = 0.8 the bars stand at -0.55, -0.25, 0.05, 0.35 and 0.65, five in all.
        for (var x = -half.X + 0.25f; x < half.X - 0.1f; x += 0.3f)
            shapes.Add(new RoundedBoxShape(new Vector2(x, 0f), new Vector2(0.06f, half.Y * 0.6f), 0.03f) { Fill = Glow });
        return shapes;
    }

    private static IReadOnlyList<Shape> Volcano()
    {
        // The lava reuses the three inner rim points of the mountain's outline, so it fills the
        // crater's notches exactly. Move those points in both polygons together.
        List<Shape> shapes =
        [
            new PolygonShape([new(-24f, -2f), new(-4.5f, 13.6f), new(-2.2f, 12.8f), new(0f, 13.4f), new(2.4f, 12.6f), new(4.6f, 13.5f), new(24f, -2f)]) { Fill = new Color(84, 34, 36) },
            new PolygonShape([new(-3.8f, 13.4f), new(-2.2f, 12.8f), new(0f, 13.4f), new(2.4f, 12.6f), new(3.9f, 13.3f), new(0f, 13.7f)], 0.1f) { Fill = Lava },
        ];
        shapes.AddRange(ArenaShapes.Glow(2.4f, Faded(Lava, 0.3f), Lava, new Vector2(0f, 14f)));
        shapes.AddRange(Stream(new Vector2(-1.2f, 12.9f), -0.55f, 11, seed: 1));
        shapes.AddRange(Stream(new Vector2(1.6f, 12.8f), 0.5f, 12, seed: 2));
        shapes.AddRange(Stream(new Vector2(-0.2f, 13f), -0.15f, 7, seed: 3));
        return shapes;
    }

    /// <summary>A lava stream winding down the mountain from <paramref name="from"/>, drifting sideways by <paramref name="drift"/> a unit down.</summary>
    private static IEnumerable<Shape> Stream(Vector2 from, float drift, int segments, int seed)
    {
        // Created inside the iterator, so every enumeration restarts the sequence and yields the
        // same stream.
        var random = new Random(seed);
        var width = 0.2f;
        for (var i = 0; i < segments; i++)
        {
            // The drift is added once per segment, and a segment falls 1.1: -0.55 therefore moves
            // half a unit left per unit of descent, with a random sway of up to 0.45 either way.
            var to = from + new Vector2(drift + ((float)random.NextDouble() - 0.5f) * 0.9f, -1.1f);
            yield return new CapsuleShape(from, to, width + 0.12f) { Fill = Faded(Lava, 0.55f) };
            yield return new CapsuleShape(from, to, width * 0.45f) { Fill = LavaBright };
            from = to;
            // Each segment is 7% thinner than the last; after 11 the width has gone from 0.2 to
            // about 0.09. The glow's extra 0.12 stays constant.
            width *= 0.93f;
        }
    }

    /// <summary>Embers drifting up the screen, in reference pixels.</summary>
    private static IReadOnlyList<Shape> Embers()
    {
        var random = new Random(13);
        List<Shape> shapes = [];
        for (var i = 0; i < 70; i++)
        {
            var at = new Vector2((float)random.NextDouble() * 1400f - 700f, (float)random.NextDouble() * 660f - 330f);
            // Every third ember is bright, 24 of the 70; opacity ranges from 0.4 to 0.9.
            shapes.Add(new CircleShape(at, 1.2f + (float)random.NextDouble() * 2f) { Fill = Faded(i % 3 == 0 ? LavaBright : Glow, 0.4f + (float)random.NextDouble() * 0.5f) });
        }
        return shapes;
    }
}
