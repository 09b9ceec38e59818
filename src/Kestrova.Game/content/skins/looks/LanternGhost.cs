/*
 * Dresses a figure in a pale hooded robe and gives it a lantern as the extra. The hood is the
 * head's own robe-coloured shape with a fuller back added under it, and the dark face is laid over
 * the front. Sleeves and skirt are wider shapes over the base limbs and hip. Shins and feet take
 * the darker fold colour and get no shapes of their own.
 */
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Skins.Looks;

/// <summary>A lantern ghost: a pale hooded robe with a ragged hem, a dark face with two glowing eyes, and its lantern.</summary>
internal static class LanternGhost
{
    private static readonly Color Robe = new(210, 236, 232);
    private static readonly Color Fold = new(164, 206, 202);
    private static readonly Color Face = new(38, 50, 70);
    /// <summary>
    /// Used solid for the eyes and at a quarter strength for the halos round them.
    /// </summary>
    private static readonly Color Glow = new(96, 232, 255);
    private static readonly Color Flame = new(255, 178, 64);

    /// <summary>
    /// Each halo has radius 0.08 round an eye of 0.045, so a faint ring 0.035 wide shows. The
    /// skirt's lower points alternate between about -0.6 and -0.5, which makes the ragged hem. In
    /// the lantern the halo comes first, then the glass, then the white core, so the light
    /// brightens inwards; the caps overlap the glass ends at y 0.14 and -0.14.
    /// </summary>
    public static Outfit Build() => new Outfit(new Tones(Robe, Robe) { Shin = Fold, Foot = Fold })
        .Under(Slot.Head, Polygon(Robe, 0.04f, P(-0.1f, 0.7f), P(0.3f, 0.62f), P(0.44f, 0.2f), P(0.34f, -0.08f), P(0.05f, -0.06f)))
        .Over(Slot.Head,
            Box(-0.1f, 0.3f, 0.2f, 0.21f, 0.19f, Face),
            MarkCircle(-0.2f, 0.35f, 0.045f, Glow),
            MarkCircle(-0.05f, 0.35f, 0.045f, Glow),
            MarkCircle(-0.2f, 0.35f, 0.08f, Faded(Glow, 0.25f)),
            MarkCircle(-0.05f, 0.35f, 0.08f, Faded(Glow, 0.25f)),
            MarkCapsule(P(0.12f, 0.62f), P(0.3f, 0.2f), 0.02f, Fold))
        .Over(Slot.Torso,
            Box(0f, 0.47f, 0.22f, 0.62f, 0.2f, Robe),
            MarkCapsule(P(0.08f, 0.1f), P(0.06f, 0.85f), 0.018f, Fold),
            MarkCapsule(P(-0.09f, 0.0f), P(-0.07f, 0.6f), 0.015f, Fold))
        .Over(Slot.Hip,
            Polygon(Robe, 0.03f,
                P(-0.22f, 0.16f), P(0.22f, 0.16f), P(0.34f, -0.58f), P(0.22f, -0.5f),
                P(0.11f, -0.63f), P(0f, -0.52f), P(-0.11f, -0.64f), P(-0.22f, -0.5f), P(-0.34f, -0.6f)),
            MarkCapsule(P(0.1f, 0.05f), P(0.16f, -0.45f), 0.016f, Fold),
            MarkCapsule(P(-0.08f, 0.05f), P(-0.12f, -0.45f), 0.016f, Fold))
        .Over(Slot.UpperArm, Capsule(P(0f, 0f), P(0f, -UpperArmLength), ArmRadius + 0.035f, Robe))
        .Over(Slot.Forearm,
            Polygon(Robe, 0.03f, P(-0.11f, 0.04f), P(0.11f, 0.04f), P(0.17f, -0.46f), P(-0.17f, -0.46f)),
            MarkCapsule(P(-0.15f, -0.43f), P(0.15f, -0.43f), 0.02f, Fold))
        .WithBadge(new Color(62, 66, 124))
        .WithExtra(P(-150f, 40f),
            Capsule(P(0f, 0.3f), P(0f, 0.2f), 0.015f, Ink),
            Box(0f, 0.17f, 0.07f, 0.03f, 0.02f, Face),
            MarkCircle(0f, 0f, 0.17f, Faded(Flame, 0.3f)),
            Box(0f, 0f, 0.1f, 0.14f, 0.05f, Faded(Flame, 0.85f)),
            MarkCircle(0f, -0.01f, 0.045f, Color.White),
            Box(0f, -0.16f, 0.08f, 0.03f, 0.02f, Face));
}
