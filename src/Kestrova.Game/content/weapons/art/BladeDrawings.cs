using Microsoft.Xna.Framework;
using static Kestrova.Content.Weapons.Art.Palette;
using static Kestrova.Content.Weapons.Art.Pen;

namespace Kestrova.Content.Weapons.Art;

/// <summary>The weapons that cut or stab: sword, knife, axe, spear and laser sword.</summary>
internal static class BladeDrawings
{
    /// <summary>A straight steel blade over a gold cross-guard, about 1.4 from pommel to point.</summary>
    public static Drawing Sword() => new(
    [
        Polygon(Steel, 0.01f, P(-0.075f, -0.1f), P(0.075f, -0.1f), P(0.075f, -1.04f), P(0f, -1.22f), P(-0.075f, -1.04f)),
        MarkPolygon(SteelLight, 0f, P(-0.052f, -0.12f), P(-0.012f, -0.12f), P(-0.012f, -1.14f), P(-0.052f, -1.04f)),
        MarkBox(0f, -0.56f, 0.008f, 0.42f, 0.008f, SteelDark),
        Box(0f, 0.07f, 0.045f, 0.12f, 0.03f, Leather),
        MarkBox(0f, 0.1f, 0.045f, 0.01f, 0f, Ink),
        MarkBox(0f, 0.03f, 0.045f, 0.01f, 0f, Ink),
        Circle(0f, 0.21f, 0.06f, Gold),
        Box(0f, -0.08f, 0.2f, 0.04f, 0.035f, Gold),
        MarkBox(0f, -0.07f, 0.17f, 0.012f, 0.01f, Key),
    ],
        [Hull.Of(P(-0.2f, -0.04f), P(0.2f, -0.04f), P(0.2f, -0.12f), P(0.075f, -1.04f), P(0f, -1.22f), P(-0.075f, -1.04f), P(-0.2f, -0.12f))],
        P(0f, -1.22f));

    /// <summary>A short, broad, single-edged blade with a clipped point on a dark riveted handle; no guard.</summary>
    public static Drawing Knife()
    {
        Vector2[] blade = [P(-0.06f, -0.11f), P(0.075f, -0.11f), P(0.08f, -0.4f), P(0.05f, -0.53f), P(-0.045f, -0.66f), P(-0.06f, -0.48f)];
        return new(
        [
            Polygon(Steel, 0.008f, blade),
            MarkPolygon(SteelLight, 0f, P(0.035f, -0.13f), P(0.062f, -0.13f), P(0.066f, -0.4f), P(0.038f, -0.52f), P(-0.02f, -0.6f), P(0.03f, -0.42f)),
            MarkBox(-0.03f, -0.3f, 0.01f, 0.17f, 0.01f, SteelDark),
            Box(0f, 0.07f, 0.055f, 0.16f, 0.045f, IronDark),
            MarkCircle(0f, 0.14f, 0.022f, Gold),
            MarkCircle(0f, 0.02f, 0.022f, Gold),
            Box(0f, -0.1f, 0.078f, 0.035f, 0.015f, SteelDark),
        ],
            [Hull.Of([.. blade, P(-0.08f, -0.07f), P(0.08f, -0.07f)])],
            P(-0.045f, -0.66f));
    }

    /// <summary>A wooden haft with a broad, fan-shaped steel head at its end and a short back spike.</summary>
    public static Drawing Axe()
    {
        Vector2[] head = [P(-0.03f, -0.82f), P(-0.2f, -0.72f), P(-0.36f, -0.58f), P(-0.43f, -0.8f), P(-0.43f, -1.02f), P(-0.36f, -1.22f), P(-0.2f, -1.1f), P(-0.03f, -1.0f)];
        return new(
        [
            Capsule(P(0f, 0.2f), P(0f, -1.04f), 0.05f, Wood),
            MarkBox(-0.018f, -0.4f, 0.012f, 0.55f, 0.01f, new Color(196, 140, 86)),
            Box(0f, 0.03f, 0.052f, 0.12f, 0.03f, Leather),
            Polygon(SteelDark, 0.01f, P(0.03f, -0.86f), P(0.22f, -0.92f), P(0.03f, -0.98f)),
            Polygon(Steel, 0.015f, head),
            MarkPolygon(SteelLight, 0f, P(-0.33f, -0.63f), P(-0.405f, -0.8f), P(-0.405f, -1.02f), P(-0.33f, -1.17f), P(-0.3f, -1.08f), P(-0.35f, -0.91f), P(-0.3f, -0.72f)),
            Box(0f, -0.91f, 0.075f, 0.13f, 0.03f, SteelDark),
        ],
            [Corners(0f, -0.42f, 0.05f, 0.67f), Hull.Of([.. head, P(0.08f, -0.78f), P(0.23f, -0.92f), P(0.08f, -1.05f)])],
            P(0f, -1.09f));
    }

