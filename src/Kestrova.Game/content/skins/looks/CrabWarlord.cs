/*
 * Turns a figure into an armoured crab by mixing three ways of dressing a part. The eye stalks go
 * under the head so that it hides their roots, most plates go over the base shapes, and the
 * forearm is replaced because a pincer shares little with a plain arm and hand. A slot dresses
 * both the near and the far limb, so the one pincer design serves both arms.
 */
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Skins.Looks;

/// <summary>A crab warlord, a boss: a red shell in overlapping plates, eyes on stalks, a pale belly and pincers for hands.</summary>
internal static class CrabWarlord
{
    private static readonly Color Shell = new(216, 72, 54);
    private static readonly Color ShellDark = new(160, 44, 38);
    private static readonly Color Belly = new(246, 216, 172);
    /// <summary>
    /// Colours the thighs and shins, and the shin's outer plate too, so that plate blends with the
    /// leg under it.
    /// </summary>
    private static readonly Color Legs = new(176, 54, 44);
    private static readonly Color Eye = new(250, 250, 240);

    /// <summary>
    /// Torso plates are listed from the bottom up so that each overlaps the one below: they span y
    /// 0.09 to 0.39, 0.35 to 0.65 and 0.61 to 0.95, sharing 0.04 at each joint. The head's belly
    /// patch and dark rear strip are trimmed to its outline, since the strip reaches x 0.4.
    /// Replacing the forearm drops its base shape, so the list supplies its own arm, and the hand
    /// circle follows the claws to cover their roots.
    /// </summary>
    public static Outfit Build() => new Outfit(new Tones(Shell, Shell) { Thigh = Legs, Shin = Legs, Foot = ShellDark })
        .Under(Slot.Head,
            Capsule(P(-0.12f, 0.58f), P(-0.2f, 0.84f), 0.03f, ShellDark),
            Capsule(P(0.06f, 0.6f), P(0.06f, 0.86f), 0.03f, ShellDark))
        .Over(Slot.Head,
        [
            Circle(-0.2f, 0.86f, 0.07f, Eye),
            MarkCircle(-0.23f, 0.86f, 0.032f, Ink),
            Circle(0.06f, 0.88f, 0.07f, Eye),
            MarkCircle(0.03f, 0.88f, 0.032f, Ink),
            .. Within(Outfit.Edge(Slot.Head),
                MarkBox(-0.2f, 0.12f, 0.22f, 0.12f, 0.08f, Belly),
                MarkCapsule(P(-0.34f, 0.2f), P(-0.12f, 0.2f), 0.014f, ShellDark),
                MarkCapsule(P(0.3f, 0.6f), P(0.3f, 0.05f), 0.1f, ShellDark)),
            MarkCircle(-0.18f, 0.4f, 0.045f, Ink),
        ])
        .Over(Slot.Torso,
            Box(0f, 0.24f, 0.2f, 0.15f, 0.1f, ShellDark),
            Box(0f, 0.5f, 0.22f, 0.15f, 0.1f, Shell),
            Box(0f, 0.78f, 0.24f, 0.17f, 0.11f, Shell),
            MarkBox(-0.02f, 0.5f, 0.1f, 0.1f, 0.06f, Belly),
            MarkBox(-0.02f, 0.78f, 0.11f, 0.11f, 0.07f, Belly))
        .Over(Slot.Hip, Box(0f, 0f, 0.2f, 0.13f, 0.08f, ShellDark))
        .Over(Slot.UpperArm,
        [
            Polygon(Shell, 0.02f, P(-0.15f, -0.02f), P(-0.06f, 0.16f), P(0f, 0.04f), P(0.06f, 0.16f), P(0.15f, -0.02f), P(0.1f, -0.16f), P(-0.1f, -0.16f)),
            .. Wear.Band(Slot.UpperArm, -0.38f, 0.025f, ShellDark),
        ])
        .Replace(Slot.Forearm,
            Capsule(Vector2.Zero, P(0f, -ForearmLength + 0.1f), ArmRadius + 0.01f, Shell),
            Polygon(Shell, 0.025f, P(-0.05f, -0.52f), P(-0.2f, -0.62f), P(-0.17f, -0.92f), P(-0.05f, -0.7f)),
            Polygon(ShellDark, 0.025f, P(0.04f, -0.52f), P(0.17f, -0.6f), P(0.12f, -0.84f), P(0.03f, -0.68f)),
            Circle(0f, -ForearmLength, HandRadius + 0.03f, Shell),
            MarkCircle(-0.04f, -0.5f, 0.035f, Belly))
        .Over(Slot.Thigh, [.. Wear.Band(Slot.Thigh, -0.3f, 0.025f, ShellDark), .. Wear.Band(Slot.Thigh, -0.55f, 0.025f, ShellDark)])
        .Over(Slot.Shin,
            Polygon(Legs, 0.02f, P(-0.13f, -0.05f), P(0f, 0.1f), P(0.13f, -0.05f), P(0.1f, -0.55f), P(-0.1f, -0.55f)),
            MarkPolygon(Shell, P(-0.06f, -0.04f), P(0f, 0.04f), P(0.06f, -0.04f), P(0.04f, -0.45f), P(-0.04f, -0.45f)),
            Box(0f, Outfit.FootY, 0.17f, FootHeight * 0.8f, 0.05f, ShellDark))
        .WithBadge(new Color(40, 122, 132));
}
