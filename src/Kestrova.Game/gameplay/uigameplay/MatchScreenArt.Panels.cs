/*
 * Paints the end-of-match pictures from shapes listed back to front, in interface units with y
 * pointing up. Each property reads a Lazy field, so a picture is rasterized at its first use and
 * the same Sprite is shared afterwards. A transparent shape adds no colour but can widen the
 * picture's bounds. The dial is computed: DialShapes turns each entry of DialZones into a slice
 * through Wedge, then covers the centre with a hub. The win panel lays out its dial and labels
 * from DialRadius, so picture and layout depend on each other.
 */
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.UIGameplay;

// The end-of-match panels' pictures: coin, experience gem, video and badge icons, the multiplier
// dial and its arrow, the hourglass, and the health and damage marks.
internal static partial class MatchScreenArt
{
    /// <summary>
    /// Gold and ExpBlue also colour the gift texts on the win panel, so changing them alters more
    /// than the icons.
    /// </summary>
    public static readonly Color Gold = new(0xFF, 0xC8, 0x3A);
    public static readonly Color GoldDark = new(0xB8, 0x7A, 0x10);
    public static readonly Color ExpBlue = new(0x4F, 0xC3, 0xF7);
    public static readonly Color Good = new(0x2E, 0x9E, 0x5B);
    public static readonly Color HeartRed = new(0xEF, 0x53, 0x50);

    /// <summary>The dial's zones from its left end to its right, in degrees counter-clockwise from up, with their colours.</summary>
    public static readonly (float From, float To, Color Colour)[] DialZones =
    [
        (45f, 70f, new Color(0x4A, 0x55, 0x72)),
        (6.5f, 45f, new Color(0x3F, 0x9F, 0xE0)),
        (-14.5f, 6.5f, new Color(0x9C, 0x5C, 0xE0)),
        (-31f, -14.5f, new Color(0xF5, 0x7C, 0x24)),
        (-52f, -31f, new Color(0x2E, 0xB0, 0x7A)),
        (-70f, -52f, new Color(0x4A, 0x55, 0x72)),
    ];

    /// <summary>
    /// The win panel sizes the dial and places its labels from this, and the needle's length
    /// follows it. The arrow's 26 x 175 rectangle is written out in BuildOnePlayerWin, so it has to
    /// be changed by hand along with this.
    /// </summary>
    public const float DialRadius = 170f;

    /// <summary>
    /// The inner circle has a transparent fill, so it adds only a ring. Box takes half sizes, which
    /// makes the bar 8 wide and 22 tall.
    /// </summary>
    private static readonly Lazy<Sprite> CoinSprite = new(() => Paint(
        new CircleShape(Vector2.Zero, 30f) { Fill = Gold, Outline = GoldDark, OutlineWidth = 4f },
        new CircleShape(Vector2.Zero, 19f) { Fill = Color.Transparent, Outline = GoldDark, OutlineWidth = 3f },
        Box(Vector2.Zero, new Vector2(4f, 11f), 2f) with { Fill = GoldDark }));

    /// <summary>
    /// The paler, narrower kite shares the top and bottom points of the outer one, so it reads as
    /// the gem's front facet.
    /// </summary>
    private static readonly Lazy<Sprite> ExpSprite = new(() => Paint(
        new PolygonShape([new(0f, 30f), new(26f, 8f), new(0f, -30f), new(-26f, 8f)], 3f) { Fill = ExpBlue, Outline = new Color(0x1B, 0x6E, 0xA8), OutlineWidth = 4f },
        new PolygonShape([new(0f, 30f), new(10f, 8f), new(0f, -30f), new(-10f, 8f)], 1f) { Fill = new Color(0xB3, 0xE5, 0xFC) }));

    /// <summary>
    /// The camera body spans x from -26 to 18, where the lens begins. The play mark is painted last
    /// in the panel's colour, so it looks cut out of the body.
    /// </summary>
    private static readonly Lazy<Sprite> VideoSprite = new(() => Paint(
        Frame(34f),
        Box(new Vector2(-4f, 0f), new Vector2(22f, 16f), 5f) with { Fill = Ink },
        new PolygonShape([new(18f, -10f), new(32f, -18f), new(32f, 18f), new(18f, 10f)], 2f) { Fill = Ink },
        new PolygonShape([new(-11f, -8f), new(5f, 0f), new(-11f, 8f)], 1.5f) { Fill = Panel }));

    /// <summary>
    /// There is no Frame here, so the disc itself sets the bounds and the badge fills its
    /// rectangle.
    /// </summary>
    private static readonly Lazy<Sprite> BadgeSprite = new(() => Paint(
        new CircleShape(Vector2.Zero, 14f) { Fill = Danger, Outline = Ink, OutlineWidth = 3f },
        Box(new Vector2(0f, 3f), new Vector2(2.5f, 6f), 1.5f) with { Fill = Ink },
        new CircleShape(new Vector2(0f, -7f), 2.6f) { Fill = Ink }));

    private static readonly Lazy<Sprite> NextSprite = new(() => Paint(
        Frame(34f),
        new PolygonShape([new(-12f, -16f), new(14f, 0f), new(-12f, 16f)], 3f) { Fill = Ink }));

    private static readonly Lazy<Sprite> UpgradeSprite = new(() => Paint(
        Frame(34f),
        new PolygonShape([new(0f, 18f), new(16f, 2f), new(6f, 2f), new(6f, -16f), new(-6f, -16f), new(-6f, 2f), new(-16f, 2f)], 2f) { Fill = Ink }));

