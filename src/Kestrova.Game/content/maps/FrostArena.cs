/*
 * Builds the template for the snow arena: Build hands one ArenaKit the sky pictures, scenery,
 * ground, lifts and hazards, then returns the kit's Template. The private methods only make shape
 * lists for it. Those taking half draw around the piece's own centre and scale with its half size,
 * while Stars and Aurora count pixels from the centre of their picture. Random generators start
 * from fixed seeds, so the same shapes come out on each call. MapCatalogue registers Build under
 * Name and gives Spawn to levels 21 to 30.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Shapes;
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Maps.ArenaShapes;

namespace Kestrova.Content.Maps;

/// <summary>
/// A frozen pass at night under the northern lights: a snowfield with ice lifts rising and sinking
/// at both sides, floes of icicles at the far ends that sting and throw, pines and white peaks behind.
/// </summary>
public static class FrostArena
{
    public const string Name = "MapFrost";
    /// <summary>
    /// Height 0 is the top of the snowfield (centre -5, height 10), and x 9 lies inside the right
    /// lift, whose inner edge is at 15 - 1.8 = 13.2.
    /// </summary>
    public static readonly Vector2 Spawn = new(9f, 0f);

    // The lifts' tops travel between these heights; the pillar is tall enough to keep its foot in the ground.
    private const float LiftLowTop = 0.6f;
    private const float LiftHighTop = 4.9f;
    /// <summary>
    /// Must stay greater than LiftHighTop: at the top of the ride the foot is at 4.9 - 5.6 = -0.7,
    /// still under the surface at 0.
    /// </summary>
    private const float LiftHeight = 5.6f;

    /// <summary>
    /// Shared by the ground's top layer and the Drifts lumps, which blend into one edge only while
    /// both have the same colour.
    /// </summary>
    private static readonly Color Snow = new(236, 244, 252);
    private static readonly Color Ice = new(120, 168, 204);
    private static readonly Color IceRim = new(76, 118, 160);
    private static readonly Color Rock = new(64, 78, 104);
    private static readonly Color RockRim = new(42, 52, 74);
    private static readonly Color Pine = new(26, 52, 62);
    private static readonly Color PineLight = new(36, 70, 80);

    public static GameObject Build()
    {
        var kit = new ArenaKit(Name, new Vector2(0f, 4f));
        kit.Sky(new Color(10, 14, 38), new Color(22, 38, 84), new Color(46, 88, 128), new Color(120, 170, 190));
        // The size must agree with the 1400 by 440 spread written into Stars.
        kit.SkyPicture("Stars", new Vector2(0.5f, 0.72f), new Vector2(1400f, 440f), Stars);
        kit.SkyPicture("Aurora", new Vector2(0.5f, 0.7f), new Vector2(1340f, 340f), Aurora, pixelsPerUnit: 0.35f);
        kit.SkyPicture("Moon", new Vector2(0.2f, 0.82f), new Vector2(144f), () =>
        [
            .. Glow(34f, new Color(236, 240, 255), new Color(180, 200, 255)),
            new CircleShape(new Vector2(-10f, 8f), 7f) { Fill = new Color(212, 220, 240) },
            new CircleShape(new Vector2(9f, -6f), 9f) { Fill = new Color(212, 220, 240) },
            new CircleShape(new Vector2(12f, 14f), 4f) { Fill = new Color(212, 220, 240) },
        ]);
        // SnowCaps sits between the two ridges so that the caps cover the far peaks and the nearer
        // ridge covers both. Its own Ridge call must repeat the numbers and seed of the first one
        // here.
        kit.Scenery("Peaks", ArenaKit.FarOrder, () =>
        [
            Ridge(-29f, 29f, -2f, 6f, 14f, 8, seed: 31, new Color(96, 126, 168)),
            .. SnowCaps(),
            Ridge(-29f, 29f, -2f, 2.5f, 6f, 11, seed: 33, new Color(70, 98, 138)),
        ]);
        kit.Scenery("Pines", ArenaKit.NearOrder, Pines);
        kit.Ground("Snowfield", new Vector2(0f, -5f), new Vector2(51f, 10f), half =>
            [.. Slab(half, Rock, RockRim, Snow, 0.7f, corner: 0.1f), .. Speckles(half, 0.7f, new Color(82, 98, 126), 50, seed: 12, size: 0.16f), .. Drifts(half)]);
        foreach (var side in new[] { -1f, 1f })
        {
            // A pillar of ice rising out of the snow, its foot always below ground: a slab with room
            // under it came down on fighters standing there and left them hanging through it.
            kit.Platform(side < 0f ? "LiftLeft" : "LiftRight", new Vector2(side * 15f, LiftLowTop - LiftHeight / 2f), new Vector2(3.6f, LiftHeight), IceSlab,
                TypeMove.Vertical, LiftHighTop - LiftHeight / 2f, 3f, order: ArenaKit.GroundOrder - 1);
            // With centre 0.25 and height 0.5 the floe rests exactly on the snow. It spans 19.8 to
            // 23.2 on each side, clear of the lift, which ends at 16.8.
            kit.Hazard(side < 0f ? "IciclesLeft" : "IciclesRight", new Vector2(side * 21.5f, 0.25f), new Vector2(3.4f, 0.5f), Icicles,
                hurts: true, bounces: true, damage: 2f, force: 1550f);
        }
        return kit.Template;
    }

    private static IReadOnlyList<Shape> IceSlab(Vector2 half) =>
    [
        new RoundedBoxShape(Vector2.Zero, half, 0.12f) { Fill = Ice, Outline = IceRim, OutlineWidth = 0.07f },
        new RoundedBoxShape(new Vector2(0f, half.Y - 0.1f), new Vector2(half.X - 0.1f, 0.06f), 0.05f) { Fill = Snow },
        new CapsuleShape(new Vector2(-half.X * 0.6f, -0.05f), new Vector2(-half.X * 0.2f, 0.1f), 0.03f) { Fill = Faded(Color.White, 0.6f) },
    ];

    /// <summary>A floe with a row of sharp icicles standing up from it.</summary>
    private static IReadOnlyList<Shape> Icicles(Vector2 half)
    {
        // The floe fills only the lower half of the box, from -half.Y to 0, and the spikes grow
        // from its top at 0.
        List<Shape> shapes = [new RoundedBoxShape(new Vector2(0f, -half.Y * 0.5f), new Vector2(half.X, half.Y * 0.5f), 0.08f) { Fill = Ice, Outline = IceRim, OutlineWidth = 0.05f }];
        const int spikes = 7;
        var width = half.X * 2f / spikes;
        for (var i = 0; i < spikes; i++)
        {
            // Centres each spike in its own seventh of the floe: with half.X 1.7 the width is
            // about 0.486 and the centres run from -1.457 to 1.457.
            var x = -half.X + width * (i + 0.5f);
            // Tall and short spikes alternate, with a tall one at both ends. Tips rise past
            // half.Y: for 0.25 they reach 0.475 and 0.35.
            var tip = half.Y * (i % 2 == 0 ? 1.9f : 1.4f);
            shapes.Add(new PolygonShape([new(x - width * 0.45f, 0f), new(x + width * 0.45f, 0f), new(x, tip)]) { Fill = new Color(196, 230, 250), Outline = IceRim, OutlineWidth = 0.04f });
        }
        return shapes;
    }

    /// <summary>
    /// Rebuilds the far ridge to read its Points and lays a white cap on each high local peak. The
    /// white passed to Ridge is never seen, as that shape itself is not returned.
    /// </summary>
    private static IEnumerable<Shape> SnowCaps()
    {
        var ridge = Ridge(-29f, 29f, -2f, 6f, 14f, 8, seed: 31, Color.White);
        // The first and last points are left out because each step reads both neighbours.
        for (var i = 1; i < ridge.Points.Length - 1; i++)
        {
            var peak = ridge.Points[i];
            if (peak.Y < 9f || ridge.Points[i - 1].Y > peak.Y || ridge.Points[i + 1].Y > peak.Y) continue;
            var slopeLeft = ridge.Points[i - 1] - peak;
            var slopeRight = ridge.Points[i + 1] - peak;
            // Share of the slope the snow runs down, aiming at a drop of 1.8: a slope falling 6
            // gives 0.3. The floor of 1 keeps a level neighbour from dividing by zero, and the 0.6
            // limit below stops the cap short of the next point.
            var share = 1.8f / MathF.Max(1f, peak.Y - ridge.Points[i - 1].Y);
            var share2 = 1.8f / MathF.Max(1f, peak.Y - ridge.Points[i + 1].Y);
            var left = peak + slopeLeft * MathF.Min(share, 0.6f);
            var right = peak + slopeRight * MathF.Min(share2, 0.6f);
            // The fourth point lifts the middle of the lower edge by 0.25 and shifts it sideways,
            // so the snow line is not straight.
            yield return new PolygonShape([left, peak, right, (left + right) * 0.5f + new Vector2(0.3f, 0.25f)]) { Fill = new Color(226, 236, 248) };
        }
    }

    /// <summary>Snow hanging over the edge of the snow layer in soft lumps, under the surface fighters stand on.</summary>
    private static IEnumerable<Shape> Drifts(Vector2 half)
    {
        var random = new Random(17);
        // Centres lie 0.05 below the edge of the 0.7 snow layer. The largest radius, 0.42, tops
        // out 0.33 under the surface, so no lump shows above it.
        for (var x = -half.X + 0.4f; x < half.X; x += 0.7f + (float)random.NextDouble() * 0.6f)
            yield return new CircleShape(new Vector2(x, half.Y - 0.75f), 0.22f + (float)random.NextDouble() * 0.2f) { Fill = Snow };
    }

    private static IReadOnlyList<Shape> Pines()
    {
        List<Shape> shapes = [];
        var random = new Random(41);
        foreach (var x in new[] { -24f, -21.5f, -18.5f, -11f, -7.5f, 6.5f, 11.5f, 18f, 21f, 24.5f })
        {
            var height = 3.2f + (float)random.NextDouble() * 2.5f;
            shapes.Add(new RoundedBoxShape(new Vector2(x, 0.4f), new Vector2(0.16f, 0.6f), 0.05f) { Fill = new Color(48, 36, 34) });
            for (var tier = 0; tier < 3; tier++)
            {
                // Tiers start 0.26 of the height apart but are 0.42 tall, so each overlaps the one
                // below. A tree of height 4 has bases at 0.8, 1.84 and 2.88 and its tip at 4.56.
                var baseY = 0.8f + tier * height * 0.26f;
                var halfWidth = height * (0.34f - tier * 0.08f);
                var colour = tier % 2 == 0 ? Pine : PineLight;
                shapes.Add(new PolygonShape([new(x - halfWidth, baseY), new(x + halfWidth, baseY), new(x, baseY + height * 0.42f)]) { Fill = colour });
                shapes.Add(new PolygonShape([new(x - halfWidth * 0.8f, baseY + 0.05f), new(x + halfWidth * 0.3f, baseY + 0.05f), new(x - halfWidth * 0.2f, baseY + 0.25f)]) { Fill = new Color(214, 228, 240) });
            }
        }
        return shapes;
    }

    /// <summary>Stars over the screen's upper part, in reference pixels.</summary>
    private static IReadOnlyList<Shape> Stars()
    {
        var random = new Random(8);
        List<Shape> shapes = [];
        for (var i = 0; i < 110; i++)
        {
            var at = new Vector2((float)random.NextDouble() * 1400f - 700f, (float)random.NextDouble() * 440f - 220f);
            // Every ninth star may grow to 3.4, the others only to 2.
            var size = 0.8f + (float)random.NextDouble() * (i % 9 == 0 ? 2.6f : 1.2f);
            shapes.Add(new CircleShape(at, size) { Fill = Faded(new Color(240, 244, 255), 0.5f + (float)random.NextDouble() * 0.5f) });
        }
        return shapes;
    }

    /// <summary>Three soft curtains of green and violet light across the sky, in reference pixels: each a wavy band, fainter toward its foot.</summary>
    private static IReadOnlyList<Shape> Aurora()
    {
        // Heights are chosen together with the picture's 340: the violet band's foot can sink to
        // -20 - 42 - 35 - 60 = -157, inside the lower edge at -170.
        List<Shape> shapes = [];
        (float Y, float Amplitude, float Phase, Color Colour)[] curtains =
        [
            (60f, 40f, 0f, new Color(90, 240, 170)),
            (20f, 55f, 1.7f, new Color(120, 255, 200)),
            (-20f, 35f, 3.1f, new Color(170, 120, 255)),
        ];
        // Each of the four layers starts 14 lower, is 16 deeper and fades by 0.02, from 0.1 down
        // to 0.04. A fifth would reach 0.02 and a sixth would vanish.
        foreach (var (y, amplitude, phase, colour) in curtains)
        for (var layer = 0; layer < 4; layer++)
            shapes.Add(Band(y - layer * 14f, amplitude, phase, 12f + layer * 16f, Faded(colour, 0.1f - layer * 0.02f)));
        return shapes;
    }

    private static PolygonShape Band(float y, float amplitude, float phase, float depth, Color fill)
    {
        List<Vector2> top = [];
        for (var x = -660f; x <= 660f; x += 60f) top.Add(new Vector2(x, y + amplitude * MathF.Sin(x / 180f + phase)));
        // Reversed so that the outline runs right along the top and back left along the bottom; in
        // the same order the edges would cross.
        var bottom = top.Select(p => p - new Vector2(0f, depth)).Reverse();
        return new PolygonShape([.. top, .. bottom], 8f) { Fill = fill };
    }
}
