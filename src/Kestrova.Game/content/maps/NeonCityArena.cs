/*
 * Builds the template for the neon rooftop: Build gives one ArenaKit the sky, two layers of
 * towers, signs, the roof, a power grate, trampolines, crates and a moving cradle, then returns
 * its Template. Skyline serves both tower layers with different seeds and sizes; the other shape
 * methods each draw one piece, mostly from its half size. Seeded generators repeat the same
 * picture, but how many numbers they draw depends on earlier results, so a small change can alter
 * everything drawn after it. MapCatalogue registers Build under Name and uses Spawn for levels 51
 * to 60.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Shapes;
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Maps.ArenaShapes;

namespace Kestrova.Content.Maps;

/// <summary>
/// A rooftop in a city of neon at night: a live power grate in the middle of the roof shocks and
/// throws, trampolines near the edges, a window cleaner's cradle sliding along overhead and crates of
/// cargo hanging in the air; the skyline glows in layers behind.
/// </summary>
public static class NeonCityArena
{
    public const string Name = "MapNeonCity";
    /// <summary>
    /// On the roof at height 0, between the grate's edge at 1.6 and the right trampoline's inner
    /// edge at 15.8.
    /// </summary>
    public static readonly Vector2 Spawn = new(9f, 0f);

    private static readonly Color Roof = new(62, 60, 80);
    private static readonly Color RoofRim = new(36, 34, 50);
    private static readonly Color Tar = new(84, 80, 104);
    private static readonly Color Pink = new(255, 70, 170);
    private static readonly Color Cyan = new(60, 230, 255);
    private static readonly Color Amber = new(255, 196, 80);

    public static GameObject Build()
    {
        var kit = new ArenaKit(Name, new Vector2(0f, 4f));
        kit.Sky(new Color(14, 8, 36), new Color(44, 18, 86), new Color(140, 40, 130), new Color(240, 110, 120));
        kit.SkyPicture("Moon", new Vector2(0.82f, 0.8f), new Vector2(112f), () => ArenaShapes.Glow(26f, new Color(255, 220, 240), Pink));
        kit.Scenery("FarTowers", ArenaKit.FarOrder, () => Skyline(seed: 71, new Color(58, 30, 96), 6f, 15f, 2.6f, 0.12f, 0.45f));
        // Nearer towers are lower and wider, with more and brighter windows than the far ones,
        // which gives the skyline its depth.
        kit.Scenery("NearTowers", ArenaKit.MiddleOrder, () => Skyline(seed: 72, new Color(32, 18, 58), 2f, 8f, 3.6f, 0.22f, 0.7f));
        kit.Scenery("Signs", ArenaKit.NearOrder, Signs);
        kit.Ground("Roof", new Vector2(0f, -5f), new Vector2(51f, 10f), RoofSlab);
        kit.Hazard("PowerGrate", new Vector2(0f, 0.1f), new Vector2(3.2f, 0.4f), Grate, hurts: true, bounces: true, damage: 2f, force: 1300f);
        foreach (var side in new[] { -1f, 1f })
        {
            // Trampolines throw without hurting and so pass no damage; their force is well above
            // the grate's 1300.
            kit.Hazard(side < 0f ? "TrampolineLeft" : "TrampolineRight", new Vector2(side * 17f, 0.2f), new Vector2(2.4f, 0.6f), Trampoline, hurts: false, bounces: true, force: 2300f);
            kit.Box(new Vector2(side * 13f, 6.2f), 1.3f, 6f * side);
        }
        // Travels between x -12 and 12 with its top at 5.05, so it passes under the hanging
        // crates, whose undersides are near 5.5. Raising it by half a unit would bring them
        // together.
        kit.Platform("Cradle", new Vector2(-12f, 4.8f), new Vector2(4.5f, 0.5f), Cradle, TypeMove.Horizontal, 12f, 6f);
        return kit.Template;
    }

    private static IReadOnlyList<Shape> RoofSlab(Vector2 half)
    {
        List<Shape> shapes = Slab(half, Roof, RoofRim, Tar, 0.5f, corner: 0.05f);
        // Seams are 0.44 tall, centred in the 0.5 layer of tar.
        for (var x = -half.X + 3f; x < half.X; x += 6f)
            shapes.Add(new RoundedBoxShape(new Vector2(x, half.Y - 0.25f), new Vector2(0.02f, 0.22f), 0f) { Fill = RoofRim });
        var random = new Random(81);
        for (var row = 0; row < 6; row++)
        for (var x = -half.X + 1f; x < half.X; x += 1.6f)
        {
            // About one window in five is lit, and only a lit one draws a second number for its
            // colour. Changing the 0.2 therefore reshuffles the windows after it too.
            var lit = random.NextDouble() < 0.2;
            var colour = lit ? Faded(random.NextDouble() < 0.6 ? Amber : Cyan, 0.45f) : new Color(52, 50, 70);
            shapes.Add(new RoundedBoxShape(new Vector2(x, half.Y - 1.6f - row * 1.3f), new Vector2(0.4f, 0.36f), 0.05f) { Fill = colour });
        }
        return shapes;
    }

    /// <summary>A grate over live cables, crackling cyan.</summary>
    private static IReadOnlyList<Shape> Grate(Vector2 half)
    {
        List<Shape> shapes = [new RoundedBoxShape(Vector2.Zero, half, 0.06f) { Fill = new Color(40, 40, 56), Outline = Amber, OutlineWidth = 0.06f }];
        for (var x = -half.X + 0.3f; x < half.X - 0.1f; x += 0.35f)
            shapes.Add(new RoundedBoxShape(new Vector2(x, 0f), new Vector2(0.05f, half.Y * 0.7f), 0.02f) { Fill = Cyan });
        var zig = new List<Vector2>();
        // Nine points run from -0.9 to 0.9 of half.X, as 8 steps of 0.225 make 1.8; change count
        // and step together. Alternating heights give the spark its zigzag, and the next loop
        // joins neighbours, so it makes one piece fewer than there are points.
        for (var i = 0; i <= 8; i++) zig.Add(new Vector2(-half.X * 0.9f + i * half.X * 0.225f, i % 2 == 0 ? 0.05f : -0.08f));
        for (var i = 0; i < zig.Count - 1; i++) shapes.Add(new CapsuleShape(zig[i], zig[i + 1], 0.03f) { Fill = Color.White });
        return shapes;
    }

    /// <summary>
    /// The legs lean inward and end at 0.4 of half.Y, inside the bed, which spans 0.2 to 0.8 and is
    /// added after them to cover the joints.
    /// </summary>
    private static IReadOnlyList<Shape> Trampoline(Vector2 half) =>
    [
        new CapsuleShape(new Vector2(-half.X * 0.8f, -half.Y), new Vector2(-half.X * 0.65f, half.Y * 0.4f), 0.07f) { Fill = new Color(160, 160, 180) },
        new CapsuleShape(new Vector2(half.X * 0.8f, -half.Y), new Vector2(half.X * 0.65f, half.Y * 0.4f), 0.07f) { Fill = new Color(160, 160, 180) },
        new RoundedBoxShape(new Vector2(0f, half.Y * 0.5f), new Vector2(half.X, half.Y * 0.3f), half.Y * 0.3f) { Fill = Pink, Outline = new Color(150, 30, 100), OutlineWidth = 0.05f },
        new RoundedBoxShape(new Vector2(0f, half.Y * 0.5f), new Vector2(half.X * 0.7f, half.Y * 0.1f), 0.02f) { Fill = new Color(40, 20, 50) },
    ];

    /// <summary>
    /// The cables rise to a fixed 12 above the cradle's centre whatever its size, far outside its
    /// half height, and belong to its shapes.
    /// </summary>
    private static IReadOnlyList<Shape> Cradle(Vector2 half) =>
    [
        new RoundedBoxShape(Vector2.Zero, half, 0.06f) { Fill = new Color(210, 210, 224), Outline = new Color(120, 120, 140), OutlineWidth = 0.05f },
        new RoundedBoxShape(new Vector2(0f, -0.05f), new Vector2(half.X - 0.2f, 0.06f), 0f) { Fill = Amber },
        new CapsuleShape(new Vector2(-half.X + 0.3f, half.Y), new Vector2(-half.X + 0.3f, 12f), 0.03f) { Fill = new Color(170, 170, 190) },
        new CapsuleShape(new Vector2(half.X - 0.3f, half.Y), new Vector2(half.X - 0.3f, 12f), 0.03f) { Fill = new Color(170, 170, 190) },
    ];

    /// <summary>A row of towers with lit windows, seeded so the picture is the same each time.</summary>
    private static IReadOnlyList<Shape> Skyline(int seed, Color colour, float low, float high, float width, float litShare, float glow)
    {
        var random = new Random(seed);
        List<Shape> shapes = [];
        // Towers advance by 0.8 to 1.3 widths while each is 0.8 to 1.5 widths across, so some
        // overlap and others leave a gap.
        for (var x = -29f; x < 29f; x += width * (0.8f + (float)random.NextDouble() * 0.5f))
        {
            var w = width * (0.4f + (float)random.NextDouble() * 0.35f);
            var h = low + (float)random.NextDouble() * (high - low);
            // Centre and half height are set so that the top is at h and the foot at -4: for h 10
            // the centre is 3 and the half height 7. The foot is thus well below the roof's
            // surface.
            shapes.Add(new RoundedBoxShape(new Vector2(x, h * 0.5f - 2f), new Vector2(w, h * 0.5f + 2f), 0.05f) { Fill = colour });
            if (random.NextDouble() < 0.4) shapes.Add(new CapsuleShape(new Vector2(x, h - 2f + 2f), new Vector2(x, h + 1.5f), 0.05f) { Fill = colour });
            // Windows start 1 below the top and stop above -1, as lower ones would be behind the
            // roof. Each cell draws once against litShare and again for its colour when lit, so
            // litShare also shapes the later towers.
            for (var wy = h - 1f; wy > -1f; wy -= 0.9f)
            for (var wx = x - w + 0.45f; wx < x + w - 0.3f; wx += 0.7f)
                if (random.NextDouble() < litShare)
                    shapes.Add(new RoundedBoxShape(new Vector2(wx, wy), new Vector2(0.17f, 0.22f), 0.03f) { Fill = Faded(random.NextDouble() < 0.7 ? Amber : Cyan, glow) });
        }
        return shapes;
    }

    /// <summary>Neon signs and a water tank on the roofs just behind.</summary>
    private static IReadOnlyList<Shape> Signs() =>
    [
        new RoundedBoxShape(new Vector2(-16f, 4.2f), new Vector2(3f, 1.1f), 0.4f) { Fill = Faded(Pink, 0.15f), Outline = Pink, OutlineWidth = 0.14f },
        new CapsuleShape(new Vector2(-18.2f, 4.2f), new Vector2(-13.8f, 4.2f), 0.12f) { Fill = Pink },
        new CapsuleShape(new Vector2(-16f, 3.4f), new Vector2(-16f, 0f), 0.1f) { Fill = new Color(40, 30, 60) },
        new CircleShape(new Vector2(15f, 5.5f), 1.3f) { Fill = Faded(Cyan, 0.12f), Outline = Cyan, OutlineWidth = 0.14f },
        new PolygonShape([new(14.4f, 6.2f), new(15.9f, 5.6f), new(14.4f, 4.8f)]) { Fill = Cyan },
        new CapsuleShape(new Vector2(15f, 4.2f), new Vector2(15f, 0f), 0.1f) { Fill = new Color(40, 30, 60) },
        new RoundedBoxShape(new Vector2(21.5f, 2.6f), new Vector2(1.3f, 1.5f), 0.5f) { Fill = new Color(70, 44, 70) },
        new PolygonShape([new(20f, 4f), new(23f, 4f), new(21.5f, 5f)]) { Fill = new Color(70, 44, 70) },
        new CapsuleShape(new Vector2(20.5f, 1.1f), new Vector2(20.5f, 0f), 0.1f) { Fill = new Color(70, 44, 70) },
        new CapsuleShape(new Vector2(22.5f, 1.1f), new Vector2(22.5f, 0f), 0.1f) { Fill = new Color(70, 44, 70) },
    ];
}
