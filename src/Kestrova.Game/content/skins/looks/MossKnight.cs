/*
 * Dresses a figure in plate over cloth: steel is the skin tone, so the base head already reads as
 * a helm, and the green suit tone shows between the plates. Build puts the horns under the head to
 * hide their roots and lays the armour over the other parts. Moss patches follow the steel they
 * grow on, because later shapes cover earlier ones.
 */
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Skins.Looks;

/// <summary>A moss knight: weathered grey plate over a green tunic, a horned helm with a visor slit, moss grown over the steel.</summary>
internal static class MossKnight
{
    private static readonly Color Steel = new(146, 156, 152);
    private static readonly Color SteelDark = new(100, 110, 108);
    private static readonly Color Tunic = new(92, 112, 76);
    private static readonly Color Moss = new(126, 178, 72);
    private static readonly Color Horn = new(232, 222, 190);
    private static readonly Color Leather = new(112, 78, 52);

    /// <summary>
    /// The breastplate spans y 0.25 to 0.91 and its ridge 0.3 to 0.86, so the ridge stops 0.05
    /// short at both ends. The knee pad reaches down to -0.12 and the shin plate starts at -0.14,
    /// so resizing either one changes that narrow gap.
    /// </summary>
    public static Outfit Build() => new Outfit(new Tones(Steel, Tunic) { Hand = SteelDark })
        .Under(Slot.Head,
            Polygon(Horn, 0.02f, P(0.08f, 0.58f), P(0.3f, 0.9f), P(0.2f, 0.58f)),
            Polygon(Horn, 0.02f, P(-0.18f, 0.56f), P(-0.34f, 0.84f), P(-0.28f, 0.5f)))
        .Over(Slot.Head,
            MarkBox(0.14f, 0.3f, 0.03f, 0.3f, 0f, SteelDark),
            Box(-0.17f, 0.33f, 0.17f, 0.04f, 0.03f, Ink),
            Circle(0.1f, 0.62f, 0.09f, Moss),
            Circle(-0.04f, 0.64f, 0.065f, Moss),
            MarkCircle(0.24f, 0.18f, 0.02f, SteelDark),
            MarkCircle(0.24f, 0.42f, 0.02f, SteelDark))
        .Over(Slot.Torso,
            Box(0f, 0.58f, 0.2f, 0.33f, 0.1f, Steel),
            MarkBox(0f, 0.58f, 0.012f, 0.28f, 0f, SteelDark),
            Circle(0.09f, 0.86f, 0.06f, Moss),
            MarkCircle(-0.1f, 0.35f, 0.04f, Moss))
        .Over(Slot.Hip, Wear.Belt(Leather, Steel))
        .Over(Slot.UpperArm, Wear.Pad(-0.05f, 0.14f, Steel), Circle(0.05f, 0.04f, 0.055f, Moss))
        .Over(Slot.Forearm, Box(0f, -0.28f, 0.105f, 0.17f, 0.05f, Steel), Circle(0f, -ForearmLength, HandRadius + 0.01f, SteelDark))
        .Over(Slot.Thigh, Box(0f, -0.22f, 0.12f, 0.2f, 0.05f, Steel))
        .Over(Slot.Shin,
            Box(0f, -0.44f, 0.115f, 0.3f, 0.06f, Steel),
            Box(0f, Outfit.FootY, 0.17f, FootHeight * 0.85f, 0.05f, SteelDark),
            Wear.Pad(0f, 0.12f, Steel),
            MarkCircle(0.03f, -0.2f, 0.035f, Moss))
        .WithBadge(new Color(64, 98, 72));
}
