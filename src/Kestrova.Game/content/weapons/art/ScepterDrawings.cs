using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Weapons.Art.Palette;
using static Kestrova.Content.Weapons.Art.Pen;

namespace Kestrova.Content.Weapons.Art;

/// <summary>The scepter and the shield bubble it keeps round its owner.</summary>
internal static class ScepterDrawings
{
    public static readonly Color Lavender = new(206, 180, 255);

    /// <summary>
    /// A white staff (the tint's key) with gold bands, its head a violet orb held in gold prongs.
    /// </summary>
    public static Drawing Scepter() => new(
    [
        Capsule(P(0f, 0.24f), P(0f, -0.86f), 0.042f, Key),
        Circle(0f, 0.27f, 0.055f, Gold),
        Box(0f, 0.02f, 0.05f, 0.02f, 0.01f, Gold),
        Box(0f, -0.4f, 0.05f, 0.02f, 0.01f, Gold),
        Polygon(Gold, 0.01f, P(-0.07f, -0.78f), P(0.07f, -0.78f), P(0.05f, -0.88f), P(-0.05f, -0.88f)),
        MarkCircle(0f, -1.03f, 0.2f, Faded(Violet, 0.3f)),
        Circle(0f, -1.03f, 0.13f, Violet),
        MarkCircle(-0.04f, -0.99f, 0.05f, Lavender),
        MarkCircle(-0.055f, -0.975f, 0.02f, White),
        Capsule(P(-0.04f, -0.88f), P(-0.15f, -0.96f), 0.028f, Gold),
        Capsule(P(-0.15f, -0.96f), P(-0.12f, -1.1f), 0.028f, Gold),
        Capsule(P(0.04f, -0.88f), P(0.15f, -0.96f), 0.028f, Gold),
        Capsule(P(0.15f, -0.96f), P(0.12f, -1.1f), 0.028f, Gold),
        Polygon(Gold, 0.005f, P(0f, -1.28f), P(0.04f, -1.18f), P(0f, -1.15f), P(-0.04f, -1.18f)),
    ],
        [Corners(0f, -0.3f, 0.045f, 0.62f), Octagon(P(0f, -1.03f), 0.2f)],
        P(0f, -1.28f));

    /// <summary>A faint violet bubble with a bright rim and a glint, wide enough to cover its owner's trunk.</summary>
    public static Drawing ShieldBubble()
    {
        const float radius = 1.05f;
        return new(
        [
            new CircleShape(Vector2.Zero, radius) { Fill = Faded(Violet, 0.16f), Outline = Faded(Lavender, 0.85f), OutlineWidth = 0.05f },
            new CircleShape(Vector2.Zero, radius - 0.05f) { Fill = Color.Transparent, Outline = Faded(Violet, 0.35f), OutlineWidth = 0.08f },
            MarkPolygon(Faded(White, 0.6f), 0.02f, ArcBand(Vector2.Zero, radius - 0.2f, radius - 0.12f, 110f, 160f, 8)),
            MarkCircle(-0.42f, 0.72f, 0.05f, Faded(White, 0.7f)),
        ],
            [Octagon(Vector2.Zero, radius)],
            P(0f, -radius));
    }
}
