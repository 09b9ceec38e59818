using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Weapons.Art.Palette;
using static Kestrova.Content.Weapons.Art.Pen;

namespace Kestrova.Content.Weapons.Art;

/// <summary>The weapons thrown and brought back: shield, anchor, hammer and boomerang.</summary>
internal static class ThrownDrawings
{
    /// <summary>
    /// A pointed shield held at its strap, point forward: a steel rim, a blue field with an upright
    /// white band (the tint's key) and a gold boss.
    /// </summary>
    public static Drawing Shield()
    {
        Vector2[] rim = [P(-0.38f, 0.3f), P(0.38f, 0.3f), P(0.38f, -0.02f), P(0.3f, -0.36f), P(0f, -0.68f), P(-0.3f, -0.36f), P(-0.38f, -0.02f)];
        var field = rim.Select(p => P(0f, -0.13f) + (p - P(0f, -0.13f)) * 0.82f).ToArray();
        return new(
        [
            Polygon(Steel, 0.04f, rim),
            MarkPolygon(SteelLight, 0f, P(-0.36f, 0.29f), P(-0.2f, 0.29f), P(-0.36f, 0.1f)),
            Polygon(Blue, 0.02f, field),
            MarkPolygon(Key, 0f, P(-0.075f, 0.26f), P(0.075f, 0.26f), P(0.075f, -0.53f), P(0f, -0.6f), P(-0.075f, -0.53f)),
            Circle(0f, -0.1f, 0.1f, Gold),
            MarkCircle(-0.03f, -0.07f, 0.03f, new Color(255, 236, 170)),
        ],
            [Hull.Of(rim)],
            P(0f, -0.7f));
    }

    /// <summary>
    /// An iron anchor held by its ring: a wooden stock across the shank, and curved arms with barbed
    /// flukes at the far end.
    /// </summary>
    public static Drawing Anchor()
    {
        var armCenter = P(0f, -0.58f);
        Vector2[] arms = ArcBand(armCenter, 0.31f, 0.4f, 198f, 342f, 12);
        var leftTip = armCenter + 0.355f * Direction(198f);
        var rightTip = armCenter + 0.355f * Direction(342f);
        return new(
        [
            .. Loop(P(0f, 0.06f), P(0f, 0.06f), 0.1f, 0.032f, SteelDark),
            Capsule(P(0f, -0.02f), P(0f, -0.96f), 0.05f, SteelDark),
            MarkBox(-0.018f, -0.5f, 0.01f, 0.42f, 0.01f, Steel),
            Polygon(SteelDark, 0.01f, arms),
            Polygon(SteelDark, 0.01f, leftTip + P(-0.09f, -0.05f), leftTip + P(0.1f, -0.02f), leftTip + P(-0.02f, 0.18f)),
            Polygon(SteelDark, 0.01f, rightTip + P(0.09f, -0.05f), rightTip + P(-0.02f, 0.18f), rightTip + P(-0.1f, -0.02f)),
            Circle(0f, -0.98f, 0.065f, Iron),
            Box(0f, -0.13f, 0.24f, 0.045f, 0.03f, Wood),
            MarkBox(0f, -0.115f, 0.21f, 0.012f, 0.01f, new Color(210, 150, 96)),
            Circle(-0.26f, -0.13f, 0.05f, WoodDark),
            Circle(0.26f, -0.13f, 0.05f, WoodDark),
        ],
            [Corners(0f, -0.45f, 0.05f, 0.6f), Hull.Of([.. arms.Where((_, i) => i % 3 == 0), leftTip + P(-0.02f, 0.18f), rightTip + P(-0.02f, 0.18f), P(0f, -1.05f)])],
            P(0f, -1.05f));
    }

    /// <summary>A chain one unit long from its origin down, stretched to the length it spans.</summary>
    public static Drawing Chain()
    {
        List<Shape> links = [];
        const int count = 6;
        for (var i = 0; i < count; i++)
        {
            var y = -(i + 0.5f) / count;
            links.AddRange(i % 2 == 0
                ? Loop(P(0f, y + 0.03f), P(0f, y - 0.03f), 0.05f, 0.024f, SteelDark)
                : [Box(0f, y, 0.022f, 0.075f, 0.02f, SteelDark)]);
        }
        return new([.. links], [Corners(0f, -0.5f, 0.05f, 0.5f)], P(0f, -1f));
    }

    /// <summary>A sledgehammer: a wrapped wooden handle and a broad steel head with a gold band.</summary>
    public static Drawing Hammer() => new(
    [
        Capsule(P(0f, 0.18f), P(0f, -0.72f), 0.05f, Wood),
        MarkBox(-0.018f, -0.3f, 0.012f, 0.38f, 0.01f, new Color(196, 140, 86)),
        Box(0f, 0.04f, 0.053f, 0.13f, 0.03f, Leather),
        Circle(0f, 0.21f, 0.06f, SteelDark),
        Box(0f, -0.83f, 0.3f, 0.16f, 0.05f, Steel),
        MarkBox(0f, -0.72f, 0.26f, 0.025f, 0.02f, SteelLight),
        Box(-0.27f, -0.83f, 0.055f, 0.18f, 0.04f, SteelDark),
        Box(0.27f, -0.83f, 0.055f, 0.18f, 0.04f, SteelDark),
        Box(0f, -0.83f, 0.05f, 0.165f, 0.01f, Gold),
    ],
        [Corners(0f, -0.27f, 0.05f, 0.54f), Corners(0f, -0.83f, 0.325f, 0.18f)],
        P(0f, -1.01f));

    /// <summary>A bent ochre boomerang held by one end, red and white bands near both tips.</summary>
    public static Drawing Boomerang()
    {
        var elbow = P(0f, -0.5f);
        var end = P(0.42f, -0.2f);
        var along = Vector2.Normalize(end - elbow);
        var angle = MathHelper.ToDegrees(MathF.Atan2(along.Y, along.X));
        Vector2[] body = [P(-0.035f, 0.1f), P(-0.035f, -0.53f), P(0.02f, -0.545f), P(0.44f, -0.2285f), P(0.40f, -0.1715f), P(0.035f, -0.432f), P(0.035f, 0.1f)];
        Vector2 Band(float t) => elbow + (end - elbow) * t;
        return new(
        [
            Polygon(new Color(226, 166, 86), 0.045f, body),
            MarkPolygon(new Color(246, 204, 130), 0f, P(-0.035f, 0.1f), P(-0.035f, -0.5f), P(-0.01f, -0.5f), P(-0.01f, 0.1f)),
            MarkBox(0f, 0.04f, 0.05f, 0.022f, 0f, Red),
            MarkBox(0f, -0.03f, 0.05f, 0.022f, 0f, Key),
            MarkBox(Band(0.82f).X, Band(0.82f).Y, 0.022f, 0.05f, 0f, Red, angle),
            MarkBox(Band(0.7f).X, Band(0.7f).Y, 0.022f, 0.05f, 0f, Key, angle),
        ],
            [Corners(0f, -0.22f, 0.08f, 0.37f), Hull.Of(P(-0.08f, -0.5f), P(0.0f, -0.6f), P(0.47f, -0.25f), P(0.42f, -0.12f), P(0.08f, -0.38f))],
            P(0f, -0.59f));
    }
}
