/*
 * Builds the template for the meadow arena: Build gives one ArenaKit the sky, layered scenery,
 * ground, two mounds, a crate and flowers, and returns its Template. Ground and mounds share the
 * Slab and Speckles helpers and the same colours, so they read as one soil. Fixed seeds make each
 * call give the same shapes. MapCatalogue registers Build under Name and uses Spawn for levels 1
 * to 10.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Maps.ArenaShapes;

namespace Kestrova.Content.Maps;

/// <summary>
/// A sunny meadow for the first levels: flat grass between two low grassy mounds, one floating crate,
/// blue mountains and green hills under a summer sky.
/// </summary>
public static class MeadowArena
{
    public const string Name = "MapMeadow";
    /// <summary>
    /// On the flat grass at height 0, short of the right mound, which begins at 18 - 3 = 15.
    /// </summary>
    public static readonly Vector2 Spawn = new(10f, 0f);

    private static readonly Color Earth = new(122, 84, 54);
    private static readonly Color EarthRim = new(84, 56, 36);
    private static readonly Color Grass = new(104, 178, 74);
    private static readonly Color Stone = new(102, 70, 46);
    private static readonly Color Leaf = new(58, 118, 62);
    private static readonly Color LeafDark = new(44, 94, 52);
    private static readonly Color Bark = new(92, 64, 44);

    public static GameObject Build()
    {
        var kit = new ArenaKit(Name, new Vector2(0f, 4f));
        kit.Sky(new Color(92, 154, 222), new Color(150, 200, 240), new Color(226, 238, 226));
        kit.SkyPicture("Sun", new Vector2(0.8f, 0.8f), new Vector2(204f), () => Glow(48f, new Color(255, 244, 196), new Color(255, 236, 160)));
        kit.Scenery("Clouds", ArenaKit.FarOrder - 1, Clouds);
        kit.Scenery("Mountains", ArenaKit.FarOrder, () =>
        [
            Ridge(-29f, 29f, -4f, 5f, 12f, 9, seed: 3, new Color(146, 180, 206)),
            Ridge(-29f, 29f, -4f, 3f, 7f, 12, seed: 8, new Color(126, 164, 188)),
        ]);
        kit.Scenery("Hills", ArenaKit.MiddleOrder, () =>
        [
            Ridge(-29f, 29f, -4f, 1.5f, 4.5f, 6, seed: 5, new Color(126, 186, 112), jagged: false),
            Ridge(-29f, 29f, -4f, 0.5f, 2.5f, 8, seed: 11, new Color(104, 166, 96), jagged: false),
        ]);
        kit.Scenery("Trees", ArenaKit.NearOrder, Trees);
        // The turf thickness 0.55 goes to all three helpers and must stay the same in each, or the
        // lumps of Overhang would part from the edge of the grass.
        kit.Ground("Ground", new Vector2(0f, -5f), new Vector2(51f, 10f), half =>
            [.. Slab(half, Earth, EarthRim, Grass, 0.55f), .. Speckles(half, 0.55f, Stone, 60, seed: 2), .. Overhang(half, 0.55f)]);
        // Spans -0.1 to 1.0 in height, so the foot is sunk slightly into the ground and no gap
        // shows under the rounded corners' slab.
        kit.Ground("MoundLeft", new Vector2(-18f, 0.45f), new Vector2(6f, 1.1f), Mound);
        kit.Ground("MoundRight", new Vector2(18f, 0.45f), new Vector2(6f, 1.1f), Mound);
        kit.Box(new Vector2(0f, 7.5f), 1.3f);
        kit.Decor("Flowers", Vector2.Zero, Flowers);
        return kit.Template;
    }

    private static IReadOnlyList<Shape> Mound(Vector2 half) =>
        [.. Slab(half, Earth, EarthRim, Grass, 0.4f, corner: 0.45f), .. Speckles(half, 0.4f, Stone, 5, seed: 9, size: 0.09f)];

    /// <summary>Turf hanging over the edge of the grass in soft lumps, under the surface fighters walk on.</summary>
    private static IEnumerable<Shape> Overhang(Vector2 half, float turf)
    {
        var random = new Random(23);
        // Lumps are centred 0.02 below the turf's edge with radii from 0.14 to 0.26. Even the
        // largest stays 0.31 under the surface for a turf of 0.55; a turf thinner than 0.24 would
        // let them poke out.
        for (var x = -half.X + 0.3f; x < half.X; x += 0.6f + (float)random.NextDouble() * 0.5f)
            yield return new CircleShape(new Vector2(x, half.Y - turf - 0.02f), 0.14f + (float)random.NextDouble() * 0.12f) { Fill = Grass };
    }

    private static IReadOnlyList<Shape> Clouds() =>
    [
        .. Cloud(new Vector2(-16f, 17f), 7f, new Color(255, 255, 255, 230)),
        .. Cloud(new Vector2(3f, 21f), 9f, new Color(255, 255, 255, 220)),
        .. Cloud(new Vector2(18f, 15f), 6f, new Color(255, 255, 255, 230)),
        .. Cloud(new Vector2(-4f, 13f), 4.5f, new Color(255, 255, 255, 200)),
    ];

    /// <summary>
    /// All sizes are shares of the tree's height. For height 4 the trunk ends at 2.4, inside the
    /// dark crown that spans 1.56 to 4.44, and the two lighter circles go on top to break up its
    /// outline. The trunk starts at -0.5 so its foot is below ground level.
    /// </summary>
    private static IReadOnlyList<Shape> Trees()
    {
        List<Shape> shapes = [];
        foreach (var (x, height) in new[] { (-21f, 4.2f), (-17.5f, 3.2f), (-6f, 3.6f), (7.5f, 2.8f), (16f, 4.4f), (20.5f, 3.4f) })
        {
            shapes.Add(new CapsuleShape(new Vector2(x, -0.5f), new Vector2(x, height * 0.6f), 0.22f) { Fill = Bark });
            shapes.Add(new CircleShape(new Vector2(x, height * 0.75f), height * 0.36f) { Fill = LeafDark });
            shapes.Add(new CircleShape(new Vector2(x - height * 0.22f, height * 0.62f), height * 0.26f) { Fill = Leaf });
            shapes.Add(new CircleShape(new Vector2(x + height * 0.2f, height * 0.88f), height * 0.24f) { Fill = Leaf });
        }
        return shapes;
    }

    private static IReadOnlyList<Shape> Flowers()
    {
        var random = new Random(4);
        Color[] petals = [new(250, 236, 120), new(246, 246, 250), new(240, 140, 160)];
        List<Shape> shapes = [];
        for (var i = 0; i < 21; i++)
        {
            // Spreads 21 flowers from -14.5 to at most 15.1, about the stretch between the mounds.
            // The random shift is smaller than the step, so they keep their order and stand at
            // least 0.85 apart.
            var x = -14.5f + i * 1.45f + (float)random.NextDouble() * 0.6f;
            shapes.Add(new CapsuleShape(new Vector2(x, -0.05f), new Vector2(x, 0.22f), 0.025f) { Fill = LeafDark });
            // Petal colours repeat in turn, seven flowers of each.
            shapes.Add(new CircleShape(new Vector2(x, 0.26f), 0.08f) { Fill = petals[i % petals.Length] });
        }
        return shapes;
    }
}
