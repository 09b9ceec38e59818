/*
 * Builds a figure of basalt blocks with light showing through the cracks. Build replaces the head
 * and lays angular blocks over the other parts, while Crack turns a list of points into glowing
 * lines. A crack has to be listed after the block it splits, or the block would cover it. Nothing
 * here trims a crack to its part, so its points must lie inside the outline by at least the
 * ember's 0.022 radius.
 */
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Skins.Looks;

/// <summary>A magma golem, a boss: grey basalt blocks split by glowing cracks, a molten core in its chest, slit eyes of fire.</summary>
internal static class MagmaGolem
{
    private static readonly Color Basalt = new(104, 96, 108);
    private static readonly Color BasaltLight = new(134, 126, 138);
    private static readonly Color Magma = new(255, 132, 36);
    private static readonly Color Hot = new(255, 222, 110);

    /// <summary>
    /// Crack joins neighbouring points, so three points give two segments and four marks. It lists
    /// the wide ember lines before the bright cores, which keeps a later segment's ember from
    /// covering an earlier core at the bend. The chest crack starts at y 0.52, the lower edge of
    /// the core centred at 0.62 with radius 0.1. On the forearm the seven-sided fist sits between
    /// two cracks, since the second one runs across it.
    /// </summary>
    public static Outfit Build() => new Outfit(new Tones(Basalt, Basalt))
        .Replace(Slot.Head,
        [
            Polygon(Basalt, 0.05f, P(-0.32f, 0.18f), P(-0.3f, 0.52f), P(-0.1f, 0.66f), P(0.2f, 0.62f), P(0.35f, 0.4f), P(0.32f, 0.08f), P(0.1f, -0.04f), P(-0.2f, -0.02f)),
            MarkPolygon(BasaltLight, P(-0.22f, 0.5f), P(-0.06f, 0.6f), P(0.16f, 0.56f), P(0.02f, 0.5f)),
            MarkBox(-0.19f, 0.36f, 0.1f, 0.028f, 0.02f, Magma, -8f),
            MarkBox(-0.19f, 0.36f, 0.06f, 0.012f, 0.01f, Hot, -8f),
            .. Crack(P(-0.24f, 0.14f), P(-0.1f, 0.2f), P(0.04f, 0.12f)),
            .. Crack(P(0.18f, 0.58f), P(0.12f, 0.42f), P(0.24f, 0.3f)),
        ])
        .Over(Slot.Torso,
        [
            Polygon(Basalt, 0.04f, P(-0.2f, -0.05f), P(-0.24f, 0.6f), P(-0.14f, 1.08f), P(0.14f, 1.1f), P(0.24f, 0.66f), P(0.2f, 0.0f), P(0f, -0.14f)),
            MarkPolygon(BasaltLight, P(-0.14f, 1.0f), P(0.12f, 1.02f), P(0.2f, 0.8f), P(-0.04f, 0.9f)),
            Circle(0f, 0.62f, 0.1f, Magma),
            MarkCircle(0f, 0.62f, 0.055f, Hot),
            .. Crack(P(0f, 0.52f), P(-0.08f, 0.3f), P(0.06f, 0.1f)),
            .. Crack(P(0.08f, 0.7f), P(0.16f, 0.9f)),
        ])
        .Over(Slot.Hip, Crack(P(-0.12f, 0f), P(0f, -0.04f), P(0.12f, 0.04f)))
        .Over(Slot.UpperArm, [Wear.Pad(-0.04f, 0.13f, Basalt), .. Crack(P(0f, -0.2f), P(0.03f, -0.45f))])
        .Over(Slot.Forearm, [.. Crack(P(0f, -0.1f), P(-0.03f, -0.35f)), Polygon(Basalt, 0.04f, Regular(P(0f, -ForearmLength), HandRadius + 0.05f, 7, 10f)), .. Crack(P(-0.06f, -0.56f), P(0.06f, -0.52f))])
        .Over(Slot.Thigh, [Box(0f, -0.3f, 0.12f, 0.24f, 0.05f, Basalt, 4f), .. Crack(P(-0.02f, -0.15f), P(0.04f, -0.35f), P(-0.02f, -0.5f))])
        .Over(Slot.Shin, [Box(0f, -0.4f, 0.115f, 0.24f, 0.05f, Basalt, -3f), .. Crack(P(0.02f, -0.25f), P(-0.03f, -0.5f)), Box(0f, Outfit.FootY, 0.18f, FootHeight * 0.9f, 0.04f, Basalt)])
        .WithBadge(new Color(112, 38, 32));

    /// <summary>A glowing crack along a few points: a wide ember line round a bright core.</summary>
    private static Shape[] Crack(params Vector2[] points) =>
    [
        .. points.Zip(points.Skip(1), (a, b) => MarkCapsule(a, b, 0.022f, Magma)),
        .. points.Zip(points.Skip(1), (a, b) => MarkCapsule(a, b, 0.009f, Hot)),
    ];
}
