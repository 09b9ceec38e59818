/*
 * Draws the bark-and-moss boss as an Outfit of flat shapes, which BossCatalogue hands to
 * SkinPainter.Paint to become body part pictures. Build starts from base tones, supplies a whole
 * new head, then lays details over the other slots; Antlers and Leaf3 return the shapes that
 * recur. Within a slot's list the order matters, because later shapes cover earlier ones.
 * Coordinates are local to the slot, with y upward and the boss's front at negative x.
 */
using Kestrova.Content.Skins;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Bosses.Looks;

/// <summary>A forest warden: bark skin, branching antlers, a long mossy beard, leaves on the shoulders and glowing green eyes.</summary>
internal static class Bramblehorn
{
    private static readonly Color Bark = new(122, 86, 56);
    private static readonly Color BarkDark = new(84, 58, 40);
    private static readonly Color Moss = new(84, 136, 64);
    private static readonly Color MossDark = new(56, 96, 46);
    private static readonly Color Leaf = new(132, 186, 78);
    private static readonly Color Glow = new(196, 255, 120);
    private static readonly Color Antler = new(226, 206, 164);

    /// <summary>
    /// The antlers come first so the bark skull hides their roots, and the dark beard comes before
    /// its lighter strands. The eye is an ink box with a smaller glowing box at the same centre and
    /// tilt, which leaves a dark rim; move both together. Seams and bands wider than a limb rely on
    /// Within to stay inside the slot's edge.
    /// </summary>
    public static Outfit Build() => new Outfit(new Tones(Bark, Moss) { Hand = Bark, Foot = BarkDark })
        .Replace(Slot.Head,
        [
            .. Antlers(1f),
            .. Antlers(-1f),
            Polygon(Bark, 0.08f, P(-0.3f, 0.12f), P(-0.32f, 0.44f), P(-0.16f, 0.64f), P(0.14f, 0.64f), P(0.3f, 0.44f), P(0.3f, 0.12f), P(0.12f, -0.02f), P(-0.14f, -0.02f)),
            .. Within(Outfit.Edge(Slot.Head),
                MarkCapsule(P(0.12f, 0.6f), P(0.2f, 0.1f), 0.02f, BarkDark),
                MarkCapsule(P(0.02f, 0.62f), P(0.06f, 0.4f), 0.015f, BarkDark)),
            Polygon(MossDark, 0.05f, P(-0.32f, 0.2f), P(-0.04f, 0.16f), P(0.12f, 0.08f), P(0.02f, -0.1f), P(-0.12f, -0.18f), P(-0.26f, -0.06f)),
            MarkCapsule(P(-0.22f, 0.12f), P(-0.2f, -0.06f), 0.018f, Moss),
            MarkCapsule(P(-0.1f, 0.1f), P(-0.08f, -0.1f), 0.018f, Moss),
            MarkCapsule(P(0.02f, 0.08f), P(0f, -0.04f), 0.018f, Moss),
            MarkBox(-0.2f, 0.38f, 0.075f, 0.03f, 0.02f, Ink, 6f),
            MarkBox(-0.2f, 0.38f, 0.05f, 0.016f, 0.01f, Glow, 6f),
        ])
        .Over(Slot.Neck, Within(Outfit.Edge(Slot.Neck), MarkBox(0f, 0.1f, 0.2f, 0.2f, 0f, MossDark)))
        .Over(Slot.Torso,
        [
            .. Within(Outfit.Edge(Slot.Torso),
                MarkPolygon(Bark, P(-0.2f, 0.95f), P(0.2f, 0.95f), P(0.05f, 0.45f), P(-0.05f, 0.45f)),
                MarkCapsule(P(-0.2f, 0.2f), P(0.2f, 0.36f), 0.03f, BarkDark)),
            Leaf3(P(0f, 0.7f), 0.1f, 90f),
        ])
        .Over(Slot.Hip, Wear.Belt(BarkDark, Leaf))
        .Over(Slot.UpperArm, [Leaf3(P(0f, 0.02f), 0.12f, 100f), .. Wear.Band(Slot.UpperArm, -0.42f, 0.03f, BarkDark)])
        .Over(Slot.Forearm, [.. Wear.Band(Slot.Forearm, -0.2f, 0.025f, BarkDark), .. Wear.Band(Slot.Forearm, -0.32f, 0.025f, BarkDark)])
        .Over(Slot.Thigh, Wear.Stripe(Slot.Thigh, 0.04f, 0.03f, MossDark))
        .Over(Slot.Shin, Wear.Boots(Bark, BarkDark, top: -0.45f))
        .WithBadge(new Color(46, 78, 52));

    /// <summary>One antler on a side of the head (+1 back, -1 front): a beam with two tines.</summary>
    private static Shape[] Antlers(float side)
    {
        // Only x is multiplied by side, so both antlers rise alike and mirror about x = 0: the
        // roots are (0.12, 0.58) and (-0.12, 0.58), just under the skull's top at 0.64.
        var root = P(0.12f * side, 0.58f);
        var top = root + P(0.26f * side, 0.42f);
        // Both tines must start on the beam or they would float. For side 1 the beam runs from
        // (0.12, 0.58) to (0.38, 1); the tines leave it near (0.22, 0.74) and (0.32, 0.9).
        // Changing top means moving their offsets too.
        return
        [
            Capsule(root, top, 0.055f, Antler),
            Capsule(root + P(0.1f * side, 0.16f), root + P(-0.02f * side, 0.38f), 0.045f, Antler),
            Capsule(root + P(0.2f * side, 0.32f), root + P(0.4f * side, 0.3f), 0.042f, Antler),
        ];
    }

    /// <summary>A leaf pointing along an angle, its stalk at <paramref name="at"/>.</summary>
    private static Shape Leaf3(Vector2 at, float size, float degrees)
    {
        var along = Direction(degrees) * size;
        // A quarter turn of along, shortened to 0.45, so the leaf's width grows with its size
        // whatever the angle.
        var across = P(-along.Y, along.X) * 0.45f;
        // The corners run stalk, one side, tip, other side. With at (0, 0.7), size 0.1 and 90
        // degrees the tip is at (0, 0.86) and the leaf is 0.09 wide at y 0.75.
        return Polygon(Leaf, 0.015f, at, at + along * 0.5f + across, at + along * 1.6f, at + along * 0.5f - across);
    }
}
