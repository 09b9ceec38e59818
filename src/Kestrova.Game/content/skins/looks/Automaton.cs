/*
 * Builds the clockwork figure from steel base tones, a wholly replaced head and copper discs laid
 * over the limb joints. Build chains the parts together, and Gear supplies the outline for both
 * the chest gear and the larger one in the extra. Shapes listed later cover earlier ones, so each
 * gear comes before its dark hub and the aerial before the head box that overlaps its foot.
 */
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Skins.Looks;

/// <summary>A clockwork automaton, a boss: a riveted steel box head with one cyan lens and an aerial, a copper gear in its chest, copper joints.</summary>
internal static class Automaton
{
    private static readonly Color Steel = new(132, 150, 174);
    private static readonly Color SteelDark = new(88, 100, 122);
    private static readonly Color Copper = new(204, 122, 66);
    /// <summary>
    /// Shared by the eye and the tip of the aerial, so a change here recolours both.
    /// </summary>
    private static readonly Color Lens = new(110, 244, 232);

    /// <summary>
    /// Gear emits four points per tooth, two on the outer radius and then two on the inner. The
    /// chest gear's 10 teeth give 40 points 9 degrees apart: 0 and 9 degrees are outer, 18 and 27
    /// inner, and 36 starts the next tooth. The limb discs sit at each part's origin, and their
    /// radii are offsets from the limb's own, so they stay wider than the limb if its measure
    /// changes.
    /// </summary>
    public static Outfit Build() => new Outfit(new Tones(Steel, Steel) { Hand = Copper, Hip = Copper })
        .Replace(Slot.Head,
            Capsule(P(0.06f, 0.6f), P(0.1f, 0.84f), 0.018f, SteelDark),
            Circle(0.1f, 0.86f, 0.05f, Lens),
            Box(HeadCenter.X, HeadCenter.Y - 0.01f, 0.32f, 0.32f, 0.09f, Steel) with { OutlineWidth = Line * 1.2f },
            MarkBox(0.2f, HeadCenter.Y, 0.06f, 0.27f, 0.05f, SteelDark),
            Circle(-0.16f, 0.38f, 0.09f, SteelDark),
            MarkCircle(-0.16f, 0.38f, 0.055f, Lens),
            MarkCircle(-0.18f, 0.4f, 0.018f, Color.White),
            MarkBox(-0.2f, 0.16f, 0.08f, 0.01f, 0f, Ink),
            MarkBox(-0.2f, 0.12f, 0.08f, 0.01f, 0f, Ink),
            MarkCircle(0.22f, 0.56f, 0.018f, Copper),
            MarkCircle(0.22f, 0.06f, 0.018f, Copper))
        .Over(Slot.Torso,
            Box(0f, 0.6f, 0.2f, 0.38f, 0.06f, Steel),
            Polygon(Copper, 0.01f, Gear(P(0f, 0.62f), 0.13f, 0.1f, 10)),
            MarkCircle(0f, 0.62f, 0.04f, SteelDark),
            MarkCircle(-0.15f, 0.95f, 0.015f, Copper),
            MarkCircle(0.15f, 0.95f, 0.015f, Copper),
            MarkCircle(-0.15f, 0.27f, 0.015f, Copper),
            MarkCircle(0.15f, 0.27f, 0.015f, Copper))
        .Over(Slot.UpperArm, [Circle(0f, 0f, ArmRadius + 0.04f, Copper), .. Wear.Band(Slot.UpperArm, -0.3f, 0.02f, SteelDark)])
        .Over(Slot.Forearm, [Circle(0f, 0f, ArmRadius + 0.03f, Copper), .. Wear.Band(Slot.Forearm, -0.25f, 0.02f, SteelDark)])
        .Over(Slot.Thigh, [Circle(0f, 0f, LegRadius + 0.04f, Copper), .. Wear.Band(Slot.Thigh, -0.4f, 0.02f, SteelDark)])
        .Over(Slot.Shin,
            Circle(0f, 0f, LegRadius + 0.035f, Copper),
            Box(0f, Outfit.FootY, 0.18f, FootHeight * 0.9f, 0.03f, SteelDark))
        .WithBadge(new Color(120, 80, 52))
        .WithExtra(P(150f, 40f), Polygon(Copper, 0.01f, Gear(Vector2.Zero, 0.2f, 0.15f, 12)), MarkCircle(0f, 0f, 0.06f, SteelDark));

    /// <summary>A gear's outline: teeth between an outer and an inner radius.</summary>
    private static Vector2[] Gear(Vector2 center, float outer, float inner, int teeth) =>
        [.. Enumerable.Range(0, teeth * 4).Select(i => center + (i % 4 < 2 ? outer : inner) * Direction(360f * i / (teeth * 4)))];
}
