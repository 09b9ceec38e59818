/*
 * Dresses a figure as an astronaut in one chained expression, where Build starts from a two-tone
 * Outfit and each call passes its result to the next. The head is replaced outright, while the
 * other dressed parts gain details over their base shape. Within a call later shapes cover earlier
 * ones, so the glass comes before its glints and the chest panel before its lights.
 */
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Skins.Looks;

/// <summary>An astronaut: an orange flight suit, a white helmet with a blue glass visor, a chest panel, white gloves and moon boots.</summary>
internal static class Astronaut
{
    private static readonly Color Suit = new(240, 130, 50);
    private static readonly Color White = new(240, 242, 246);
    private static readonly Color Grey = new(150, 156, 170);
    private static readonly Color Glass = new(62, 100, 168);

    /// <summary>
    /// The chest panel spans y 0.52 to 0.72 and the seam under it runs from -0.1 to 0.5, so it
    /// stops just short of the panel. The star alternates radii 0.2 and 0.085 every 36 degrees from
    /// 90, so the even points make its five tips.
    /// </summary>
    public static Outfit Build() => new Outfit(new Tones(White, Suit) { Hand = White })
        .Replace(Slot.Head,
            Circle(HeadCenter.X, HeadCenter.Y, HeadRadius + 0.04f, White) with { OutlineWidth = Line * 1.2f },
            Box(-0.12f, 0.34f, 0.22f, 0.19f, 0.17f, Glass),
            MarkCapsule(P(-0.26f, 0.42f), P(-0.14f, 0.48f), 0.025f, Faded(Color.White, 0.7f)),
            MarkCircle(-0.04f, 0.24f, 0.03f, Faded(Color.White, 0.35f)),
            Box(0.02f, 0.0f, 0.24f, 0.06f, 0.04f, Grey),
            MarkCircle(0.22f, 0.38f, 0.035f, Grey))
        .Over(Slot.Torso,
            Box(0f, 0.62f, 0.12f, 0.1f, 0.03f, White),
            MarkCircle(-0.05f, 0.64f, 0.022f, new Color(228, 60, 60)),
            MarkCircle(0.02f, 0.64f, 0.022f, new Color(80, 200, 90)),
            MarkBox(0f, 0.57f, 0.07f, 0.012f, 0f, Grey),
            MarkBox(0f, 0.2f, 0.012f, 0.3f, 0f, new Color(200, 104, 40)))
        .Over(Slot.Hip, Wear.Belt(Grey, White))
        .Over(Slot.UpperArm, Wear.Band(Slot.UpperArm, -0.3f, 0.05f, White))
        .Over(Slot.Forearm, Wear.Gloves(White, -0.4f))
        .Over(Slot.Thigh, Wear.Band(Slot.Thigh, -0.4f, 0.05f, White))
        .Over(Slot.Shin, Wear.Boots(White, Grey, -0.48f))
        .WithBadge(new Color(36, 44, 90))
        .WithExtra(P(150f, 110f), Polygon(new Color(255, 214, 90), 0.02f, [.. Enumerable.Range(0, 10).Select(i => (i % 2 == 0 ? 0.2f : 0.085f) * Direction(90f + 36f * i))]));
}
