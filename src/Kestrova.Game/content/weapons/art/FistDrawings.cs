using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Weapons.Art.Palette;
using static Kestrova.Content.Weapons.Art.Pen;

namespace Kestrova.Content.Weapons.Art;

/// <summary>What is worn on a hand or a foot: boxing gloves, gauntlet, iron hand and boots.</summary>
internal static class FistDrawings
{
    /// <summary>A red glove about a fist and a half, its white cuff (the tint's key) toward the arm.</summary>
    /// <param name="thumbSide">+1 puts the thumb on local +x (the right glove), -1 on local -x (the left).</param>
    public static Drawing BoxingGlove(float thumbSide) => new(
    [
        Box(0f, 0.13f, 0.115f, 0.075f, 0.04f, Key),
        MarkBox(0f, 0.13f, 0.012f, 0.055f, 0.01f, Red),
        Box(0f, -0.08f, 0.14f, 0.17f, 0.13f, Red),
        MarkCapsule(P(-0.075f * thumbSide, -0.02f), P(-0.075f * thumbSide, -0.16f), 0.03f, new Color(255, 130, 130)),
        Capsule(P(0.125f * thumbSide, 0.02f), P(0.14f * thumbSide, -0.1f), 0.055f, Red),
        MarkCapsule(P(0.09f * thumbSide, 0.01f), P(0.1f * thumbSide, -0.1f), 0.025f, Red),
    ],
        [Hull.Of([.. Corners(0f, -0.05f, 0.14f, 0.2f), P(0.19f * thumbSide, 0.02f), P(0.2f * thumbSide, -0.1f)])],
        P(0f, -0.25f));

    /// <summary>A bronze plated fist: four knuckle plates, a thumb guard and a red gem on the back.</summary>
    public static Drawing Gauntlet() => new(
    [
        Box(0f, 0.14f, 0.13f, 0.08f, 0.03f, GoldDark),
        MarkBox(0f, 0.17f, 0.11f, 0.015f, 0.01f, Gold),
        Capsule(P(-0.15f, 0.0f), P(-0.16f, -0.12f), 0.05f, GoldDark),
        Box(0f, -0.06f, 0.14f, 0.13f, 0.05f, Gold),
        MarkBox(-0.06f, -0.03f, 0.05f, 0.08f, 0.03f, new Color(255, 222, 130)),
        Box(-0.105f, -0.21f, 0.034f, 0.05f, 0.02f, Gold),
        Box(-0.035f, -0.22f, 0.034f, 0.05f, 0.02f, Gold),
        Box(0.035f, -0.22f, 0.034f, 0.05f, 0.02f, Gold),
        Box(0.105f, -0.21f, 0.034f, 0.05f, 0.02f, Gold),
        Circle(0.03f, -0.05f, 0.055f, Red),
        MarkCircle(0.015f, -0.035f, 0.018f, Faded(White, 0.8f)),
    ],
        [Hull.Of([.. Corners(0f, 0.0f, 0.145f, 0.22f), P(-0.21f, 0.0f), P(-0.21f, -0.12f), P(-0.12f, -0.26f), P(0.12f, -0.26f)])],
        P(0f, -0.27f));

    /// <summary>A large riveted steel fist on an iron bracer, with a glowing red lens in the back of the hand.</summary>
    public static Drawing IronHand() => new(IronFist(0f), [Hull.Of([.. Corners(0f, 0.0f, 0.2f, 0.3f), P(0.25f, -0.02f), P(0.25f, -0.2f)])], P(0f, -0.31f));

    /// <summary>The iron hand's fist and bracer, shifted along y so a flying fist can be centred.</summary>
    public static Shape[] IronFist(float y) =>
    [
        Box(0f, 0.18f + y, 0.16f, 0.12f, 0.04f, Iron),
        MarkCircle(-0.1f, 0.2f + y, 0.02f, SteelLight),
        MarkCircle(0.1f, 0.2f + y, 0.02f, SteelLight),
        MarkBox(0f, 0.1f + y, 0.16f, 0.014f, 0f, IronDark),
        Capsule(P(0.2f, 0.0f + y), P(0.2f, -0.18f + y), 0.06f, SteelDark),
        Box(0f, -0.11f + y, 0.19f, 0.18f, 0.07f, Steel),
        MarkBox(-0.1f, -0.06f + y, 0.05f, 0.1f, 0.03f, SteelLight),
        MarkBox(-0.095f, -0.22f + y, 0.006f, 0.07f, 0f, SteelDark),
        MarkBox(0f, -0.22f + y, 0.006f, 0.07f, 0f, SteelDark),
        MarkBox(0.095f, -0.22f + y, 0.006f, 0.07f, 0f, SteelDark),
        Circle(0.03f, -0.07f + y, 0.05f, Red),
        MarkCircle(0.03f, -0.07f + y, 0.022f, new Color(255, 190, 170)),
    ];

    /// <summary>
    /// A boot fitted over the shin's foot, its origin where it joins the shin (0.5844 below the knee),
    /// its toe toward -x like the fighter's face; blue leather, a white cuff (the tint's key) and a dark sole.
    /// </summary>
    /// <param name="shade">1 for the near leg; a little less darkens the far leg's boot.</param>
    public static Drawing Boot(float shade)
    {
        var leather = Color.Lerp(Ink, Blue, shade);
        return new(
        [
            Box(0f, -0.05f, 0.125f, 0.17f, 0.05f, leather),
            Box(-0.05f, -0.225f, 0.2f, 0.085f, 0.07f, leather),
            MarkBox(-0.12f, -0.19f, 0.08f, 0.025f, 0.02f, Faded(White, 0.3f)),
            MarkBox(0.02f, -0.07f, 0.06f, 0.012f, 0f, Gold),
            MarkBox(0.02f, -0.13f, 0.06f, 0.012f, 0f, Gold),
            Box(-0.05f, -0.305f, 0.215f, 0.032f, 0.02f, IronDark),
            Box(0f, 0.1f, 0.135f, 0.05f, 0.025f, Color.Lerp(Ink, Key, shade)),
        ],
            [Hull.Of([.. Corners(0f, -0.03f, 0.135f, 0.18f), P(-0.265f, -0.18f), P(-0.265f, -0.3f), P(-0.2f, -0.337f), P(0.16f, -0.337f)])],
            P(-0.05f, -0.34f));
    }
}
