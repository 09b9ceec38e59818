using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Weapons.Art.Palette;
using static Kestrova.Content.Weapons.Art.Pen;

namespace Kestrova.Content.Weapons.Art;

/// <summary>The projectiles, each centred on its origin and flying along local -y; tails trail toward +y.</summary>
internal static class ProjectileDrawings
{
    public static readonly Color LaserRed = new(255, 60, 70);

    /// <summary>A brass round with a copper nose and a faint streak behind it.</summary>
    public static Drawing GunBullet() => new(
    [
        MarkCapsule(P(0f, 0.08f), P(0f, 0.42f), 0.04f, Faded(new Color(255, 230, 150), 0.45f)),
        Box(0f, 0.04f, 0.058f, 0.09f, 0.015f, Gold),
        Polygon(new Color(214, 120, 70), 0.025f, P(-0.058f, -0.04f), P(0.058f, -0.04f), P(0.04f, -0.13f), P(0f, -0.17f), P(-0.04f, -0.13f)),
        MarkBox(-0.025f, 0.04f, 0.012f, 0.07f, 0.006f, new Color(255, 236, 160)),
    ],
        [Corners(0f, -0.01f, 0.065f, 0.155f)],
        P(0f, -0.19f));

    /// <summary>A teal plasma ball with a white core and a short glow behind.</summary>
    public static Drawing ArmCannonShot() => new(
    [
        MarkCapsule(P(0f, 0f), P(0f, 0.22f), 0.12f, Faded(Cyan, 0.3f)),
        Circle(0f, 0f, 0.12f, Teal),
        MarkCircle(0f, -0.01f, 0.08f, Cyan),
        MarkCircle(-0.01f, -0.02f, 0.04f, White),
    ],
        [Octagon(Vector2.Zero, 0.12f)],
        P(0f, -0.12f));

    /// <summary>A large blue energy orb ringed in gold with a white-hot core.</summary>
    public static Drawing JayceShell() => new(
    [
        MarkCircle(0f, 0f, 0.27f, Faded(Cyan, 0.3f)),
        Circle(0f, 0f, 0.19f, Blue),
        new CircleShape(Vector2.Zero, 0.15f) { Fill = Color.Transparent, Outline = Gold, OutlineWidth = 0.03f },
        MarkCircle(0f, 0f, 0.1f, Cyan),
        MarkCircle(0f, -0.02f, 0.05f, White),
    ],
        [Octagon(Vector2.Zero, 0.19f)],
        P(0f, -0.19f));

    /// <summary>A small round magenta shell with a lime band.</summary>
    public static Drawing JinxShell() => new(
    [
        Box(0f, 0f, 0.12f, 0.16f, 0.12f, Magenta),
        MarkBox(0f, 0.05f, 0.105f, 0.028f, 0f, Lime),
        MarkCircle(-0.045f, -0.06f, 0.035f, Faded(White, 0.7f)),
    ],
        [Octagon(Vector2.Zero, 0.14f)],
        P(0f, -0.16f));

    /// <summary>A white rocket (the tint's key) with a magenta nose, lime fins and a flame; one side striped.</summary>
    public static Drawing JinxRocket() => new(
    [
        MarkPolygon(Orange, 0.02f, P(-0.05f, 0.2f), P(0.05f, 0.2f), P(0f, 0.4f)),
        MarkPolygon(new Color(255, 230, 120), 0f, P(-0.025f, 0.2f), P(0.025f, 0.2f), P(0f, 0.3f)),
        Polygon(Lime, 0.01f, P(-0.06f, 0.08f), P(-0.14f, 0.2f), P(-0.06f, 0.18f)),
        Polygon(Lime, 0.01f, P(0.06f, 0.08f), P(0.06f, 0.18f), P(0.14f, 0.2f)),
        Box(0f, 0.02f, 0.065f, 0.17f, 0.03f, Key),
        MarkBox(-0.035f, 0.02f, 0.015f, 0.14f, 0.01f, Magenta),
        Polygon(Magenta, 0.02f, P(-0.065f, -0.13f), P(0.065f, -0.13f), P(0f, -0.26f)),
    ],
        [Hull.Of(P(-0.07f, 0.2f), P(0.07f, 0.2f), P(0.07f, -0.13f), P(0f, -0.28f), P(-0.07f, -0.13f))],
        P(0f, -0.28f));

    /// <summary>The crossbow's bolt in flight.</summary>
    public static Drawing CrossbowBolt() => new(GunDrawings.Bolt(P(0f, 0.32f), P(0f, -0.32f)), [Corners(0f, 0f, 0.05f, 0.32f)], P(0f, -0.32f));

    /// <summary>A golden comet: a bright head with a tapering orange tail.</summary>
    public static Drawing GauntletShot() => new(
    [
        MarkPolygon(Faded(Orange, 0.55f), 0.02f, P(-0.11f, 0f), P(0.11f, 0f), P(0f, 0.42f)),
        Circle(0f, 0f, 0.12f, Orange),
        MarkCircle(0f, -0.02f, 0.08f, Gold),
        MarkCircle(-0.01f, -0.03f, 0.04f, new Color(255, 246, 200)),
    ],
        [Octagon(Vector2.Zero, 0.12f)],
        P(0f, -0.12f));

