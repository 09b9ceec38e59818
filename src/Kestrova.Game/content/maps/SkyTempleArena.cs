/*
 * Builds the floating temple map: Build sets up sky, scenery, floor, springs, gliders and crates
 * through one ArenaKit and returns the kit's template. The private methods are painters returning
 * lists of shapes, which Build hands to the kit as delegates instead of calling them. Painters of
 * solid parts receive half extents and draw around the part's centre, so +half.Y is its top edge;
 * scenery painters take nothing and use fixed coordinates. Later shapes in a list cover earlier
 * ones, so the order of additions matters. Random details come from fixed seeds, so repainting
 * gives the same picture.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Shapes;
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Maps.ArenaShapes;

namespace Kestrova.Content.Maps;

/// <summary>
/// A temple floating above a sea of clouds at dawn: a marble floor between columns, springboards that
/// throw fighters up to two marble platforms gliding back and forth overhead, and crates drifting
/// above them; far islands with waterfalls hang in the pink sky.
/// </summary>
public static class SkyTempleArena
{
    public const string Name = "MapSkyTemple";
    public static readonly Vector2 Spawn = new(10f, 0f);

    private static readonly Color Marble = new(238, 232, 222);
    private static readonly Color MarbleShade = new(206, 196, 186);
    private static readonly Color Gold = new(222, 180, 86);
    private static readonly Color GoldDark = new(168, 126, 52);
    private static readonly Color Underside = new(118, 100, 112);
    private static readonly Color UndersideDark = new(88, 72, 88);

    public static GameObject Build()
    {
        var kit = new ArenaKit(Name, new Vector2(0f, 4f));
        kit.Sky(new Color(112, 150, 222), new Color(190, 170, 226), new Color(250, 196, 206), new Color(255, 230, 204));
        kit.SkyPicture("Sun", new Vector2(0.62f, 0.78f), new Vector2(168f), () => ArenaShapes.Glow(40f, new Color(255, 250, 230), new Color(255, 220, 190)));
        kit.Scenery("Islands", ArenaKit.FarOrder, Islands);
        kit.Scenery("CloudSea", ArenaKit.MiddleOrder, CloudSea);
        kit.Scenery("Columns", ArenaKit.NearOrder, Columns);
        // Centred at y = -5 and 10 high, the floor has its top at y = 0, the height of Spawn. The
        // painter works with half extents of (25.5, 5).
        kit.Ground("Floor", new Vector2(0f, -5f), new Vector2(51f, 10f), Floor);
        // Multiplying by side mirrors the positions and the signed numbers passed to the gliders
        // and boxes; the sign also picks each object's name.
        foreach (var side in new[] { -1f, 1f })
        {
            // The centre height is half the spring's own height (0.225 of 0.45), so its base rests
            // on the floor at y = 0. Change the two together, or the spring sinks or hovers.
            kit.Hazard(side < 0f ? "SpringLeft" : "SpringRight", new Vector2(side * 5.5f, 0.225f), new Vector2(1.8f, 0.45f), Spring, hurts: false, bounces: true, force: 2300f);
            kit.Platform(side < 0f ? "GliderLeft" : "GliderRight", new Vector2(side * 3f, 4.6f), new Vector2(4f, 0.55f), Glider,
                TypeMove.Horizontal, side * 11f, 4f);
            kit.Box(new Vector2(side * 8f, 7.5f), 1.2f, 10f * side);
        }
        return kit.Template;
    }

    private static IReadOnlyList<Shape> Floor(Vector2 half)
    {
        // The rock goes first so that the marble and the gold trim cover its upper edge. The
        // marble is 0.9 thick, and the trim overlaps its lower edge by 0.03, leaving no gap
        // between them.
        List<Shape> shapes =
        [
            new PolygonShape([new(-half.X, half.Y), new(half.X, half.Y), new(half.X, half.Y - 2.5f), new(half.X * 0.7f, -half.Y * 0.2f), new(half.X * 0.3f, -half.Y * 0.7f),
                new(-half.X * 0.2f, -half.Y), new(-half.X * 0.6f, -half.Y * 0.5f), new(-half.X, half.Y - 3f)]) { Fill = Underside, Outline = UndersideDark, OutlineWidth = 0.1f },
            new RoundedBoxShape(new Vector2(0f, half.Y - 0.45f), new Vector2(half.X, 0.45f), 0.05f) { Fill = Marble, Outline = MarbleShade, OutlineWidth = 0.05f },
            new RoundedBoxShape(new Vector2(0f, half.Y - 0.95f), new Vector2(half.X, 0.08f), 0f) { Fill = Gold, Outline = GoldDark, OutlineWidth = 0.03f },
        ];
        // Slab joints every 3 units: with half.X = 25.5 they run from -24 to 24, 17 in all. Each
        // is 0.8 high, 0.05 short of the marble's top and bottom.
        for (var x = -half.X + 1.5f; x < half.X; x += 3f)
            shapes.Add(new RoundedBoxShape(new Vector2(x, half.Y - 0.45f), new Vector2(0.015f, 0.4f), 0f) { Fill = MarbleShade });
        // Each strand draws its x first and its length second from this one sequence, so an added
        // or reordered draw changes the strands after it.
        var random = new Random(61);
        for (var i = 0; i < 12; i++)
        {
            // The 2-unit margin keeps strands off the ends: x falls between -23.5 and 23.5 for
            // this floor. Each strand starts just under the gold trim and hangs 1 to 3 units down.
            var x = -half.X + 2f + (float)random.NextDouble() * (half.X * 2f - 4f);
            shapes.Add(new CapsuleShape(new Vector2(x, half.Y - 1.2f), new Vector2(x + 0.3f, half.Y - 2.2f - (float)random.NextDouble() * 2f), 0.12f) { Fill = new Color(96, 140, 90) });
        }
        return shapes;
    }

    private static IReadOnlyList<Shape> Glider(Vector2 half) =>
    [
        new RoundedBoxShape(Vector2.Zero, half, 0.1f) { Fill = Marble, Outline = MarbleShade, OutlineWidth = 0.05f },
        new RoundedBoxShape(new Vector2(0f, -half.Y + 0.1f), new Vector2(half.X - 0.05f, 0.07f), 0.04f) { Fill = Gold, Outline = GoldDark, OutlineWidth = 0.02f },
        new CircleShape(new Vector2(0f, 0.02f), 0.13f) { Fill = new Color(130, 200, 240), Outline = GoldDark, OutlineWidth = 0.03f },
    ];

    /// <summary>A golden springboard on its coil.</summary>
    private static IReadOnlyList<Shape> Spring(Vector2 half)
    {
        // The base plate fills the lowest fifth of the height, from -half.Y to -0.6 half.Y, which
        // is where the coil starts.
        List<Shape> shapes = [new RoundedBoxShape(new Vector2(0f, -half.Y * 0.8f), new Vector2(half.X * 0.85f, half.Y * 0.2f), 0.04f) { Fill = MarbleShade, Outline = UndersideDark, OutlineWidth = 0.03f }];
        const int turns = 5;
        // Five turns share a climb of 1.1 half.Y, so the coil ends at 0.5 half.Y, just inside the
        // board whose underside is at 0.44 half.Y. The overlap hides the join.
        var rise = half.Y * 1.1f / turns;
        for (var i = 0; i < turns; i++)
        {
            var y = -half.Y * 0.6f + i * rise;
            // Even turns run left to right and odd ones back, so each turn starts where the last
            // one ended and the coil reads as one zigzag.
            var (from, to) = i % 2 == 0 ? (-half.X * 0.55f, half.X * 0.55f) : (half.X * 0.55f, -half.X * 0.55f);
            shapes.Add(new CapsuleShape(new Vector2(from, y), new Vector2(to, y + rise), 0.045f) { Fill = GoldDark });
        }
        // Added after the coil so that it covers the coil's top; its centre and half height sum to
        // exactly half.Y, the spring's upper edge.
        shapes.Add(new RoundedBoxShape(new Vector2(0f, half.Y * 0.72f), new Vector2(half.X, half.Y * 0.28f), half.Y * 0.25f) { Fill = new Color(214, 92, 84), Outline = new Color(150, 52, 50), OutlineWidth = 0.04f });
        shapes.Add(new RoundedBoxShape(new Vector2(0f, half.Y * 0.78f), new Vector2(half.X * 0.8f, 0.03f), 0.02f) { Fill = Gold });
        return shapes;
    }

    private static IReadOnlyList<Shape> Islands()
    {
        List<Shape> shapes = [];
        // Here y is the island's flat top and width scales the rock: the first, 6 wide, reaches
        // 4.2 down, from 11 to 6.8. The tree keeps one size on all three.
        foreach (var (x, y, width) in new[] { (-17f, 11f, 6f), (14f, 14f, 8f), (-3f, 18.5f, 4f) })
        {
            var colour = new Color(176, 150, 186);
            shapes.Add(new PolygonShape([new(x - width * 0.5f, y), new(x + width * 0.5f, y), new(x + width * 0.2f, y - width * 0.45f), new(x - width * 0.05f, y - width * 0.7f), new(x - width * 0.3f, y - width * 0.35f)]) { Fill = colour });
            shapes.Add(new RoundedBoxShape(new Vector2(x, y + 0.12f), new Vector2(width * 0.5f, 0.18f), 0.12f) { Fill = new Color(150, 196, 150) });
            // The waterfall is as long as the island is wide, so it drops from the top to below
            // the rock's tip at 0.7 of the width.
            shapes.Add(new RoundedBoxShape(new Vector2(x + width * 0.25f, y - width * 0.5f), new Vector2(0.12f, width * 0.5f), 0.1f) { Fill = Faded(new Color(236, 244, 255), 0.7f) });
            shapes.Add(new CircleShape(new Vector2(x - width * 0.2f, y + 0.8f), 0.6f) { Fill = new Color(130, 176, 136) });
        }
        return shapes;
    }

    private static IReadOnlyList<Shape> CloudSea()
    {
        // A solid bank from y = -4 to 0 backs the puffs, whose random spacing may leave gaps
        // between them.
        List<Shape> shapes = [new RoundedBoxShape(new Vector2(0f, -2f), new Vector2(29f, 2f), 0f) { Fill = new Color(255, 238, 236) }];
        // Both rows share this sequence, so a change to the draws or steps of the first row also
        // alters the second.
        var random = new Random(9);
        for (var x = -29f; x < 29f; x += 2.2f + (float)random.NextDouble() * 1.5f)
            shapes.Add(new CircleShape(new Vector2(x, -0.2f + (float)random.NextDouble() * 1.2f), 1.2f + (float)random.NextDouble() * 1.2f) { Fill = new Color(255, 236, 238) });
        // The second row sits higher, with smaller puffs further apart, and goes in last to lie in
        // front of the first.
        for (var x = -28f; x < 29f; x += 3f + (float)random.NextDouble() * 2f)
            shapes.Add(new CircleShape(new Vector2(x, 1.4f + (float)random.NextDouble()), 0.9f + (float)random.NextDouble() * 0.9f) { Fill = new Color(250, 222, 232) });
        return shapes;
    }

    /// <summary>A colonnade behind the floor: fluted columns under a broken lintel.</summary>
    private static IReadOnlyList<Shape> Columns()
    {
        List<Shape> shapes = [];
        var colour = new Color(226, 212, 214);
        var shade = new Color(196, 180, 190);
        // The gap between -12 and 12 leaves the middle open. Columns stand on y = 0 and rise to 7,
        // where the capitals overlap them.
        foreach (var x in new[] { -22f, -17f, -12f, 12f, 17f, 22f })
        {
            shapes.Add(new RoundedBoxShape(new Vector2(x, 3.5f), new Vector2(0.55f, 3.5f), 0.05f) { Fill = colour });
            shapes.Add(new RoundedBoxShape(new Vector2(x - 0.25f, 3.5f), new Vector2(0.05f, 3.3f), 0f) { Fill = shade });
            shapes.Add(new RoundedBoxShape(new Vector2(x + 0.15f, 3.5f), new Vector2(0.05f, 3.3f), 0f) { Fill = shade });
            shapes.Add(new RoundedBoxShape(new Vector2(x, 7.1f), new Vector2(0.8f, 0.2f), 0.05f) { Fill = colour });
        }
        // Each lintel is centred on the middle column of its three and spans 11.1 to 22.9,
        // covering those at 12, 17 and 22. Its underside at 7.25 meets the capitals, and the gable
        // starts at its top, 7.95.
        foreach (var side in new[] { -1f, 1f })
        {
            shapes.Add(new RoundedBoxShape(new Vector2(side * 17f, 7.6f), new Vector2(5.9f, 0.35f), 0.05f) { Fill = colour });
            shapes.Add(new PolygonShape([new(side * 11f, 7.95f), new(side * 23f, 7.95f), new(side * 17f, 9.6f)]) { Fill = colour });
            shapes.Add(new RoundedBoxShape(new Vector2(side * 17f, 7.6f), new Vector2(5.9f, 0.06f), 0f) { Fill = Gold });
        }
        return shapes;
    }
}
