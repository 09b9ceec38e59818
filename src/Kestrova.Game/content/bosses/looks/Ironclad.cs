/*
 * Builds the plate-armoured boss as one chained Outfit, with no helper methods of its own. The
 * head is replaced outright by plume and helm, while the body keeps its base shapes in mail and
 * plate tones and receives armour pieces on top. Pieces at the joints are placed by the shared
 * limb lengths and radii from FighterMeasures, so they follow those measures if they change.
 * BossCatalogue passes the result to SkinPainter.
 */
using Kestrova.Content.Skins;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Bosses.Looks;

/// <summary>A knight in plate: a flat-topped great helm with a visor slit and a red plume, a breastplate with a gold cross, pauldrons, gauntlets and greaves.</summary>
internal static class Ironclad
{
    private static readonly Color Plate = new(176, 184, 196);
    private static readonly Color PlateDark = new(112, 120, 136);
    private static readonly Color Mail = new(92, 98, 112);
    /// <summary>
    /// Picks out the helm's cross, the breastplate's cross and the belt line.
    /// </summary>
    private static readonly Color Gold = new(230, 184, 70);
    private static readonly Color Plume = new(204, 46, 52);
    /// <summary>
    /// The rear plume's colour; that polygon is listed first and reaches further back, to x 0.56
    /// against 0.44, so it shows as shade behind the bright one.
    /// </summary>
    private static readonly Color PlumeDark = new(150, 30, 40);

    /// <summary>
    /// Both plume polygons precede the helm box, which hides their foot. The three breathing holes
    /// step by 0.06 from x -0.2, giving -0.2, -0.14 and -0.08. On the chest the crossbar sits at y
    /// 0.68, above the upright's centre at 0.6, which makes a long-footed cross. Arm and knee
    /// plates add 0.02 to 0.05 to the limb radius so that they stand proud of the limb beneath.
    /// </summary>
    public static Outfit Build() => new Outfit(new Tones(Mail, Plate) { Hand = PlateDark, Foot = PlateDark })
        .Replace(Slot.Head,
        [
            Polygon(PlumeDark, 0.04f, P(0.04f, 0.6f), P(0.16f, 0.86f), P(0.44f, 0.92f), P(0.56f, 0.7f), P(0.36f, 0.6f)),
            Polygon(Plume, 0.04f, P(0.02f, 0.62f), P(0.1f, 0.84f), P(0.34f, 0.86f), P(0.44f, 0.7f), P(0.24f, 0.62f)),
            Box(0f, 0.32f, 0.31f, 0.33f, 0.06f, Plate) with { OutlineWidth = Line * 1.2f },
            MarkBox(0.18f, 0.32f, 0.1f, 0.3f, 0.04f, PlateDark),
            MarkBox(-0.06f, 0.4f, 0.26f, 0.035f, 0.01f, Ink),
            MarkBox(-0.12f, 0.26f, 0.02f, 0.1f, 0.01f, Gold),
            MarkBox(-0.12f, 0.22f, 0.14f, 0.018f, 0.01f, Gold),
            .. Enumerable.Range(0, 3).Select(i => MarkCircle(-0.2f + i * 0.06f, 0.1f, 0.014f, Ink)),
        ])
        .Over(Slot.Neck, Within(Outfit.Edge(Slot.Neck), MarkBox(0f, 0.1f, 0.2f, 0.03f, 0f, PlateDark)))
        .Over(Slot.Torso,
            Box(0f, 0.58f, 0.21f, 0.36f, 0.1f, Plate),
            MarkBox(0f, 0.6f, 0.03f, 0.22f, 0.01f, Gold),
            MarkBox(0f, 0.68f, 0.13f, 0.03f, 0.01f, Gold),
            MarkBox(0.12f, 0.58f, 0.05f, 0.3f, 0.04f, PlateDark))
        .Over(Slot.Hip,
            Box(0f, -0.04f, 0.21f, 0.13f, 0.05f, PlateDark),
            MarkBox(0f, 0.06f, 0.2f, 0.025f, 0f, Gold))
        .Over(Slot.UpperArm,
            Circle(0f, -0.02f, 0.16f, Plate),
            MarkCircle(0.05f, -0.05f, 0.08f, PlateDark),
            Capsule(P(0f, -0.3f), P(0f, -UpperArmLength), ArmRadius + 0.02f, Plate))
        .Over(Slot.Forearm, [Circle(0f, 0f, ArmRadius + 0.04f, PlateDark), .. Wear.Gloves(Plate, cuffTop: -0.24f)])
        .Over(Slot.Thigh, [Circle(0f, -ThighLength, LegRadius + 0.05f, PlateDark), .. Wear.Stripe(Slot.Thigh, 0f, 0.03f, PlateDark)])
        .Over(Slot.Shin, Wear.Boots(Plate, Mail, top: -0.08f))
        .WithBadge(new Color(110, 40, 46));
}
