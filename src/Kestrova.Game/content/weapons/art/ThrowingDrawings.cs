using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Weapons.Art.Palette;
using static Kestrova.Content.Weapons.Art.Pen;

namespace Kestrova.Content.Weapons.Art;

/// <summary>What is held in the hand to be thrown: bombs, a fan of cards, a throwing star.</summary>
internal static class ThrowingDrawings
{
    // Light enough to stand out against a night arena, where the ink outline does not.
    private static readonly Color BombBody = new(96, 106, 150);
    private static readonly Color CardRed = new(196, 44, 58);
    private static readonly Color SwapViolet = new(124, 64, 204);
    public static readonly Vector2 CardHalf = new(0.14f, 0.2f);

    /// <summary>The held bomb's radius: at a normal bomb's size it still reads round the hand that holds it.</summary>
    public const float HeldBombRadius = 0.25f;

    /// <summary>The thrown bomb's radius, its collider's.</summary>
    public const float ThrownBombRadius = 0.2f;

    /// <summary>
    /// A round bomb in the palm, its lit fuse to the side, clear of the hand and the forearm; the white
    /// emblem is the tint's key.
    /// </summary>
    public static Drawing Bomb() => new(
        BombShapes(P(0f, -0.15f), HeldBombRadius, fuseAngle: 20f),
        [Octagon(P(0f, -0.15f), HeldBombRadius + 0.02f)],
        P(0f, -0.17f - HeldBombRadius));

    /// <summary>A bomb round its centre with its fuse at an angle, for the held bomb and the thrown one; every detail grows with it.</summary>
    public static Shape[] BombShapes(Vector2 center, float radius, float fuseAngle)
    {
        var k = radius / ThrownBombRadius;
        var cap = center + Direction(fuseAngle) * radius;
        var fuseEnd = cap + Direction(fuseAngle - 30f) * 0.1f * k;
        return
        [
            MarkCapsule(cap, fuseEnd, 0.02f * k, Ink),
            MarkCapsule(cap, fuseEnd, 0.01f * k, new Color(210, 180, 130)),
            Box(cap.X, cap.Y, 0.06f * k, 0.05f * k, 0.015f, GoldDark, fuseAngle - 90f),
            Circle(center.X, center.Y, radius, BombBody),
            MarkCircle(center.X - 0.07f * k, center.Y + 0.07f * k, 0.06f * k, Faded(White, 0.4f)),
            Circle(center.X + 0.02f * k, center.Y - 0.03f * k, 0.075f * k, Key),
            MarkCircle(center.X + 0.02f * k, center.Y - 0.03f * k, 0.03f * k, Red),
            Polygon(Orange, 0.005f, Star(fuseEnd, 0.07f * k, 0.03f * k, 5, 90f)),
            MarkCircle(fuseEnd.X, fuseEnd.Y, 0.022f * k, new Color(255, 240, 150)),
        ];
    }

    /// <summary>A fan of three cards held at their ends: two red backs behind a white face with a red diamond.</summary>
    public static Drawing Cards() => Fan(swapFront: false);

    /// <summary>The fan when the next card is the swap card: a violet card with a white swirl in front.</summary>
    public static Drawing SwapCards() => Fan(swapFront: true);

    private static Drawing Fan(bool swapFront)
    {
        var pivot = P(0f, 0.08f);
        var back = pivot + Turn(P(0f, -0.2f), 24f);
        var middle = pivot + Turn(P(0f, -0.2f), 8f);
        var front = pivot + Turn(P(0f, -0.2f), -10f);
        return new(
        [
            .. CardBack(back, 24f),
            .. CardBack(middle, 8f),
            .. swapFront ? SwapCard(front, -10f) : FaceCard(front, -10f),
        ],
            [Hull.Of([.. Corners(back.X, back.Y, CardHalf.X, CardHalf.Y, 24f), .. Corners(front.X, front.Y, CardHalf.X, CardHalf.Y, -10f)])],
            P(0f, -0.33f));
    }

