/*
 * Composes the linen-wrapped boss for BossCatalogue to have painted. Build replaces the head with
 * a headdress and a bandaged face, then covers the body in seams, gold and lapis. Wraps supplies
 * the seams for neck, torso and limbs: it takes heights local to a slot and clips the long slanted
 * strips to that slot's edge. Striped pieces are drawn first and then given again as the bounds
 * for their stripes.
 */
using Kestrova.Content.Skins;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Bosses.Looks;

/// <summary>A desert revenant: wrapped in old linen, a striped gold and lapis headdress, a broad gold collar and burning blue eyes.</summary>
internal static class Sandwraith
{
    /// <summary>
    /// Used for the base tones and for the face circle, so the bandaged head matches the body.
    /// </summary>
    private static readonly Color Linen = new(226, 210, 168);
    /// <summary>
    /// The seam colour. Wraps tilts seams by their place in the list, 14 degrees for even indexes
    /// and -10 for odd, so the thigh's three heights give 14, -10, 14; reordering the heights
    /// changes the slants.
    /// </summary>
    private static readonly Color LinenDark = new(176, 158, 116);
    private static readonly Color Gold = new(232, 180, 56);
    private static readonly Color Lapis = new(40, 76, 168);
    private static readonly Color Flame = new(120, 220, 255);

    /// <summary>
    /// The headdress comes before the face, which covers its middle. Its six stripes fall by 0.13
    /// from y 0.6 to -0.05. The collar joins an outer arc of radius 0.26, run from 200 to 340
    /// degrees, to an inner one of 0.1 run backwards, so the outline closes as a band without
    /// crossing itself; the lapis ring at 0.18 lies midway. Headdress, face and collar each have a
    /// second copy as clipping bounds, which must change with the first.
    /// </summary>
    public static Outfit Build() => new Outfit(new Tones(Linen, Linen) { Foot = LinenDark })
        .Replace(Slot.Head,
        [
            Polygon(Gold, 0.04f, P(-0.22f, 0.66f), P(0.24f, 0.66f), P(0.44f, -0.06f), P(0.2f, -0.1f), P(0.12f, 0.2f), P(-0.14f, 0.2f)),
            .. Within(Polygon(Gold, 0f, P(-0.22f, 0.66f), P(0.24f, 0.66f), P(0.44f, -0.06f), P(0.2f, -0.1f), P(0.12f, 0.2f), P(-0.14f, 0.2f)),
                [.. Enumerable.Range(0, 6).Select(i => MarkBox(0f, 0.6f - i * 0.13f, 0.6f, 0.03f, 0f, Lapis))]),
            Circle(HeadCenter.X - 0.06f, HeadCenter.Y, HeadRadius - 0.04f, Linen),
            .. Within(new CircleShape(HeadCenter - P(0.06f, 0f), HeadRadius - 0.04f),
                MarkBox(0f, 0.14f, 0.5f, 0.012f, 0f, LinenDark, 8f),
                MarkBox(0f, 0.26f, 0.5f, 0.012f, 0f, LinenDark, -6f),
                MarkBox(0f, 0.5f, 0.5f, 0.012f, 0f, LinenDark, 5f)),
            MarkBox(-0.12f, 0.62f, 0.2f, 0.04f, 0.02f, Gold),
            Circle(-0.13f, 0.64f, 0.04f, Lapis),
            MarkBox(-0.18f, 0.37f, 0.08f, 0.035f, 0.02f, Ink),
            MarkCircle(-0.2f, 0.37f, 0.03f, Flame),
        ])
        .Over(Slot.Neck, Wraps(Slot.Neck, 0.05f, 0.15f))
        .Over(Slot.Torso,
        [
            .. Wraps(Slot.Torso, 0.1f, 0.3f, 0.5f),
            Polygon(Gold, 0.03f, [.. Arc(P(0f, 0.98f), 0.26f, 200f, 340f, 8), .. Arc(P(0f, 0.98f), 0.1f, 340f, 200f, 6)]),
            .. Within(Polygon(Gold, 0f, [.. Arc(P(0f, 0.98f), 0.26f, 200f, 340f, 8), .. Arc(P(0f, 0.98f), 0.1f, 340f, 200f, 6)]),
                Ring(0f, 0.98f, 0.18f, 0.03f, Lapis)),
        ])
        .Over(Slot.Hip, [.. Wear.Belt(Gold, Lapis), Polygon(Lapis, 0.02f, P(-0.08f, 0.04f), P(0.08f, 0.04f), P(0.05f, -0.26f), P(-0.05f, -0.26f))])
        .Over(Slot.UpperArm, Wraps(Slot.UpperArm, -0.15f, -0.35f, -0.5f))
        .Over(Slot.Forearm, [.. Wraps(Slot.Forearm, -0.1f, -0.3f), Capsule(P(0f, -0.3f), P(0f, -0.38f), ArmRadius + 0.03f, Gold)])
        .Over(Slot.Thigh, Wraps(Slot.Thigh, -0.15f, -0.35f, -0.55f))
        .Over(Slot.Shin, [.. Wraps(Slot.Shin, -0.15f, -0.4f, -0.6f), Capsule(P(0f, -0.68f), P(0f, -0.72f), LegRadius + 0.03f, Gold)])
        .WithBadge(new Color(140, 96, 40));

    /// <summary>Loose linen wrappings: slanted seams across a limb.</summary>
    private static Shape[] Wraps(Slot slot, params float[] heights) =>
        Within(Outfit.Edge(slot), [.. heights.Select((y, i) => MarkBox(0f, y, 0.4f, 0.014f, 0f, LinenDark, i % 2 == 0 ? 14f : -10f))]);
}
