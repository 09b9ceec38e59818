using static Kestrova.Content.Weapons.Art.Palette;
using static Kestrova.Content.Weapons.Art.Pen;

namespace Kestrova.Content.Weapons.Art;

/// <summary>The flail: a handle in the hand, a rope that stretches with the stick, and a spiked head.</summary>
internal static class FlailDrawings
{
    private static readonly Microsoft.Xna.Framework.Color Hemp = new(196, 160, 104);

    /// <summary>A short wrapped handle with a steel cap and the eye the rope hangs from.</summary>
    public static Drawing Handle() => new(
    [
        .. Loop(P(0f, -0.3f), P(0f, -0.3f), 0.045f, 0.022f, SteelDark),
        Capsule(P(0f, 0.2f), P(0f, -0.2f), 0.055f, WoodDark),
        Box(0f, 0.02f, 0.058f, 0.12f, 0.03f, Leather),
        MarkBox(0f, 0.06f, 0.058f, 0.01f, 0f, Ink),
        MarkBox(0f, -0.02f, 0.058f, 0.01f, 0f, Ink),
        Box(0f, -0.24f, 0.065f, 0.035f, 0.015f, SteelDark),
        Circle(0f, 0.23f, 0.05f, SteelDark),
    ],
        [Corners(0f, -0.05f, 0.065f, 0.3f)],
        P(0f, -0.34f));

    /// <summary>A rope one unit long from its origin down, with no end caps, so it stretches to any length.</summary>
    public static Drawing Rope() => new(
    [
        Strip(0f, 0.03f, Ink),
        Strip(0f, 0.014f, Hemp),
        Strip(-0.006f, 0.005f, new Microsoft.Xna.Framework.Color(230, 204, 150)),
    ],
        [Corners(0f, -0.5f, 0.03f, 0.5f)],
        P(0f, -1f));

    /// <summary>A light steel ball (the tint's key, as the head takes its side's colour) with eight spikes, hanging from a ring at its origin.</summary>
    public static Drawing Head()
    {
        var center = P(0f, -0.24f);
        var spikes = Enumerable.Range(0, 8).Select(i =>
        {
            var angle = i * 45f + 22.5f;
            return Polygon(SteelDark, 0.008f, center + Direction(angle) * 0.31f, center + Direction(angle + 20f) * 0.15f, center + Direction(angle - 20f) * 0.15f);
        });
        return new(
        [
            .. Loop(P(0f, 0f), P(0f, 0f), 0.065f, 0.022f, SteelDark),
            .. spikes,
            Circle(center.X, center.Y, 0.19f, Steel),
            MarkCircle(center.X - 0.06f, center.Y + 0.06f, 0.06f, SteelLight),
        ],
            [Octagon(center, 0.25f)],
            P(0f, -0.55f));
    }
}
