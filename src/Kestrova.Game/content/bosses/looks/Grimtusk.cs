/*
 * Dresses the fighter as a horned ogre, returning an Outfit that BossCatalogue has painted into
 * pictures. The head given by the base tones is kept: the back of the mane goes under it, and
 * horns, forelock, face and tusks go over it. The remaining slots take scars, a strap, a loincloth
 * and iron bands on top. Horn1 builds both horns from one outline by mirroring its x.
 */
using Kestrova.Content.Skins;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Bosses.Looks;

/// <summary>A mountain ogre: red hide, a wild black mane, two curved horns, tusks over the lip, a striped loincloth and iron bangles.</summary>
internal static class Grimtusk
{
    private static readonly Color Hide = new(198, 62, 50);
    private static readonly Color HideDark = new(150, 40, 36);
    /// <summary>
    /// Colours the loincloth's slanted stripes as well as the hair, so a change here shows in both
    /// places.
    /// </summary>
    private static readonly Color Mane = new(38, 30, 40);
    /// <summary>
    /// Shared by the horns and the tusks. Horn1 multiplies only x by side before adding the root,
    /// so the front horn, rooted at (-0.14, 0.58), has its tip at (-0.36, 0.96), and the back one,
    /// rooted at (0.12, 0.6), at (0.34, 0.98).
    /// </summary>
    private static readonly Color Horn = new(240, 226, 190);
    /// <summary>
    /// Serves as the Hip tone and as the loincloth's fill, so the cloth runs into the hip without a
    /// change of colour.
    /// </summary>
    private static readonly Color Cloth = new(240, 190, 58);
    private static readonly Color Iron = new(96, 100, 112);
    private static readonly Color Eye = new(255, 236, 96);

    /// <summary>
    /// The horns precede the forelock, which covers their roots, and the tusks follow the mouth
    /// line, rising from it to about y 0.27. The pupil sits 0.02 in front of the eye's centre, so
    /// the ogre looks ahead. The loincloth's corners are written twice, once to draw it and once as
    /// the bounds for its stripes; edit both or the stripes will no longer match the cloth.
    /// </summary>
    public static Outfit Build() => new Outfit(new Tones(Hide, Hide) { Hip = Cloth, Foot = HideDark })
        .Under(Slot.Head,
            Polygon(Mane, 0.05f, P(-0.1f, 0.7f), P(0.22f, 0.72f), P(0.46f, 0.5f), P(0.5f, 0.16f), P(0.4f, -0.12f), P(0.18f, -0.04f), P(0.06f, 0.3f)))
        .Over(Slot.Head,
        [
            Horn1(P(-0.14f, 0.58f), -1f),
            Horn1(P(0.12f, 0.6f), 1f),
            Polygon(Mane, 0.03f, P(-0.2f, 0.54f), P(-0.1f, 0.68f), P(0.06f, 0.62f), P(0.2f, 0.7f), P(0.3f, 0.5f), P(0.06f, 0.5f)),
            MarkBox(-0.2f, 0.44f, 0.1f, 0.018f, 0.01f, Ink, -14f),
            MarkCircle(-0.2f, 0.38f, 0.045f, Eye),
            MarkCircle(-0.22f, 0.38f, 0.02f, Ink),
            MarkBox(-0.2f, 0.14f, 0.1f, 0.02f, 0.01f, HideDark),
            Polygon(Horn, 0.005f, P(-0.28f, 0.15f), P(-0.24f, 0.15f), P(-0.27f, 0.27f)),
            Polygon(Horn, 0.005f, P(-0.14f, 0.15f), P(-0.1f, 0.15f), P(-0.12f, 0.26f)),
        ])
        .Over(Slot.Torso,
        [
            .. Within(Outfit.Edge(Slot.Torso),
                MarkCapsule(P(-0.2f, 0.72f), P(0.2f, 0.76f), 0.018f, HideDark),
                MarkCapsule(P(-0.2f, 0.5f), P(0.2f, 0.54f), 0.018f, HideDark)),
            Capsule(P(-0.18f, 0.92f), P(0.16f, 0.2f), 0.03f, Iron),
        ])
        .Over(Slot.Hip,
        [
            Polygon(Cloth, 0.02f, P(-0.2f, 0.08f), P(0.2f, 0.08f), P(0.24f, -0.26f), P(-0.24f, -0.26f)),
            .. Within(Polygon(Cloth, 0f, P(-0.2f, 0.08f), P(0.2f, 0.08f), P(0.24f, -0.26f), P(-0.24f, -0.26f)),
                MarkBox(-0.1f, -0.1f, 0.025f, 0.3f, 0f, Mane, 20f),
                MarkBox(0.08f, -0.1f, 0.025f, 0.3f, 0f, Mane, -15f)),
        ])
        .Over(Slot.Forearm, [.. Wear.Band(Slot.Forearm, -0.36f, 0.035f, Iron), .. Wear.Band(Slot.Forearm, -0.27f, 0.02f, Iron)])
        .Over(Slot.Thigh, Within(Outfit.Edge(Slot.Thigh), MarkCapsule(P(-0.1f, -0.3f), P(0.1f, -0.36f), 0.016f, HideDark)))
        .Over(Slot.Shin, [.. Wear.Band(Slot.Shin, -0.62f, 0.03f, Iron), Box(0f, Outfit.FootY, 0.17f, FootHeight * 0.8f, 0.05f, HideDark)])
        .WithBadge(new Color(58, 40, 66));

    /// <summary>A horn curving up and out from the crown, toward the front (-1) or the back (+1).</summary>
    private static Shape Horn1(Vector2 root, float side) =>
        Polygon(Horn, 0.02f, [.. new[] { P(-0.07f, 0f), P(0.07f, 0f), P(0.15f, 0.14f), P(0.22f, 0.38f), P(0.03f, 0.17f) }.Select(p => root + P(p.X * side, p.Y))]);
}
