/*
 * Dresses a figure in motley by alternating two base colours over the parts and laying diamonds of
 * a contrasting colour on top. Build chains the parts, and Diamonds makes the same column of three
 * for the torso, upper arms and thighs, trimmed to each part's outline. Cap horns come before the
 * brim that hides their join, and the bells come last to sit on the tips.
 */
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Skins.Looks;

/// <summary>A jester: a two-horned cap with bells, a white ruff, teal and gold motley with diamonds, bells on the shoes, and a bauble.</summary>
internal static class Jester
{
    private static readonly Color Face = new(244, 224, 208);
    private static readonly Color Teal = new(40, 170, 160);
    private static readonly Color Gold = new(240, 190, 64);
    private static readonly Color Plum = new(140, 80, 200);
    private static readonly Color Ruff = new(250, 250, 252);

    /// <summary>
    /// The ruff is six circles from x -0.15 to 0.15; they stand 0.06 apart with radius 0.05, so
    /// they overlap into one scalloped band. The bauble's stick ends at y 0.12, just where its
    /// head, centred at 0.22 with radius 0.1, begins.
    /// </summary>
    public static Outfit Build() => new Outfit(new Tones(Face, Teal) { UpperArm = Gold, Shin = Gold, Hip = Gold, Hand = Ruff })
        .Over(Slot.Head,
            MarkCircle(-0.2f, 0.34f, 0.045f, Ink),
            MarkCircle(-0.24f, 0.22f, 0.04f, Faded(new Color(240, 110, 120), 0.6f)),
            MarkCapsule(P(-0.32f, 0.16f), P(-0.2f, 0.12f), 0.015f, Ink),
            Polygon(Teal, 0.02f, P(-0.3f, 0.5f), P(-0.42f, 0.6f), P(-0.52f, 0.56f), P(-0.32f, 0.72f), P(-0.04f, 0.66f)),
            Polygon(Gold, 0.02f, P(-0.06f, 0.66f), P(0.2f, 0.8f), P(0.44f, 0.74f), P(0.32f, 0.62f), P(0.3f, 0.44f)),
            Box(0f, 0.52f, 0.34f, 0.05f, 0.04f, Plum, -10f),
            Circle(-0.53f, 0.55f, 0.05f, Gold),
            Circle(0.45f, 0.73f, 0.05f, Teal))
        .Over(Slot.Neck, [.. Enumerable.Range(0, 6).Select(i => Circle(-0.15f + 0.06f * i, 0.1f, 0.05f, Ruff))])
        .Over(Slot.Torso, Diamonds(Slot.Torso, 0.2f, 0.9f, Gold))
        .Over(Slot.Hip, Polygon(Teal, 0.02f, P(-0.2f, 0.06f), P(0.2f, 0.06f), P(0.22f, -0.22f), P(0.11f, -0.12f), P(0f, -0.24f), P(-0.11f, -0.12f), P(-0.22f, -0.22f)))
        .Over(Slot.UpperArm, Diamonds(Slot.UpperArm, -0.15f, -0.45f, Plum))
        .Over(Slot.Forearm, Box(0f, -0.42f, 0.12f, 0.04f, 0.03f, Ruff))
        .Over(Slot.Thigh, Diamonds(Slot.Thigh, -0.2f, -0.6f, Gold))
        .Over(Slot.Shin, Box(0f, Outfit.FootY, 0.17f, FootHeight * 0.85f, 0.06f, Plum), Circle(0f, Outfit.FootY + 0.09f, 0.04f, Gold))
        .WithBadge(new Color(108, 60, 150))
        .WithExtra(P(-150f, 60f),
            Capsule(P(0f, -0.4f), P(0f, 0.12f), 0.025f, new Color(150, 100, 60)),
            Circle(0f, 0.22f, 0.1f, Face),
            Polygon(Teal, 0.02f, P(-0.1f, 0.26f), P(-0.2f, 0.36f), P(0f, 0.32f)),
            Polygon(Gold, 0.02f, P(0.1f, 0.26f), P(0.2f, 0.36f), P(0f, 0.32f)));

    /// <summary>A column of diamonds down a part, between two heights.</summary>
    private static Shape[] Diamonds(Slot slot, float from, float to, Color color) =>
        Within(Outfit.Edge(slot), [.. Enumerable.Range(0, 3).Select(i =>
        {
            // Dividing by 2f keeps the fraction, so the steps are 0, 0.5 and 1; whole-number
            // division would give 0, 0 and 1 and stack two diamonds. From 0.2 to 0.9 the centres
            // fall at 0.2, 0.55 and 0.9.
            var y = MathHelper.Lerp(from, to, i / 2f);
            // Each diamond is 0.18 high, so centres closer than that overlap, as on the upper arm,
            // where they are 0.15 apart.
            return MarkPolygon(color, P(0f, y + 0.09f), P(0.09f, y), P(0f, y - 0.09f), P(-0.09f, y));
        })]);
}
