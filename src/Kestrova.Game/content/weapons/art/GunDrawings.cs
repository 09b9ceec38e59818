using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Weapons.Art.Palette;
using static Kestrova.Content.Weapons.Art.Pen;

namespace Kestrova.Content.Weapons.Art;

/// <summary>The weapons that shoot along their length: pistol, arm cannon, crossbow and both large cannons.</summary>
internal static class GunDrawings
{
    /// <summary>
    /// A pistol about 0.7 long: a light slide (the tint's key) over a dark frame, with the hand on the
    /// wooden handle that leans out sideways from the slide's back, toward local -x so that it hangs
    /// below the slide when the pistol points the way its holder faces.
    /// </summary>
    public static Drawing Gun() => new(
    [
        Box(-0.05f, 0.05f, 0.15f, 0.075f, 0.04f, WoodDark, -14f),
        MarkBox(-0.09f, 0.065f, 0.085f, 0.025f, 0.02f, Wood, -14f),
        Ring(0.01f, -0.1f, 0.07f, 0.03f),
        Box(0.08f, -0.22f, 0.05f, 0.3f, 0.03f, Iron),
        Box(0.15f, -0.19f, 0.065f, 0.35f, 0.03f, Steel),
        MarkBox(0.185f, -0.2f, 0.016f, 0.3f, 0.012f, SteelLight),
        MarkBox(0.13f, 0.02f, 0.018f, 0.07f, 0.01f, IronDark),
        Box(0.215f, 0.12f, 0.02f, 0.025f, 0.008f, IronDark),
        Box(0.215f, -0.48f, 0.02f, 0.02f, 0.008f, IronDark),
        Box(0.12f, -0.56f, 0.062f, 0.035f, 0.015f, IronDark),
    ],
        [Hull.Of(P(0.23f, 0.16f), P(0.23f, -0.595f), P(0.05f, -0.595f), P(0.03f, -0.18f), P(-0.2f, 0.03f), P(-0.17f, 0.16f), P(0.1f, 0.16f))],
        P(0.12f, -0.6f));

    /// <summary>
    /// A white armoured sleeve (the tint's key) over the forearm and fist, teal bands, a dark muzzle
    /// and a cyan charge vent.
    /// </summary>
    public static Drawing ArmCannon() => new(
    [
        Box(0f, -0.12f, 0.16f, 0.34f, 0.12f, Key),
        MarkBox(-0.1f, -0.14f, 0.025f, 0.24f, 0.02f, White),
        MarkCapsule(P(0.07f, -0.04f), P(0.07f, -0.26f), 0.03f, Cyan),
        MarkCapsule(P(0.07f, -0.05f), P(0.07f, -0.25f), 0.012f, White),
        Box(0f, 0.14f, 0.155f, 0.04f, 0.015f, Teal),
        Box(0f, -0.33f, 0.158f, 0.04f, 0.015f, Teal),
        Box(0f, 0.23f, 0.12f, 0.05f, 0.03f, IronDark),
        Box(0f, -0.49f, 0.12f, 0.06f, 0.03f, IronDark),
        MarkBox(0f, -0.54f, 0.08f, 0.012f, 0.01f, Cyan),
    ],
        [Hull.Of([.. Corners(0f, -0.12f, 0.16f, 0.34f), P(-0.12f, 0.28f), P(0.12f, 0.28f), P(-0.12f, -0.55f), P(0.12f, -0.55f)])],
        P(0f, -0.56f));

    /// <summary>A wooden stock under a steel bow, its string drawn back to a loaded bolt with red fletching.</summary>
    public static Drawing Crossbow() => CrossbowWith(loaded: true);

    /// <summary>The crossbow just after a shot: the string forward and no bolt.</summary>
    public static Drawing SpentCrossbow() => CrossbowWith(loaded: false);

    private static Drawing CrossbowWith(bool loaded)
    {
        var bowCenter = P(0f, 0.1f);
        Vector2[] bow = ArcBand(bowCenter, 0.59f, 0.68f, 232f, 308f, 12);
        var left = bowCenter + 0.63f * Direction(232f);
        var right = bowCenter + 0.63f * Direction(308f);
        var nock = loaded ? P(0f, -0.05f) : P(0f, -0.42f);
        List<Shape> shapes =
        [
            Box(0f, 0.16f, 0.09f, 0.13f, 0.04f, WoodDark),
            Box(0f, -0.22f, 0.06f, 0.4f, 0.03f, Wood),
            MarkBox(-0.022f, -0.22f, 0.014f, 0.36f, 0.01f, Key),
            Ring(0.08f, 0.0f, 0.055f, 0.028f),
            MarkCapsule(left, nock, 0.016f, Ink),
            MarkCapsule(right, nock, 0.016f, Ink),
            Polygon(Steel, 0.012f, bow),
            Circle(left.X, left.Y, 0.035f, IronDark),
            Circle(right.X, right.Y, 0.035f, IronDark),
            Box(0f, -0.5f, 0.075f, 0.055f, 0.02f, IronDark),
        ];
        if (loaded) shapes.AddRange(Bolt(P(0f, -0.04f), P(0f, -0.76f)));
        var tip = loaded ? P(0f, -0.78f) : P(0f, -0.62f);
        return new([.. shapes], [Hull.Of(left, right, P(0.09f, 0.29f), P(-0.09f, 0.29f), P(-0.06f, -0.62f), P(0.06f, -0.62f), tip)], tip);
    }

