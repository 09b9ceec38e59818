/*
 * Builds the sky pilot's Outfit in one chain, from base tones through the shapes laid over each
 * slot to a badge and a trailing scarf. A few colours are shared between garments, which ties the
 * parts of the look together. Shapes that overlap are listed from back to front.
 */
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Skins.Looks;

/// <summary>A sky pilot: a leather cap with goggles pushed up, a brown flying jacket with a fleece collar, khaki trousers, tall boots, a red scarf.</summary>
internal static class SkyPilot
{
    private static readonly Color Skin = new(238, 192, 152);
    /// <summary>
    /// Fills the cap as well as the torso and arms, so cap and jacket stay the same leather.
    /// </summary>
    private static readonly Color Jacket = new(136, 86, 52);
    private static readonly Color Fleece = new(238, 224, 198);
    private static readonly Color Khaki = new(156, 144, 100);
    private static readonly Color Scarf = new(210, 50, 54);
    private static readonly Color Lens = new(252, 192, 72);
    private static readonly Color Brass = new(200, 160, 80);
    /// <summary>
    /// Also colours the hands, the goggle strap, the line down the jacket and the belt.
    /// </summary>
    private static readonly Color Boot = new(78, 52, 38);

    /// <summary>
    /// The head list depends on its order: face marks, cap, ear patch, strap, then each goggle.
    /// Both goggles pair a brass circle of radius 0.075 with a lens of 0.05 on the same centre,
    /// which leaves a rim 0.025 wide; listed the other way round, the brass would cover the lens.
    /// Move a rim and its lens together.
    /// </summary>
    public static Outfit Build() => new Outfit(new Tones(Skin, Khaki) { Torso = Jacket, UpperArm = Jacket, Forearm = Jacket, Hand = Boot })
        .Over(Slot.Head,
            MarkCircle(-0.2f, 0.33f, 0.045f, Ink),
            MarkCapsule(P(-0.27f, 0.41f), P(-0.14f, 0.42f), 0.014f, Ink),
            MarkCapsule(P(-0.31f, 0.17f), P(-0.22f, 0.15f), 0.014f, new Color(190, 120, 100)),
            Polygon(Jacket, 0.04f, P(-0.34f, 0.44f), P(-0.2f, 0.64f), P(0.12f, 0.68f), P(0.34f, 0.46f), P(0.32f, 0.08f), P(0.12f, 0.02f), P(0.08f, 0.3f), P(-0.1f, 0.48f)),
            Circle(0.14f, 0.22f, 0.07f, Fleece),
            Box(-0.02f, 0.55f, 0.3f, 0.03f, 0.02f, Boot, -12f),
            Circle(-0.24f, 0.56f, 0.075f, Brass),
            MarkCircle(-0.24f, 0.56f, 0.05f, Lens),
            Circle(-0.08f, 0.6f, 0.075f, Brass),
            MarkCircle(-0.08f, 0.6f, 0.05f, Lens))
        .Over(Slot.Neck, Box(0f, 0.06f, 0.13f, 0.09f, 0.06f, Scarf))
        .Over(Slot.Torso,
            Box(0f, 1.0f, 0.22f, 0.09f, 0.08f, Fleece),
            MarkBox(0f, 0.45f, 0.012f, 0.45f, 0f, Boot),
            Box(0.08f, 0.4f, 0.055f, 0.06f, 0.02f, new Color(120, 74, 44)))
        .Over(Slot.Hip, Wear.Belt(Boot, Brass))
        .Over(Slot.Forearm, Wear.Band(Slot.Forearm, -0.42f, 0.04f, Fleece))
        .Over(Slot.Shin, Wear.Boots(Boot, Ink, -0.3f))
        .WithBadge(new Color(92, 150, 210))
        .WithExtra(P(-160f, 160f), Polygon(Scarf, 0.03f, P(0f, 0.05f), P(0.2f, 0.1f), P(0.42f, 0.02f), P(0.6f, 0.08f), P(0.56f, -0.04f), P(0.38f, -0.1f), P(0.18f, -0.04f), P(0f, -0.06f)));
}