    /// <summary>A long shaft with a leaf-shaped point over a red collar and tassel.</summary>
    public static Drawing Spear()
    {
        Vector2[] point = [P(0f, -1.2f), P(0.095f, -1.34f), P(0.075f, -1.56f), P(0f, -1.74f), P(-0.075f, -1.56f), P(-0.095f, -1.34f)];
        return new(
        [
            Capsule(P(0f, 0.36f), P(0f, -1.22f), 0.04f, Wood),
            MarkBox(-0.014f, -0.42f, 0.01f, 0.74f, 0.01f, new Color(196, 140, 86)),
            Box(0f, 0.38f, 0.05f, 0.04f, 0.02f, SteelDark),
            Polygon(Red, 0.02f, P(-0.03f, -1.12f), P(-0.11f, -0.98f), P(-0.08f, -0.86f), P(0f, -0.93f), P(0.08f, -0.86f), P(0.11f, -0.98f), P(0.03f, -1.12f)),
            MarkCapsule(P(-0.04f, -1.06f), P(-0.06f, -0.92f), 0.012f, RedDark),
            MarkCapsule(P(0.04f, -1.06f), P(0.06f, -0.92f), 0.012f, RedDark),
            Polygon(Steel, 0.01f, point),
            MarkPolygon(SteelLight, 0f, P(-0.012f, -1.24f), P(-0.075f, -1.35f), P(-0.058f, -1.55f), P(-0.012f, -1.66f)),
            MarkBox(0f, -1.47f, 0.008f, 0.2f, 0.008f, SteelDark),
            Box(0f, -1.14f, 0.065f, 0.05f, 0.025f, Red),
            MarkBox(0f, -1.125f, 0.05f, 0.012f, 0.01f, Key),
        ],
            [Corners(0f, -0.42f, 0.04f, 0.82f), Hull.Of([.. point, P(-0.13f, -0.86f), P(0.13f, -0.86f)])],
            P(0f, -1.74f));
    }

    /// <summary>
    /// A ridged dark hilt whose emitter holds a glowing cyan blade with a white core; the core is the
    /// tint's key, so a tinted sword glows in its side's colour.
    /// </summary>
    public static Drawing LaserSword() => new(
    [
        MarkCapsule(P(0f, -0.2f), P(0f, -1.25f), 0.11f, Faded(Cyan, 0.3f)),
        Capsule(P(0f, -0.17f), P(0f, -1.22f), 0.058f, Cyan),
        MarkCapsule(P(0f, -0.2f), P(0f, -1.18f), 0.026f, Key),
        Box(0f, 0.05f, 0.055f, 0.17f, 0.03f, IronDark),
        MarkBox(0f, 0.1f, 0.055f, 0.012f, 0f, SteelDark),
        MarkBox(0f, 0.03f, 0.055f, 0.012f, 0f, SteelDark),
        MarkBox(0f, -0.04f, 0.055f, 0.012f, 0f, SteelDark),
        Box(0f, 0.23f, 0.065f, 0.03f, 0.015f, Steel),
        Box(0f, -0.14f, 0.078f, 0.045f, 0.02f, Steel),
        Circle(0.055f, 0.01f, 0.025f, Red),
    ],
        [Hull.Of([.. Corners(0f, -0.7f, 0.065f, 0.58f), .. Corners(0f, 0.05f, 0.07f, 0.2f)])],
        P(0f, -1.28f));
}
