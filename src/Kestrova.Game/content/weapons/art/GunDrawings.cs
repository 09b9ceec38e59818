using static Kestrova.Content.Weapons.Art.Palette;
using static Kestrova.Content.Weapons.Art.Pen;

namespace Kestrova.Content.Weapons.Art;

/// <summary>The hand guns and cannons: pistol, arm cannon, crossbow, and both large cannons.</summary>
internal static class GunDrawings
{
    /// <summary>
    /// A pistol about 0.7 long: a light slide (the tint's key) over a dark frame; the hand closes on
    /// the handle, which leans out sideways from the slide's back.
    /// </summary>
    public static Drawing Gun() => new(
    [
        Box(0.05f, 0.05f, 0.145f, 0.07f, 0.04f, WoodDark, 12f),
        MarkBox(0.09f, 0.065f, 0.08f, 0.022f, 0.02f, Wood, 12f),
        Ring(0f, -0.1f, 0.065f, 0.028f),
        Box(-0.1f, -0.27f, 0.05f, 0.3f, 0.03f, Iron),
        Box(-0.1f, -0.2f, 0.078f, 0.34f, 0.035f, Steel),
        MarkBox(-0.135f, -0.22f, 0.018f, 0.28f, 0.015f, SteelLight),
        MarkBox(-0.06f, 0.06f, 0.02f, 0.05f, 0.01f, SteelDark),
        Box(-0.1f, -0.55f, 0.055f, 0.035f, 0.015f, IronDark),
    ],
        [Hull.Of(P(-0.178f, 0.14f), P(-0.178f, -0.585f), P(-0.022f, -0.585f), P(-0.022f, -0.06f), P(0.19f, 0.04f), P(0.17f, 0.15f), P(-0.1f, 0.14f))],
        P(-0.1f, -0.59f));
}