    private static Shape[] CardBack(Vector2 center, float degrees) =>
    [
        Box(center.X, center.Y, CardHalf.X, CardHalf.Y, 0.025f, CardRed, degrees),
        MarkBox(center.X, center.Y, CardHalf.X - 0.035f, CardHalf.Y - 0.035f, 0.015f, Faded(White, 0.4f), degrees),
        MarkBox(center.X, center.Y, CardHalf.X - 0.05f, CardHalf.Y - 0.05f, 0.012f, CardRed, degrees),
    ];

    /// <summary>A white card face, a red diamond in its middle and small ones in two corners.</summary>
    public static Shape[] FaceCard(Vector2 center, float degrees) =>
    [
        Box(center.X, center.Y, CardHalf.X, CardHalf.Y, 0.025f, Key, degrees),
        MarkPolygon(Red, 0f, Diamond(center, 0.065f, 0.1f, degrees)),
        MarkPolygon(Red, 0f, Diamond(center + Turn(P(-0.09f, 0.145f), degrees), 0.022f, 0.034f, degrees)),
        MarkPolygon(Red, 0f, Diamond(center + Turn(P(0.09f, -0.145f), degrees), 0.022f, 0.034f, degrees)),
    ];

    /// <summary>A violet card with a white swirl of two arrows: the card that swaps places.</summary>
    public static Shape[] SwapCard(Vector2 center, float degrees) =>
    [
        Box(center.X, center.Y, CardHalf.X, CardHalf.Y, 0.025f, SwapViolet, degrees),
        MarkPolygon(White, 0f, ArcBand(center, 0.045f, 0.075f, 20f + degrees, 150f + degrees, 6)),
        MarkPolygon(White, 0f, ArcBand(center, 0.045f, 0.075f, 200f + degrees, 330f + degrees, 6)),
        MarkPolygon(White, 0f, Arrowhead(center + Direction(150f + degrees) * 0.06f, 150f + degrees + 90f)),
        MarkPolygon(White, 0f, Arrowhead(center + Direction(330f + degrees) * 0.06f, 330f + degrees + 90f)),
    ];

    /// <summary>A four-pointed steel star held by its top point.</summary>
    public static Drawing Shuriken() =>
        new(StarShapes(P(0f, -0.19f), 0f), [Hull.Of(Star(P(0f, -0.19f), 0.26f, 0.095f, 4, 90f))], P(0f, -0.45f));

    /// <summary>A four-pointed steel star with a dark hole, turned by an angle.</summary>
    public static Shape[] StarShapes(Vector2 center, float degrees) =>
    [
        Polygon(Steel, 0.012f, Star(center, 0.26f, 0.095f, 4, 90f + degrees)),
        MarkPolygon(SteelLight, 0f, [center, .. Star(center, 0.22f, 0.08f, 4, 90f + degrees).Take(3)]),
        Circle(center.X, center.Y, 0.05f, IronDark),
    ];

    /// <summary>A star of points alternating between two radii, its first point at an angle.</summary>
    public static Vector2[] Star(Vector2 center, float outer, float inner, int points, float firstDegrees) =>
        Enumerable.Range(0, points * 2)
            .Select(i => center + Direction(firstDegrees + i * 180f / points) * (i % 2 == 0 ? outer : inner))
            .ToArray();

    private static Vector2[] Diamond(Vector2 center, float halfWidth, float halfHeight, float degrees) =>
        [center + Turn(P(0f, halfHeight), degrees), center + Turn(P(-halfWidth, 0f), degrees), center + Turn(P(0f, -halfHeight), degrees), center + Turn(P(halfWidth, 0f), degrees)];

    private static Vector2[] Arrowhead(Vector2 at, float degrees) =>
        [at + Direction(degrees) * 0.05f, at + Direction(degrees + 120f) * 0.04f, at + Direction(degrees - 120f) * 0.04f];
}
