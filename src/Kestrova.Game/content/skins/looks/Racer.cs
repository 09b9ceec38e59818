/*
 * Builds the racer's Outfit in one chain, from yellow base tones with black hands and hips to
 * stripes, gloves, boots and a flag. Unlike a look that adds marks to the head, this one hands
 * Replace a full list of head shapes, so the helmet stands in for the head. Checks draws both the
 * chest patch and the flag from a cell size and a grid.
 */
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Skins.Looks;

/// <summary>A racer: a yellow suit with black racing stripes, a full helmet with a dark visor, black gloves and boots, a chequered flag.</summary>
internal static class Racer
{
    private static readonly Color Yellow = new(250, 204, 44);
    private static readonly Color Black = new(44, 46, 54);
    private static readonly Color Red = new(222, 56, 56);
    private static readonly Color Visor = new(30, 34, 46);

    /// <summary>
    /// Serves as the outline that Within takes for the two helmet stripes. The yellow circle that
    /// opens the head list repeats the same centre and radius, so change both together or the
    /// stripes no longer match the helmet's edge.
    /// </summary>
    private static readonly Shape Helmet = new CircleShape(HeadCenter + P(0f, 0.01f), HeadRadius + 0.03f);

    /// <summary>
    /// Checks lays black cells over one white box where column plus row is even. For the 2 x 2
    /// chest patch, cells 0 and 3 are black, with centres 0.0175 either side of (0, 0.72). In the
    /// head list the visor follows the stripes and the glint follows the visor, so each lies over
    /// the one before.
    /// </summary>
    public static Outfit Build() => new Outfit(new Tones(Yellow, Yellow) { Hand = Black, Hip = Black })
        .Replace(Slot.Head,
        [
            Circle(HeadCenter.X, HeadCenter.Y + 0.01f, HeadRadius + 0.03f, Yellow) with { OutlineWidth = Line * 1.2f },
            .. Within(Helmet, MarkBox(0.2f, 0.36f, 0.3f, 0.05f, 0f, Black), MarkBox(0.2f, 0.27f, 0.3f, 0.02f, 0f, Red)),
            Polygon(Visor, 0.05f, P(-0.37f, 0.46f), P(-0.04f, 0.5f), P(-0.06f, 0.25f), P(-0.34f, 0.2f)),
            MarkCapsule(P(-0.3f, 0.42f), P(-0.12f, 0.44f), 0.018f, Faded(new Color(120, 180, 255), 0.8f)),
            Box(-0.2f, 0.06f, 0.14f, 0.06f, 0.05f, Black),
        ])
        .Over(Slot.Torso, [.. Wear.Stripe(Slot.Torso, -0.06f, 0.025f, Black), .. Wear.Stripe(Slot.Torso, 0.06f, 0.025f, Black), .. Checks(0f, 0.72f, 0.035f, 2, 2)])
        .Over(Slot.Hip, Box(0f, 0.08f, 0.2f, 0.04f, 0.02f, Red))
        .Over(Slot.UpperArm, Wear.Stripe(Slot.UpperArm, 0f, 0.025f, Black))
        .Over(Slot.Forearm, [.. Wear.Stripe(Slot.Forearm, 0f, 0.025f, Black), .. Wear.Gloves(Black, -0.38f)])
        .Over(Slot.Thigh, Wear.Stripe(Slot.Thigh, 0f, 0.03f, Black))
        .Over(Slot.Shin, [.. Wear.Stripe(Slot.Shin, 0f, 0.03f, Black), .. Wear.Boots(Black, Red, -0.55f)])
        .WithBadge(new Color(204, 64, 60))
        .WithExtra(P(160f, 80f), [Capsule(P(-0.22f, -0.45f), P(-0.22f, 0.3f), 0.02f, new Color(200, 200, 210)), .. Checks(0.02f, 0.15f, 0.06f, 4, 3)]);

    /// <summary>A white patch of cols x rows cells, every other one black, centred on (x, y).</summary>
    private static Shape[] Checks(float x, float y, float cell, int cols, int rows) =>
    [
        Box(x, y, cell * cols * 0.5f, cell * rows * 0.5f, 0.005f, Color.White),
        .. Enumerable.Range(0, cols * rows).Where(i => (i % cols + i / cols) % 2 == 0).Select(i =>
            MarkBox(x + (i % cols - (cols - 1) * 0.5f) * cell, y + (i / cols - (rows - 1) * 0.5f) * cell, cell * 0.5f, cell * 0.5f, 0f, Black)),
    ];
}
