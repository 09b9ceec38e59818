/*
 * Dresses a figure in a long fur-trimmed robe with a crown of ice. Hair is split in two: the long
 * fall goes under the head so that the face covers it, and the fringe goes over. The skirt is one
 * polygon in the hip slot, so it hangs from the hip and not from either thigh. Build lists cloth
 * before its fur trim, because later shapes cover earlier ones.
 */
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Skins.Looks;

/// <summary>A frost sorceress, a boss: a crown of icicles over long silver hair, a long blue robe trimmed with white fur.</summary>
internal static class FrostSorceress
{
    private static readonly Color Skin = new(204, 226, 242);
    private static readonly Color Hair = new(226, 232, 244);
    private static readonly Color Ice = new(170, 232, 255);
    private static readonly Color Robe = new(110, 164, 226);
    /// <summary>
    /// The suit tone, so it shows wherever the lighter robe leaves a base part bare; it also
    /// colours the eye and the skirt's middle fold.
    /// </summary>
    private static readonly Color RobeDeep = new(64, 96, 168);
    private static readonly Color Fur = new(246, 248, 252);

    /// <summary>
    /// A snowflake is three bars through one centre, turned 0, 60 and -60 degrees, which gives six
    /// arms; the chest and the extra both use it. The skirt widens from 0.2 to 0.36 on each side,
    /// and its fur hem reaches 0.38 so that it covers the lower corners. The sleeve does the same,
    /// with 0.18 under a cuff of 0.19.
    /// </summary>
    public static Outfit Build() => new Outfit(new Tones(Skin, RobeDeep) { Foot = Fur })
        .Under(Slot.Head, Polygon(Hair, 0.04f, P(-0.16f, 0.62f), P(0.2f, 0.66f), P(0.4f, 0.36f), P(0.42f, -0.3f), P(0.26f, -0.22f), P(0.16f, 0.06f), P(-0.05f, 0.45f)))
        .Over(Slot.Head,
            MarkPolygon(Hair, P(-0.32f, 0.46f), P(-0.1f, 0.64f), P(0.2f, 0.64f), P(0.02f, 0.5f)),
            MarkCircle(-0.2f, 0.35f, 0.045f, RobeDeep),
            MarkCapsule(P(-0.27f, 0.44f), P(-0.13f, 0.46f), 0.014f, Ink),
            MarkCapsule(P(-0.3f, 0.16f), P(-0.22f, 0.15f), 0.014f, new Color(120, 150, 200)),
            Polygon(Ice, 0.015f,
                P(-0.26f, 0.58f), P(-0.22f, 0.78f), P(-0.14f, 0.63f), P(-0.02f, 0.92f), P(0.08f, 0.64f),
                P(0.17f, 0.8f), P(0.24f, 0.57f), P(0.1f, 0.6f), P(-0.1f, 0.58f)))
        .Over(Slot.Torso,
            Box(0f, 0.5f, 0.2f, 0.58f, 0.16f, Robe),
            Box(0f, 0.98f, 0.23f, 0.09f, 0.09f, Fur),
            MarkBox(0f, 0.58f, 0.012f, 0.1f, 0f, Fur),
            MarkBox(0f, 0.58f, 0.012f, 0.1f, 0f, Fur, 60f),
            MarkBox(0f, 0.58f, 0.012f, 0.1f, 0f, Fur, -60f))
        .Over(Slot.Hip,
            Polygon(Robe, 0.03f, P(-0.2f, 0.14f), P(0.2f, 0.14f), P(0.36f, -0.82f), P(-0.36f, -0.82f)),
            Box(0f, -0.82f, 0.38f, 0.06f, 0.05f, Fur),
            MarkPolygon(RobeDeep, P(-0.02f, 0.1f), P(0.02f, 0.1f), P(0.08f, -0.76f), P(-0.08f, -0.76f)))
        .Over(Slot.UpperArm, Capsule(Vector2.Zero, P(0f, -UpperArmLength), ArmRadius + 0.03f, Robe))
        .Over(Slot.Forearm,
            Polygon(Robe, 0.03f, P(-0.11f, 0.04f), P(0.11f, 0.04f), P(0.18f, -0.44f), P(-0.18f, -0.44f)),
            Box(0f, -0.44f, 0.19f, 0.045f, 0.04f, Fur))
        .Over(Slot.Shin, Wear.Boots(Fur, Ice, -0.55f))
        .WithBadge(new Color(58, 126, 156))
        .WithExtra(P(-150f, 120f),
            Box(0f, 0f, 0.035f, 0.22f, 0.03f, Ice),
            Box(0f, 0f, 0.035f, 0.22f, 0.03f, Ice, 60f),
            Box(0f, 0f, 0.035f, 0.22f, 0.03f, Ice, -60f),
            Polygon(Fur, 0.01f, Regular(P(0f, 0f), 0.07f, 6, 30f)));
}
