/*
 * Builds the punk's Outfit in one chain of calls, starting from Tones that give base colours to
 * the body parts and then adding shapes slot by slot. The crest goes in through Under and the
 * other details through Over. Within a slot the list order counts, since larger shapes come first
 * and the small marks that sit on them follow. The tartan comes from Plaid, which thigh and shin
 * share with their own lengths.
 */
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Skins.Looks;

/// <summary>A punk: a tall magenta crest, a studded collar, a black vest over a white shirt, tartan trousers and heavy boots.</summary>
internal static class Punk
{
    private static readonly Color Skin = new(230, 182, 146);
    private static readonly Color Crest = new(232, 62, 172);
    private static readonly Color Shirt = new(236, 236, 240);
    /// <summary>
    /// Also the base colour of hip and feet and the fill of collar, wristband and boots, so a
    /// change here recolours far more than the vest.
    /// </summary>
    private static readonly Color Vest = new(46, 46, 56);
    private static readonly Color Stud = new(214, 218, 228);
    private static readonly Color Tartan = new(188, 40, 52);
    /// <summary>
    /// Plaid draws two lengthwise stripes with it, at -0.04 and 0.04, and crossing bands 0.14
    /// apart. The cast to int drops the remainder: a limb 0.5 long gets 3 bands, at -0.14, -0.28
    /// and -0.42, and one shorter than 0.14 gets none.
    /// </summary>
    private static readonly Color TartanLine = new(70, 22, 34);
    private static readonly Color Tape = new(250, 210, 60);

    /// <summary>
    /// The five hip rings step by 0.07 from -0.14 to 0.14, which keeps the row centred on 0;
    /// another count needs another start value. On the shin the plaid is listed before the boots
    /// and the stud last, so the boots lie over the tartan lines.
    /// </summary>
    public static Outfit Build() => new Outfit(new Tones(Skin, Tartan) { Torso = Shirt, UpperArm = Skin, Forearm = Skin, Hip = Vest, Foot = Vest })
        .Under(Slot.Head, Polygon(Crest, 0.02f,
            P(-0.24f, 0.56f), P(-0.3f, 0.8f), P(-0.12f, 0.64f), P(-0.08f, 0.94f), P(0.04f, 0.66f),
            P(0.14f, 0.9f), P(0.18f, 0.6f), P(0.34f, 0.7f), P(0.26f, 0.44f)))
        .Over(Slot.Head,
            MarkCircle(-0.2f, 0.35f, 0.045f, Ink),
            MarkCapsule(P(-0.28f, 0.44f), P(-0.12f, 0.41f), 0.018f, Ink),
            MarkCapsule(P(-0.31f, 0.16f), P(-0.2f, 0.17f), 0.014f, new Color(160, 90, 90)),
            Ring(0.08f, 0.17f, 0.04f, 0.014f, Stud))
        .Over(Slot.Neck, [Box(0f, 0.08f, 0.12f, 0.05f, 0.02f, Vest), MarkCircle(-0.06f, 0.08f, 0.016f, Stud), MarkCircle(0.06f, 0.08f, 0.016f, Stud)])
        .Over(Slot.Torso,
            Box(0.03f, 0.48f, 0.17f, 0.58f, 0.12f, Vest),
            MarkCircle(0f, 0.96f, 0.018f, Stud),
            MarkCircle(0.08f, 0.9f, 0.018f, Stud),
            MarkCircle(0.1f, 0.8f, 0.018f, Stud),
            Box(0.06f, 0.55f, 0.05f, 0.05f, 0.01f, Tape, 15f))
        .Over(Slot.Hip, [.. Enumerable.Range(0, 5).Select(i => Ring(-0.14f + 0.07f * i, 0.08f, 0.03f, 0.012f, Stud))])
        .Over(Slot.UpperArm, Wear.Band(Slot.UpperArm, -0.06f, 0.1f, Shirt))
        .Over(Slot.Forearm, [Box(0f, -0.4f, 0.1f, 0.05f, 0.02f, Vest), MarkCircle(0f, -0.4f, 0.016f, Stud)])
        .Over(Slot.Thigh, Plaid(Slot.Thigh, ThighLength))
        .Over(Slot.Shin, [.. Plaid(Slot.Shin, ShinLength), .. Wear.Boots(Vest, Stud, -0.48f), MarkCircle(-0.1f, Outfit.FootY, 0.025f, Stud)])
        .WithBadge(new Color(112, 52, 172))
        .WithExtra(P(150f, 60f), Polygon(Tape, 0.02f, P(0.06f, 0.3f), P(-0.12f, 0f), P(0f, 0f), P(-0.06f, -0.3f), P(0.12f, 0.04f), P(0f, 0.04f)));

    /// <summary>Tartan: a grid of dark lines down and across a limb.</summary>
    private static Shape[] Plaid(Slot slot, float length) =>
    [
        .. Wear.Stripe(slot, -0.04f, 0.008f, TartanLine),
        .. Wear.Stripe(slot, 0.04f, 0.008f, TartanLine),
        .. Enumerable.Range(1, (int)(length / 0.14f)).SelectMany(i => Wear.Band(slot, -0.14f * i, 0.008f, TartanLine)),
    ];
}