    /// <summary>
    /// A crossbow bolt from its fletching to its point. The shaft is too thin for an inked outline to
    /// leave any of its colour, so it is a pale line over a slightly wider line of ink, and the head
    /// and the vanes are broad enough to show theirs: against a night arena the ink alone vanishes.
    /// </summary>
    public static Shape[] Bolt(Vector2 back, Vector2 point)
    {
        var along = Vector2.Normalize(point - back);
        var side = P(-along.Y, along.X);
        var headBase = point - along * 0.15f;
        return
        [
            Polygon(Red, 0.005f, back + along * 0.18f, back + side * 0.085f + along * 0.03f, back + side * 0.085f - along * 0.04f, back),
            Polygon(Red, 0.005f, back + along * 0.18f, back - side * 0.085f + along * 0.03f, back - side * 0.085f - along * 0.04f, back),
            MarkCapsule(back, headBase, 0.034f, Ink),
            MarkCapsule(back, headBase, 0.02f, new Color(226, 196, 140)),
            Polygon(Steel, 0.005f, point, headBase + side * 0.075f, headBase - side * 0.075f),
        ];
    }

    /// <summary>
    /// A long slate-blue cannon with a rear housing over the hand, gold bands and a flared gold muzzle;
    /// a white energy channel (the tint's key) glows cyan down the barrel.
    /// </summary>
    public static Drawing CannonJayce() => new(
    [
        Box(0f, -0.47f, 0.11f, 0.5f, 0.04f, Blue),
        MarkCapsule(P(0f, -0.28f), P(0f, -0.86f), 0.05f, Faded(Cyan, 0.8f)),
        MarkCapsule(P(0f, -0.3f), P(0f, -0.84f), 0.02f, Key),
        Box(0f, -0.22f, 0.13f, 0.035f, 0.015f, Gold),
        Box(0f, -0.68f, 0.13f, 0.035f, 0.015f, Gold),
        Polygon(Gold, 0.015f, P(-0.11f, -0.9f), P(0.11f, -0.9f), P(0.17f, -1.04f), P(-0.17f, -1.04f)),
        MarkBox(0f, -1.02f, 0.12f, 0.012f, 0.01f, Cyan),
        Box(0f, 0.02f, 0.18f, 0.17f, 0.07f, BlueDark),
        MarkBox(-0.1f, 0.04f, 0.03f, 0.1f, 0.02f, Blue),
        Circle(0.07f, 0.02f, 0.045f, Cyan),
    ],
        [Hull.Of([.. Corners(0f, 0.02f, 0.18f, 0.17f), P(-0.11f, -0.9f), P(0.11f, -0.9f), P(0.17f, -1.04f), P(-0.17f, -1.04f)])],
        P(0f, -1.05f));

    /// <summary>
    /// A stubby magenta mortar with white stripes (the tint's key), a dark short barrel with a lime
    /// muzzle bell and a side handle.
    /// </summary>
    public static Drawing CannonJinx() => new(
    [
        Capsule(P(0.24f, 0.06f), P(0.24f, -0.16f), 0.045f, IronDark),
        Box(0f, -0.44f, 0.12f, 0.22f, 0.04f, IronDark),
        Polygon(Lime, 0.02f, P(-0.12f, -0.62f), P(0.12f, -0.62f), P(0.19f, -0.76f), P(-0.19f, -0.76f)),
        MarkBox(0f, -0.74f, 0.15f, 0.012f, 0.01f, new Color(220, 255, 170)),
        Box(0f, -0.08f, 0.21f, 0.22f, 0.1f, Magenta),
        MarkBox(-0.06f, -0.08f, 0.035f, 0.2f, 0.01f, Key, -25f),
        MarkBox(0.07f, -0.08f, 0.035f, 0.2f, 0.01f, Key, -25f),
        MarkCircle(-0.13f, 0.04f, 0.035f, Faded(White, 0.7f)),
        Box(0f, -0.31f, 0.16f, 0.04f, 0.02f, Lime),
    ],
        [Hull.Of([.. Corners(0f, -0.08f, 0.21f, 0.22f), P(0.29f, 0.1f), P(0.29f, -0.2f), P(0.19f, -0.76f), P(-0.19f, -0.76f)])],
        P(0f, -0.77f));
}