    /// <summary>
    /// Two discs make the lobes and a triangle the point. They overlap in one colour without
    /// outlines; an outline on each would show seams inside the heart.
    /// </summary>
    private static readonly Lazy<Sprite> HeartSprite = new(() => Paint(
        new CircleShape(new Vector2(-11f, 6f), 13f) { Fill = HeartRed },
        new CircleShape(new Vector2(11f, 6f), 13f) { Fill = HeartRed },
        new PolygonShape([new(-23f, 1f), new(23f, 1f), new(0f, -24f)], 3f) { Fill = HeartRed }));

    /// <summary>
    /// The guard is painted after the blade and hides its lower end.
    /// </summary>
    private static readonly Lazy<Sprite> SwordSprite = new(() => Paint(
        new PolygonShape([new(-4f, -6f), new(4f, -6f), new(4f, 20f), new(0f, 27f), new(-4f, 20f)], 1f) { Fill = new Color(0xCF, 0xD8, 0xDC) },
        Box(new Vector2(0f, -8f), new Vector2(13f, 3f), 2f) with { Fill = Gold },
        Box(new Vector2(0f, -17f), new Vector2(3f, 8f), 2f) with { Fill = new Color(0x8D, 0x6E, 0x63) }));

    private static readonly Lazy<Sprite> DialSprite = new(() => Paint(DialShapes()));

    /// <summary>
    /// The needle runs from the hub's centre at (0, 0) to y = 162, 8 short of the dial's rim. The
    /// hub comes last to cover the needle's base, and its radius of 13 is the 13 in the arrow's
    /// pivot in BuildOnePlayerWin.
    /// </summary>
    private static readonly Lazy<Sprite> NeedleSprite = new(() => Paint(
        Box(new Vector2(0f, 0f), new Vector2(12f, 12f), 0f) with { Fill = Color.Transparent },
        new PolygonShape([new(-7f, 0f), new(0f, DialRadius - 8f), new(7f, 0f)], 1.5f) { Fill = Ink, Outline = Panel, OutlineWidth = 2f },
        new CircleShape(Vector2.Zero, 13f) { Fill = Accent, Outline = Panel, OutlineWidth = 3f }));

    /// <summary>
    /// The end plates reach y = ±75, which gives the height of 150. The bulbs stop at y = ±1, and
    /// the small box painted last bridges that gap as the neck. Their faint fill lets what lies
    /// behind show through.
    /// </summary>
    private static readonly Lazy<Sprite> GlassSprite = new(() => Paint(
        Box(new Vector2(0f, 68f), new Vector2(50f, 7f), 3f) with { Fill = GoldDark },
        Box(new Vector2(0f, -68f), new Vector2(50f, 7f), 3f) with { Fill = GoldDark },
        Box(new Vector2(0f, 32f), new Vector2(40f, 31f), 12f) with { Fill = new Color(255, 255, 255, 40), Outline = Ink, OutlineWidth = 3f },
        Box(new Vector2(0f, -32f), new Vector2(40f, 31f), 12f) with { Fill = new Color(255, 255, 255, 40), Outline = Ink, OutlineWidth = 3f },
        Box(Vector2.Zero, new Vector2(6f, 6f), 2f) with { Fill = Ink }));

    public static Sprite Coin => CoinSprite.Value;
    public static Sprite Exp => ExpSprite.Value;
    public static Sprite Video => VideoSprite.Value;
    public static Sprite Badge => BadgeSprite.Value;
    public static Sprite Next => NextSprite.Value;
    public static Sprite Upgrade => UpgradeSprite.Value;
    public static Sprite Heart => HeartSprite.Value;
    public static Sprite Sword => SwordSprite.Value;

    /// <summary>The dial's face: its centre is the picture's bottom middle.</summary>
    public static Sprite Dial => DialSprite.Value;

    /// <summary>The arrow pointing up, turning about the picture's bottom middle.</summary>
    public static Sprite Needle => NeedleSprite.Value;

    /// <summary>An hourglass 100 wide and 150 tall, its two bulbs 80 x 62 around y = ±32.</summary>
    public static Sprite Glass => GlassSprite.Value;

    private static Shape[] DialShapes()
    {
        // The transparent box spans x from -170 to 170. The zones end 70 degrees either side of
        // up, where the rim is only about 160 out, so without the box the picture would be
        // narrower than the dial's rectangle and be stretched.
        var shapes = new List<Shape> { Box(new Vector2(0f, DialRadius * 0.5f), new Vector2(DialRadius, DialRadius * 0.5f), 0f) with { Fill = Color.Transparent } };
        foreach (var (from, to, colour) in DialZones)
            shapes.Add(new PolygonShape(Wedge(from, to, DialRadius), 0f) { Fill = colour });
        // Added after the slices, so it covers the point where they meet.
        shapes.Add(new CircleShape(Vector2.Zero, DialRadius * 0.32f) { Fill = Panel });
        return [.. shapes];
    }

    // A pie slice from the centre, between two angles counter-clockwise from straight up.
    private static Vector2[] Wedge(float from, float to, float radius)
    {
        // Eight steps need nine rim points, plus one for the centre. The widest zone, 38.5
        // degrees, gets chords of about 4.8 degrees, which stray from the true arc by only some
        // 0.15 units.
        const int steps = 8;
        var points = new Vector2[steps + 2];
        points[0] = Vector2.Zero;
        for (var i = 0; i <= steps; i++)
        {
            // Adding 90 turns angles from up into angles from the right. The zone from 45 to 70
            // runs from 135 to 160 degrees, so its first rim point is about (-120, 120). The cast
            // to float matters: integer division would give 0 for each step but the last.
            var degrees = 90f + MathHelper.Lerp(from, to, (float)i / steps);
            var a = MathHelper.ToRadians(degrees);
            points[i + 1] = radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        return points;
    }
}
