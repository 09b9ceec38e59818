using static Kestrova.Content.Weapons.Art.Palette;
using static Kestrova.Content.Weapons.Art.Pen;

namespace Kestrova.Content.Weapons.Art;

/// <summary>The weapons that cut: sword, knife, axe, spear and laser sword.</summary>
internal static class BladeDrawings
{
    /// <summary>A straight steel blade over a gold cross-guard, about 1.4 from pommel to point.</summary>
    public static Drawing Sword() => new(
    [
        Polygon(Steel, 0.01f, P(-0.075f, -0.1f), P(0.075f, -0.1f), P(0.075f, -1.04f), P(0f, -1.22f), P(-0.075f, -1.04f)),
        MarkPolygon(SteelLight, 0f, P(-0.052f, -0.12f), P(-0.012f, -0.12f), P(-0.012f, -1.14f), P(-0.052f, -1.04f)),
        MarkBox(0f, -0.56f, 0.008f, 0.42f, 0.008f, SteelDark),
        Box(0f, 0.07f, 0.045f, 0.12f, 0.03f, Leather),
        MarkBox(0f, 0.1f, 0.045f, 0.01f, 0f, Palette.Ink),
        MarkBox(0f, 0.03f, 0.045f, 0.01f, 0f, Palette.Ink),
        Circle(0f, 0.21f, 0.06f, Gold),
        Box(0f, -0.08f, 0.2f, 0.04f, 0.035f, Gold),
        MarkBox(0f, -0.07f, 0.17f, 0.012f, 0.01f, Key),
    ],
        [Hull.Of(P(-0.2f, -0.04f), P(0.2f, -0.04f), P(0.2f, -0.12f), P(0.075f, -1.04f), P(0f, -1.22f), P(-0.075f, -1.04f), P(-0.2f, -0.12f))],
        P(0f, -1.22f));
}