    /// <summary>The iron hand's fist flying knuckles first on a jet of flame.</summary>
    public static Drawing IronFist() => new(
    [
        MarkPolygon(Orange, 0.03f, P(-0.1f, 0.3f), P(0.1f, 0.3f), P(0f, 0.58f)),
        MarkPolygon(new Color(255, 230, 120), 0f, P(-0.05f, 0.3f), P(0.05f, 0.3f), P(0f, 0.45f)),
        .. FistDrawings.IronFist(0.1f),
    ],
        [Hull.Of([.. Corners(0f, 0.1f, 0.2f, 0.3f), P(0.25f, 0.08f), P(0.25f, -0.1f)])],
        P(0f, -0.21f));

    /// <summary>A cratered rock falling under a mane of fire.</summary>
    public static Drawing Meteor()
    {
        Vector2[] rock = [P(-0.05f, -0.27f), P(0.2f, -0.2f), P(0.28f, 0.02f), P(0.16f, 0.22f), P(-0.08f, 0.25f), P(-0.25f, 0.12f), P(-0.27f, -0.1f)];
        return new(
        [
            MarkPolygon(Faded(Orange, 0.5f), 0.05f, P(-0.3f, 0f), P(0.3f, 0f), P(0.12f, 0.75f), P(-0.12f, 0.75f)),
            MarkPolygon(Orange, 0.04f, P(-0.24f, 0.05f), P(0.24f, 0.05f), P(0f, 0.6f)),
            MarkPolygon(Gold, 0.02f, P(-0.14f, 0.1f), P(0.14f, 0.1f), P(0f, 0.45f)),
            Polygon(new Color(122, 96, 84), 0.03f, rock),
            MarkPolygon(new Color(156, 128, 110), 0f, P(-0.2f, -0.08f), P(-0.02f, -0.2f), P(0.1f, -0.08f), P(-0.04f, 0.06f)),
            Circle(0.1f, 0.05f, 0.06f, new Color(92, 70, 62)),
            Circle(-0.12f, 0.12f, 0.04f, new Color(92, 70, 62)),
        ],
            [Hull.Of(rock)],
            P(-0.05f, -0.3f));
    }

    /// <summary>A violet four-pointed spark with a white centre and a fading tail.</summary>
    public static Drawing ScepterBolt() => new(
    [
        MarkCapsule(P(0f, 0f), P(0f, 0.3f), 0.07f, Faded(Violet, 0.4f)),
        Polygon(Violet, 0.01f, ThrowingDrawings.Star(Vector2.Zero, 0.17f, 0.06f, 4, 90f)),
        MarkPolygon(ScepterDrawings.Lavender, 0f, ThrowingDrawings.Star(Vector2.Zero, 0.1f, 0.035f, 4, 90f)),
        MarkCircle(0f, 0f, 0.03f, White),
    ],
        [Hull.Of(ThrowingDrawings.Star(Vector2.Zero, 0.17f, 0.06f, 4, 90f))],
        P(0f, -0.18f));

    /// <summary>The throwing star in flight, turned a little so it reads as spinning.</summary>
    public static Drawing Star() => new(
    [
        new CircleShape(Vector2.Zero, 0.27f) { Fill = Color.Transparent, Outline = Faded(White, 0.25f), OutlineWidth = 0.03f },
        .. ThrowingDrawings.StarShapes(Vector2.Zero, 30f),
    ],
        [Octagon(Vector2.Zero, 0.2f)],
        P(0f, -0.27f));

    public static Drawing Card() => new(ThrowingDrawings.FaceCard(Vector2.Zero, 0f), [CardCorners], P(0f, -0.2f));

    public static Drawing SwapCard() => new(ThrowingDrawings.SwapCard(Vector2.Zero, 0f), [CardCorners], P(0f, -0.2f));

    private static Vector2[] CardCorners => Corners(0f, 0f, ThrowingDrawings.CardHalf.X, ThrowingDrawings.CardHalf.Y);

    /// <summary>The thrown bomb, its fuse straight up; the white emblem is where its weapon's colour reads.</summary>
    public static Drawing Bomb() => new(
        ThrowingDrawings.BombShapes(Vector2.Zero, ThrowingDrawings.ThrownBombRadius, 90f),
        [Octagon(Vector2.Zero, ThrowingDrawings.ThrownBombRadius)],
        P(0f, -ThrowingDrawings.ThrownBombRadius));

    /// <summary>A one-unit segment of a red beam with a white core, no end caps, stretched to the beam's length.</summary>
    public static Drawing LaserBeam() => new(
    [
        Strip(0f, 0.1f, Faded(LaserRed, 0.35f)),
        Strip(0f, 0.06f, LaserRed),
        Strip(0f, 0.025f, White),
    ],
        [Corners(0f, -0.5f, 0.06f, 0.5f)],
        P(0f, -1f));

    /// <summary>A cyan crescent of light bowed toward its flight, its middle on the origin.</summary>
    public static Drawing SlashWave()
    {
        var center = P(0f, 0.64f);
        return new(
        [
            MarkPolygon(Faded(Cyan, 0.3f), 0.05f, ArcBand(center, 0.57f, 0.71f, 205f, 335f, 14)),
            Polygon(Cyan, 0.01f, ArcBand(center, 0.6f, 0.68f, 210f, 330f, 14)),
            MarkPolygon(White, 0f, ArcBand(center, 0.63f, 0.65f, 222f, 318f, 12)),
        ],
            [Hull.Of([.. Arc(center, 0.7f, 225f, 315f, 3), .. Arc(center, 0.6f, 225f, 315f, 2)])],
            P(0f, -0.08f));
    }
}
