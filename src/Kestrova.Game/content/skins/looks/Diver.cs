/*
 * Dresses a figure as a helmeted diver: the head is replaced by a brass globe, and the suit's
 * parts keep their base shape under collar, belt, gloves and boots. Build lists each porthole from
 * the outside in, rim before glass before glint, because later shapes cover earlier ones. The
 * boots are drawn here instead of through Wear, with lead legs and a brass toe cap.
 */
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Skins.Looks;

/// <summary>A deep-sea diver: a round brass helmet with portholes and bolts, a canvas suit with a brass collar, lead-soled boots.</summary>
internal static class Diver
{
    private static readonly Color Brass = new(216, 170, 74);
    private static readonly Color BrassDark = new(162, 116, 42);
    private static readonly Color Glass = new(44, 78, 96);
    private static readonly Color Canvas = new(176, 164, 134);
    private static readonly Color Leather = new(120, 82, 50);
    private static readonly Color Lead = new(92, 98, 108);

    /// <summary>
    /// The front porthole's rim has radius 0.16 and its glass 0.115, which leaves a ring 0.045
    /// wide. Its three bolts lie 0.19 from the same centre, just outside the rim, so move all of
    /// them with it. On the forearm the brass disc comes before the glove and its top stands 0.015
    /// higher, so a thin brass edge shows above the cuff.
    /// </summary>
    public static Outfit Build() => new Outfit(new Tones(Brass, Canvas) { Hand = Leather })
        .Replace(Slot.Head,
            Circle(HeadCenter.X, HeadCenter.Y + 0.02f, HeadRadius + 0.04f, Brass) with { OutlineWidth = Line * 1.2f },
            Circle(-0.17f, 0.33f, 0.16f, BrassDark),
            Circle(-0.17f, 0.33f, 0.115f, Glass),
            MarkCapsule(P(-0.24f, 0.38f), P(-0.18f, 0.42f), 0.02f, Faded(Color.White, 0.6f)),
            Circle(0.05f, 0.6f, 0.07f, BrassDark),
            MarkCircle(0.05f, 0.6f, 0.045f, Glass),
            MarkCircle(-0.17f, 0.52f, 0.022f, BrassDark),
            MarkCircle(-0.36f, 0.33f, 0.022f, BrassDark),
            MarkCircle(-0.17f, 0.14f, 0.022f, BrassDark),
            Box(0f, -0.02f, 0.28f, 0.07f, 0.04f, BrassDark))
        .Over(Slot.Torso,
            Box(0f, 0.86f, 0.24f, 0.15f, 0.08f, Brass),
            MarkCircle(-0.15f, 0.86f, 0.02f, BrassDark),
            MarkCircle(0.15f, 0.86f, 0.02f, BrassDark),
            MarkCircle(0f, 0.8f, 0.02f, BrassDark),
            MarkBox(0f, 0.3f, 0.1f, 0.012f, 0f, new Color(150, 138, 110)))
        .Over(Slot.Hip,
            Box(0f, 0.07f, 0.2f, 0.06f, 0.02f, Leather),
            Box(-0.1f, 0.0f, 0.05f, 0.06f, 0.015f, Lead),
            Box(0.1f, 0.0f, 0.05f, 0.06f, 0.015f, Lead))
        .Over(Slot.Forearm, [Circle(0f, -0.4f, ArmRadius + 0.02f, Brass), .. Wear.Gloves(Leather, -0.42f)])
        .Over(Slot.Shin,
            Capsule(P(0f, -0.5f), P(0f, -ShinLength), LegRadius + 0.03f, Lead),
            Box(0f, Outfit.FootY - 0.01f, 0.19f, FootHeight * 1.05f, 0.04f, Lead),
            Box(-0.12f, Outfit.FootY - 0.01f, 0.06f, FootHeight * 0.8f, 0.03f, Brass))
        .WithBadge(new Color(30, 92, 122));
}
