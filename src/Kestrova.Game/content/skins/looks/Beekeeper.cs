/*
 * Dresses a figure in a cream suit, with the veil and hat laid over the base head instead of
 * replacing it. Build chains the parts, VeilEdge trims the mesh to the veil, and Hexagon draws the
 * honeycomb cells on the chest and in the extra.
 */
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Skins.Looks;

/// <summary>A beekeeper: a cream suit, a straw hat over a dark mesh veil, leather gloves and boots, a honeycomb patch.</summary>
internal static class Beekeeper
{
    private static readonly Color Suit = new(240, 232, 204);
    private static readonly Color Seam = new(206, 196, 164);
    private static readonly Color Straw = new(226, 194, 116);
    private static readonly Color Honey = new(240, 172, 36);
    private static readonly Color Veil = new(72, 76, 84);
    private static readonly Color Mesh = Faded(Color.White, 0.18f);
    private static readonly Color Leather = new(178, 124, 70);

    /// <summary>
    /// Repeats the centre, half sizes and corner radius of the veil box in Build, so change both
    /// together. The mesh lines reach 0.4 from their centres while the veil is only 0.36 by 0.28,
    /// and this edge cuts off the surplus.
    /// </summary>
    private static readonly Shape VeilEdge = new RoundedBoxShape(P(0f, 0.26f), P(0.36f, 0.28f), 0.22f);

    /// <summary>
    /// The forearm's seam band is listed before the glove, so the glove covers it where they meet.
    /// In the extra the cells' centres lie 0.28 to 0.29 apart, about twice the radius of 0.14, so
    /// they sit side by side.
    /// </summary>
    public static Outfit Build() => new Outfit(new Tones(Suit, Suit) { Hand = Leather })
        .Over(Slot.Head,
        [
            Box(0f, 0.26f, 0.36f, 0.28f, 0.22f, Veil),
            .. Within(VeilEdge,
                MarkBox(-0.12f, 0.26f, 0.008f, 0.4f, 0f, Mesh),
                MarkBox(0.08f, 0.26f, 0.008f, 0.4f, 0f, Mesh),
                MarkBox(0f, 0.36f, 0.4f, 0.008f, 0f, Mesh),
                MarkBox(0f, 0.16f, 0.4f, 0.008f, 0f, Mesh)),
            MarkCircle(-0.19f, 0.34f, 0.05f, Faded(Color.White, 0.55f)),
            Box(0f, 0.55f, 0.5f, 0.045f, 0.04f, Straw),
            Box(0f, 0.69f, 0.26f, 0.13f, 0.1f, Straw),
            MarkBox(0f, 0.6f, 0.25f, 0.035f, 0f, Honey),
        ])
        .Over(Slot.Torso, MarkBox(0f, 0.5f, 0.012f, 0.42f, 0f, Seam), Hexagon(0f, 0.66f, 0.075f))
        .Over(Slot.Hip, Wear.Belt(Seam, Honey))
        .Over(Slot.Forearm, [.. Wear.Band(Slot.Forearm, -0.3f, 0.03f, Seam), .. Wear.Gloves(Leather, -0.34f)])
        .Over(Slot.Thigh, Wear.Band(Slot.Thigh, -0.7f, 0.03f, Seam))
        .Over(Slot.Shin, Wear.Boots(Leather, Ink, -0.45f))
        .WithBadge(Honey)
        .WithExtra(P(150f, 60f), Hexagon(0f, 0f, 0.14f), Hexagon(0.25f, 0.14f, 0.14f), Hexagon(0.25f, -0.14f, 0.14f));

    /// <summary>
    /// Takes the centre in the part's own coordinates; the colour is fixed to Honey.
    /// </summary>
    private static Shape Hexagon(float x, float y, float radius) => Polygon(Honey, 0.01f, Regular(P(x, y), radius, 6));
}
