/*
 * Dresses a figure as jointed wood using only additions, so the base shapes stay visible as the
 * plain timber. Build adds thin grain lines and then a dark disc at the origin of each limb part,
 * where the joint is. Head and torso grain is trimmed to the outline, while limb grain is left
 * untrimmed and kept close to the middle.
 */
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Skins.Looks;

/// <summary>A carved wooden mannequin: warm grained wood, dark ball joints and a face cut in two strokes.</summary>
internal static class Mannequin
{
    private static readonly Color Wood = new(204, 152, 98);
    private static readonly Color Grain = new(168, 116, 68);
    private static readonly Color Joint = new(132, 86, 50);

    /// <summary>
    /// Joint discs take the limb's radius plus 0.02 to 0.03, so they bulge past it and follow any
    /// change to the limb's measure. Grain lies at x 0.025 on the upper arm and -0.025 on the
    /// forearm, and likewise 0.03 and -0.03 on the leg.
    /// </summary>
    public static Outfit Build() => new Outfit(new Tones(Wood, Wood))
        .Over(Slot.Head,
        [
            .. Within(Outfit.Edge(Slot.Head),
                MarkCapsule(P(0.06f, 0.58f), P(0.22f, 0.3f), 0.012f, Grain),
                MarkCapsule(P(0.14f, 0.12f), P(0.26f, 0.28f), 0.012f, Grain)),
            MarkCapsule(P(-0.27f, 0.38f), P(-0.12f, 0.4f), 0.024f, Joint),
            MarkCapsule(P(-0.25f, 0.18f), P(-0.15f, 0.17f), 0.016f, Joint),
        ])
        .Over(Slot.Neck, Circle(0f, 0f, NeckRadius + 0.02f, Joint))
        .Over(Slot.Torso, Within(Outfit.Edge(Slot.Torso),
            MarkCapsule(P(0.06f, 0.1f), P(0.04f, 0.75f), 0.012f, Grain),
            MarkCapsule(P(-0.07f, 0.3f), P(-0.05f, 0.95f), 0.012f, Grain)))
        .Over(Slot.Hip, Ring(0f, 0f, HipRadius * 0.55f, 0.02f, Grain))
        .Over(Slot.UpperArm,
            MarkCapsule(P(0.025f, -0.12f), P(0.025f, -0.46f), 0.01f, Grain),
            Circle(0f, 0f, ArmRadius + 0.025f, Joint))
        .Over(Slot.Forearm,
            MarkCapsule(P(-0.025f, -0.1f), P(-0.025f, -0.4f), 0.01f, Grain),
            Circle(0f, 0f, ArmRadius + 0.02f, Joint))
        .Over(Slot.Thigh,
            MarkCapsule(P(0.03f, -0.15f), P(0.03f, -0.62f), 0.011f, Grain),
            Circle(0f, 0f, LegRadius + 0.03f, Joint))
        .Over(Slot.Shin,
            MarkCapsule(P(-0.03f, -0.14f), P(-0.03f, -0.6f), 0.011f, Grain),
            Circle(0f, 0f, LegRadius + 0.025f, Joint))
        .WithBadge(new Color(96, 132, 100));
}
