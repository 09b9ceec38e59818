/*
 * Builds the template for the sunset pier: Build passes sky, scenery, deck, raft, crates and
 * bollards to one ArenaKit and returns its Template. The kit receives the private shape methods as
 * callbacks; Pier and Raft draw around the centre of their piece from its half size, while the
 * scenery methods hold fixed coordinates. Within a list the order matters, since later shapes
 * cover earlier ones. MapCatalogue registers Build under Name and uses Spawn for levels 11 to 20.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Shapes;
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Maps.ArenaShapes;

namespace Kestrova.Content.Maps;

/// <summary>
/// A harbour pier at sunset: a plank deck over dark water, a raft drifting back and forth over the
/// middle and stacks of crates floating at both ends, with a lighthouse and islands on the horizon.
/// </summary>
public static class HarbourArena
{
    public const string Name = "MapHarbour";
    /// <summary>
    /// Stands on the deck's top at height 0, between the raft's furthest reach at 5 + 2.75 = 7.75
    /// and the inner edge of the right crates at 15.3.
    /// </summary>
    public static readonly Vector2 Spawn = new(9f, 0f);

    private static readonly Color Plank = new(158, 108, 70);
    private static readonly Color PlankDark = new(116, 76, 48);
    private static readonly Color Deep = new(28, 44, 66);
    private static readonly Color Piling = new(70, 50, 40);
    private static readonly Color Sea = new(58, 74, 112);
    private static readonly Color SeaLight = new(244, 170, 110);
    private static readonly Color Far = new(94, 70, 102);
    private static readonly Color Near = new(62, 48, 76);

    public static GameObject Build()
    {
        var kit = new ArenaKit(Name, new Vector2(0f, 4f));
        kit.Sky(new Color(58, 44, 98), new Color(176, 86, 112), new Color(246, 150, 92), new Color(252, 204, 140));
        kit.SkyPicture("Sun", new Vector2(0.36f, 0.5f), new Vector2(236f), () => Glow(56f, new Color(255, 196, 120), new Color(255, 150, 90)));
        // One step behind the islands, so clouds pass behind the lighthouse.
        kit.Scenery("Clouds", ArenaKit.FarOrder - 1, () =>
        [
            .. Cloud(new Vector2(-12f, 18f), 10f, Faded(new Color(250, 170, 150), 0.7f)),
            .. Cloud(new Vector2(14f, 22f), 12f, Faded(new Color(230, 140, 150), 0.6f)),
            .. Cloud(new Vector2(6f, 14f), 6f, Faded(new Color(255, 190, 150), 0.7f)),
        ]);
        kit.Scenery("Islands", ArenaKit.FarOrder, Islands);
        kit.Scenery("Sea", ArenaKit.MiddleOrder, SeaWithGlints);
        kit.Scenery("Boats", ArenaKit.NearOrder, Boats);
        kit.Ground("Deck", new Vector2(0f, -5f), new Vector2(51f, 10f), Pier);
        // A cargo raft slung high over the deck: fighters fight under it and reach it with a bounce or a
        // strong jump, and nobody has to climb it to reach the other side.
        kit.Platform("Raft", new Vector2(-5f, 6.2f), new Vector2(5.5f, 0.6f), Raft, TypeMove.Horizontal, 5f, 3.5f);
        // Multiplying x and the third number by side makes the right stack a mirror image of the
        // left. The lower two crates leave a gap, one ending at 2.9 and the next starting at 3.8,
        // tilt aside.
        foreach (var side in new[] { -1f, 1f })
        {
            kit.Box(new Vector2(side * 16f, 2.2f), 1.4f);
            kit.Box(new Vector2(side * 16.2f, 4.4f), 1.2f, 8f * side);
            kit.Box(new Vector2(side * 20f, 3.2f), 1.3f, -5f * side);
        }
        kit.Decor("Bollards", Vector2.Zero, Bollards);
        return kit.Template;
    }

    /// <summary>
    /// Paints from back to front: dark water, pilings, braces, ripples, then the deck, which hides
    /// the piling tops because they run the full height. The deck's upper edge is exactly half.Y,
    /// the surface fighters stand on.
    /// </summary>
    private static IReadOnlyList<Shape> Pier(Vector2 half)
    {
        const float deck = 0.6f;
        List<Shape> shapes = [new RoundedBoxShape(Vector2.Zero, half, 0f) { Fill = Deep }];
        for (var x = -half.X + 1.5f; x < half.X; x += 3.2f)
            shapes.Add(new RoundedBoxShape(new Vector2(x, 0f), new Vector2(0.28f, half.Y), 0.1f) { Fill = Piling, Outline = Darker(Piling, 0.7f), OutlineWidth = 0.05f });
        // Each brace runs from one piling down to the next, so start and step must match the loop
        // above. The shorter limit drops the brace that would have no piling to end on: for half.X
        // 25.5 there are 16 pilings and 15 braces.
        for (var x = -half.X + 1.5f; x < half.X - 3.2f; x += 3.2f)
            shapes.Add(new CapsuleShape(new Vector2(x, half.Y - deck - 0.3f), new Vector2(x + 3.2f, half.Y - deck - 2.6f), 0.09f) { Fill = Darker(Piling, 0.8f) });
        // Ripples begin below the braces' feet, which end 3.2 under the surface, and stop before
        // the bottom edge.
        for (var y = half.Y - 3.4f; y > -half.Y; y -= 1.3f)
            shapes.Add(new RoundedBoxShape(new Vector2(0f, y), new Vector2(half.X, 0.03f), 0f) { Fill = Faded(new Color(90, 110, 150), 0.5f) });
        shapes.Add(new RoundedBoxShape(new Vector2(0f, half.Y - deck * 0.5f), new Vector2(half.X, deck * 0.5f), 0.05f) { Fill = Plank, Outline = PlankDark, OutlineWidth = 0.06f });
        // Seams are 0.48 tall in a 0.6 deck, leaving 0.06 free above and below for the outline.
        for (var x = -half.X + 0.9f; x < half.X; x += 1.8f)
            shapes.Add(new RoundedBoxShape(new Vector2(x, half.Y - deck * 0.5f), new Vector2(0.02f, deck * 0.4f), 0f) { Fill = PlankDark });
        return shapes;
    }

    private static IReadOnlyList<Shape> Raft(Vector2 half)
    {
        List<Shape> shapes = [];
        for (var i = 0; i < 5; i++)
        {
            // Five logs centred at -0.8, -0.4, 0, 0.4 and 0.8 of half.X. Each is 0.38 of it wide
            // against a spacing of 0.4, which leaves a thin gap; a different count needs new
            // factors.
            var x = -half.X + half.X * 0.2f + i * half.X * 0.4f;
            shapes.Add(new RoundedBoxShape(new Vector2(x, 0f), new Vector2(half.X * 0.19f, half.Y), half.Y * 0.8f) { Fill = i % 2 == 0 ? Plank : new Color(170, 120, 78), Outline = PlankDark, OutlineWidth = 0.05f });
        }
        shapes.Add(new RoundedBoxShape(new Vector2(0f, 0f), new Vector2(half.X * 0.95f, 0.05f), 0.02f) { Fill = new Color(210, 190, 140) });
        return shapes;
    }

    /// <summary>
    /// The lighthouse is stacked at x 17 with small overlaps so no sky shows between parts: the
    /// tower ends at 7.2, the lamp spans 7.15 to 7.85 and the roof starts at 7.8. The glow repeats
    /// the lamp's centre, so move all of them together.
    /// </summary>
    private static IReadOnlyList<Shape> Islands() =>
    [
        Ridge(-29f, -8f, 2f, 3.2f, 5.4f, 4, seed: 21, Far, jagged: false),
        Ridge(10f, 29f, 2f, 3f, 4.6f, 4, seed: 22, Far, jagged: false),
        new RoundedBoxShape(new Vector2(17f, 5.6f), new Vector2(0.45f, 1.6f), 0.1f) { Fill = new Color(236, 220, 214) },
        new RoundedBoxShape(new Vector2(17f, 5.2f), new Vector2(0.47f, 0.18f), 0f) { Fill = new Color(196, 70, 70) },
        new RoundedBoxShape(new Vector2(17f, 6.4f), new Vector2(0.47f, 0.18f), 0f) { Fill = new Color(196, 70, 70) },
        new RoundedBoxShape(new Vector2(17f, 7.5f), new Vector2(0.6f, 0.35f), 0.1f) { Fill = new Color(255, 236, 170) },
        new PolygonShape([new(16.3f, 7.8f), new(17.7f, 7.8f), new(17f, 8.5f)]) { Fill = Near },
        .. Glow(0.45f, new Color(255, 246, 200), new Color(255, 230, 160), new Vector2(17f, 7.5f)),
    ];

    /// <summary>
    /// The water spans -0.6 to 2.6, so its lower edge lies behind the deck, whose top is at 0.
    /// </summary>
    private static IReadOnlyList<Shape> SeaWithGlints()
    {
        List<Shape> shapes =
        [
            new RoundedBoxShape(new Vector2(0f, 1f), new Vector2(29f, 1.6f), 0f) { Fill = Sea },
        ];
        var random = new Random(5);
        for (var i = 0; i < 46; i++)
        {
            // Depth 0 is the horizon and 1 the near water: glints get lower and longer as it
            // grows. At 0.5 the height is 1.1 and the half length falls between 0.5 and 1.5.
            var depth = (float)random.NextDouble();
            var y = 2.4f - 0.2f - depth * 2.2f;
            var x = -27f + (float)random.NextDouble() * 54f;
            var width = 0.2f + (0.3f + (float)random.NextDouble()) * (0.4f + depth * 1.2f);
            shapes.Add(new CapsuleShape(new Vector2(x - width, y), new Vector2(x + width, y), 0.05f) { Fill = Faded(SeaLight, 0.55f) });
        }
        return shapes;
    }

    /// <summary>
    /// Hulls sit between 0.6 and 1.6, inside the band of sea. The two sails stand 0.2 off either
    /// side of the mast at x -19.
    /// </summary>
    private static IReadOnlyList<Shape> Boats() =>
    [
        new PolygonShape([new(-22f, 1.6f), new(-16f, 1.6f), new(-17f, 0.8f), new(-21f, 0.8f)]) { Fill = Near },
        new CapsuleShape(new Vector2(-19f, 1.6f), new Vector2(-19f, 6.5f), 0.08f) { Fill = Near },
        new PolygonShape([new(-18.8f, 6.2f), new(-18.8f, 2f), new(-15.6f, 2f)]) { Fill = new Color(226, 200, 190) },
        new PolygonShape([new(-19.2f, 5.4f), new(-19.2f, 2f), new(-21.8f, 2f)]) { Fill = new Color(206, 180, 176) },
        new PolygonShape([new(8f, 1.3f), new(12.5f, 1.3f), new(11.8f, 0.6f), new(8.6f, 0.6f)]) { Fill = Near },
        new RoundedBoxShape(new Vector2(9.6f, 1.7f), new Vector2(0.9f, 0.45f), 0.1f) { Fill = Near },
    ];

    /// <summary>
    /// The piece is placed at zero, so these are arena coordinates: posts stand on the deck from 0
    /// to 0.6, and the wider cap, added second, covers their tops.
    /// </summary>
    private static IReadOnlyList<Shape> Bollards()
    {
        List<Shape> shapes = [];
        foreach (var x in new[] { -23f, -12f, 12f, 23f })
        {
            shapes.Add(new RoundedBoxShape(new Vector2(x, 0.3f), new Vector2(0.22f, 0.3f), 0.08f) { Fill = new Color(60, 62, 72), Outline = new Color(36, 38, 46), OutlineWidth = 0.04f });
            shapes.Add(new RoundedBoxShape(new Vector2(x, 0.58f), new Vector2(0.3f, 0.07f), 0.05f) { Fill = new Color(80, 82, 94) });
        }
        return shapes;
    }
}
