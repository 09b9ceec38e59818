/*
 * Assembles the angler-fish boss's Outfit, which BossCatalogue sends to SkinPainter. Build
 * replaces the head with lure, skull, jaw and eye, and puts fins under the forearm and shin so the
 * limb covers their inner edge. Teeth and Scales generate the repeated shapes from index
 * arithmetic, and their position in the lists matters: teeth go over the dark mouth, scales over
 * the pale belly.
 */
using Kestrova.Content.Skins;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Bosses.Looks;

/// <summary>A deep-sea angler: a wide dark head with a jaw of needle teeth and a glowing lure, fins on the arms, scales on the chest.</summary>
internal static class Tidecaller
{
    private static readonly Color Deep = new(38, 62, 104);
    /// <summary>
    /// Also colours the scales, faded to 0.6. Scales shifts odd rows by 0.05, half the column
    /// spacing of 0.1, so rows interlock like bricks: even rows sit at x -0.1, 0 and 0.1, odd rows
    /// at -0.05, 0.05 and 0.15.
    /// </summary>
    private static readonly Color DeepDark = new(24, 40, 72);
    private static readonly Color Teal = new(44, 126, 136);
    private static readonly Color Fin = new(74, 170, 176);
    private static readonly Color Belly = new(150, 196, 206);
    /// <summary>
    /// Drawn twice at one centre: a faded circle of radius 0.11 as the glow, then the solid bulb of
    /// 0.06 over it.
    /// </summary>
    private static readonly Color Lure = new(255, 240, 140);
    private static readonly Color Tooth = new(244, 244, 232);

    /// <summary>
    /// The lure's stalk is two capsules sharing the point (-0.24, 0.9), and its end at (-0.44,
    /// 0.78) just meets the bulb's rim, so these points move together. The skull follows the stalk
    /// and hides its root.
    /// </summary>
    public static Outfit Build() => new Outfit(new Tones(Deep, Teal) { Hand = Fin, Foot = DeepDark })
        .Replace(Slot.Head,
        [
            Capsule(P(0f, 0.64f), P(-0.24f, 0.9f), 0.02f, DeepDark),
            Capsule(P(-0.24f, 0.9f), P(-0.44f, 0.78f), 0.02f, DeepDark),
            MarkCircle(-0.45f, 0.72f, 0.11f, Faded(Lure, 0.3f)),
            Circle(-0.45f, 0.72f, 0.06f, Lure),
            Polygon(Deep, 0.08f, P(-0.36f, 0.06f), P(-0.34f, 0.42f), P(-0.14f, 0.64f), P(0.16f, 0.66f), P(0.36f, 0.46f), P(0.38f, 0.14f), P(0.2f, -0.04f), P(-0.16f, -0.06f)),
            Polygon(Fin, 0.02f, P(0.3f, 0.5f), P(0.5f, 0.62f), P(0.46f, 0.36f)),
            MarkPolygon(DeepDark, P(-0.36f, 0.2f), P(-0.04f, 0.24f), P(0.06f, 0.08f), P(-0.3f, 0.02f)),
            .. Teeth(),
            Circle(-0.14f, 0.42f, 0.08f, Tooth),
            MarkCircle(-0.16f, 0.42f, 0.045f, Ink),
            MarkCircle(-0.17f, 0.44f, 0.015f, Color.White),
        ])
        .Over(Slot.Torso,
        [
            .. Within(Outfit.Edge(Slot.Torso), [MarkBox(-0.08f, 0.5f, 0.12f, 0.45f, 0.08f, Belly), .. Scales()]),
        ])
        .Over(Slot.Hip, Within(Outfit.Edge(Slot.Hip), MarkBox(0f, -0.02f, 0.2f, 0.05f, 0f, DeepDark)))
        .Over(Slot.UpperArm, Wear.Band(Slot.UpperArm, -0.1f, 0.035f, DeepDark))
        .Under(Slot.Forearm, Polygon(Fin, 0.02f, P(0.04f, -0.06f), P(0.26f, -0.18f), P(0.2f, -0.34f), P(0.06f, -0.4f)))
        .Over(Slot.Forearm, [.. Wear.Band(Slot.Forearm, -0.42f, 0.03f, DeepDark)])
        .Under(Slot.Shin, Polygon(Fin, 0.02f, P(0.06f, -0.1f), P(0.24f, -0.2f), P(0.08f, -0.42f)))
        .Over(Slot.Shin, Box(0f, Outfit.FootY, 0.2f, FootHeight * 0.8f, 0.06f, Fin))
        .WithBadge(new Color(18, 44, 70));

    /// <summary>Needle teeth along the jaw's front edge.</summary>
    private static Shape[] Teeth() =>
    [
        .. Enumerable.Range(0, 5).Select(i =>
        {
            // Upper row: five teeth centred from x -0.32 to -0.02. At 0.05 wide and 0.075 apart
            // they leave gaps of 0.025.
            var x = -0.32f + i * 0.075f;
            // The base is at y 0.2 and the point at 0.1, so these teeth hang downward.
            return Polygon(Tooth, 0.005f, P(x - 0.025f, 0.2f), P(x + 0.025f, 0.2f), P(x, 0.1f));
        }),
        .. Enumerable.Range(0, 4).Select(i =>
        {
            // Lower row: starting 0.04 further back, about half a step, sets these four teeth
            // between the upper five.
            var x = -0.28f + i * 0.075f;
            // These point upward, from 0.04 to 0.12. That is 0.02 above the upper tips, so the two
            // rows mesh as a closed bite.
            return Polygon(Tooth, 0.005f, P(x - 0.022f, 0.04f), P(x + 0.022f, 0.04f), P(x, 0.12f));
        }),
    ];

    /// <summary>Rows of scale arcs over the chest.</summary>
    private static Shape[] Scales() =>
    [
        .. from row in Enumerable.Range(0, 6)
           from column in Enumerable.Range(0, 3)
           select Ring(-0.1f + column * 0.1f + (row % 2) * 0.05f, 0.2f + row * 0.12f, 0.05f, 0.012f, Faded(DeepDark, 0.6f)),
    ];
}
