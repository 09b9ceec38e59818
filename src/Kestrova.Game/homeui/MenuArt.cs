/*
 * Paints the menu icons from lists of vector shapes and keeps each finished sprite in a static
 * lazy field behind a property. The first read of a property runs its shape list through Paint,
 * and later reads return the same sprite. LoadingWork finds the lazy fields by reflection and
 * reads them on worker threads during loading, so a factory must not depend on the main thread.
 * Shapes are listed back to front, y points up, and each list starts with Frame to give the icons
 * one common size.
 */
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

/// <summary>
/// The menus' icons, drawn from shapes once per process. Each is drawn in ink inside the same
/// invisible 68-unit square, so every icon centres alike on its button.
/// </summary>
internal static partial class MenuArt
{
    /// <summary>
    /// Shared by every icon, so they are all rasterised at the same scale.
    /// </summary>
    private const float Resolution = 2f;

    public static readonly Color Ink = new(0xEE, 0xF1, 0xF7);
    /// <summary>
    /// Painted over ink to suggest holes and cut-outs. It is opaque, so the button behind an icon
    /// does not show through them.
    /// </summary>
    public static readonly Color Dark = new(0x1B, 0x21, 0x33);
    public static readonly Color Gold = new(0xFF, 0xC8, 0x3A);

    /// <summary>
    /// LoadingWork picks up static fields of type Lazy&lt;&gt; only; an icon stored any other way
    /// would not be painted ahead by that search.
    /// </summary>
    private static readonly Lazy<Sprite> GearSprite = new(() => Paint(GearShapes()));

    private static readonly Lazy<Sprite> PersonSprite = new(() => Paint(
        Frame(),
        new CircleShape(new Vector2(0f, 12f), 11f) { Fill = Ink },
        new CapsuleShape(new Vector2(-9f, -14f), new Vector2(9f, -14f), 12f) { Fill = Ink }));

    private static readonly Lazy<Sprite> TwoPeopleSprite = new(() => Paint(
        Frame(),
        new CircleShape(new Vector2(-12f, 12f), 9f) { Fill = Ink },
        new CapsuleShape(new Vector2(-18f, -12f), new Vector2(-6f, -12f), 10f) { Fill = Ink },
        new CircleShape(new Vector2(13f, 10f), 9f) { Fill = new Color(0xF5, 0xA5, 0x24) },
        new CapsuleShape(new Vector2(7f, -14f), new Vector2(19f, -14f), 10f) { Fill = new Color(0xF5, 0xA5, 0x24) }));

    /// <summary>
    /// The posts end at y 14, exactly where the half ring of radius 10 begins, and start at y 4,
    /// inside the body, whose top is at -8 + 14 = 6. That overlap leaves no gap between shackle and
    /// body. The dark disc and slot come last to form the keyhole.
    /// </summary>
    private static readonly Lazy<Sprite> LockSprite = new(() => Paint(
        Frame(),
        new CapsuleShape(new Vector2(-10f, 4f), new Vector2(-10f, 14f), 4f) { Fill = Ink },
        new CapsuleShape(new Vector2(10f, 4f), new Vector2(10f, 14f), 4f) { Fill = Ink },
        Arc(new Vector2(0f, 14f), 10f, 0f, 180f, 4f, Ink),
        Box(new Vector2(0f, -8f), new Vector2(17f, 14f), 4f, Ink),
        new CircleShape(new Vector2(0f, -6f), 4f) { Fill = Dark },
        Box(new Vector2(0f, -12f), new Vector2(1.8f, 5f), 1.5f, Dark)));

    /// <summary>
    /// The ring runs 300 degrees, from 120 round to 420 (that is, 60), leaving a 60-degree gap at
    /// the top for the stem. Writing 60 as the end would draw only the gap, since Arc interpolates
    /// straight from one angle to the other.
    /// </summary>
    private static readonly Lazy<Sprite> PowerSprite = new(() => Paint(
        Frame(),
        Arc(new Vector2(0f, -3f), 18f, 120f, 420f, 4f, Ink),
        new CapsuleShape(new Vector2(0f, 3f), new Vector2(0f, 22f), 4f) { Fill = Ink }));

    private static readonly Lazy<Sprite> BackSprite = new(() => Paint(
        Frame(),
        new CapsuleShape(new Vector2(-14f, 0f), new Vector2(18f, 0f), 4.5f) { Fill = Ink },
        new CapsuleShape(new Vector2(-16f, 0f), new Vector2(-2f, 14f), 4.5f) { Fill = Ink },
        new CapsuleShape(new Vector2(-16f, 0f), new Vector2(-2f, -14f), 4.5f) { Fill = Ink }));

    private static readonly Lazy<Sprite> CloseSprite = new(() => Paint(
        Frame(),
        new CapsuleShape(new Vector2(-14f, -14f), new Vector2(14f, 14f), 4.5f) { Fill = Ink },
        new CapsuleShape(new Vector2(-14f, 14f), new Vector2(14f, -14f), 4.5f) { Fill = Ink }));

    /// <summary>
    /// Both strokes share the point (-5, -12), so the corner is closed.
    /// </summary>
    private static readonly Lazy<Sprite> CheckSprite = new(() => Paint(
        Frame(),
        new CapsuleShape(new Vector2(-16f, 0f), new Vector2(-5f, -12f), 5f) { Fill = Ink },
        new CapsuleShape(new Vector2(-5f, -12f), new Vector2(17f, 14f), 5f) { Fill = Ink }));

    /// <summary>
    /// The handles are the left half (90 to 270) and right half (-90 to 90) of two rings, drawn
    /// first so the cup covers where they meet it. Below the cup's lowest point at -4, the stem
    /// spans -4 to -16 and the foot -16 to -24.
    /// </summary>
    private static readonly Lazy<Sprite> TrophySprite = new(() => Paint(
        Frame(),
        Arc(new Vector2(-14f, 10f), 8f, 90f, 270f, 3.5f, Gold),
        Arc(new Vector2(14f, 10f), 8f, -90f, 90f, 3.5f, Gold),
        new PolygonShape([new(-14f, 22f), new(14f, 22f), new(10f, 2f), new(0f, -4f), new(-10f, 2f)], 3f) { Fill = Gold },
        Box(new Vector2(0f, -10f), new Vector2(3f, 6f), 1f, Gold),
        Box(new Vector2(0f, -20f), new Vector2(12f, 4f), 2f, Gold)));

    private static readonly Lazy<Sprite> WheelSprite = new(() => Paint(WheelShapes()));

    /// <summary>
    /// The ribbon reaches from -23, the bottom of the box, to 17, which is 2 above the lid. The
    /// bow's circles have a transparent fill, so only their gold outlines show.
    /// </summary>
    private static readonly Lazy<Sprite> GiftSprite = new(() => Paint(
        Frame(),
        Box(new Vector2(0f, -8f), new Vector2(18f, 15f), 3f, new Color(0xE5, 0x48, 0x4D)),
        Box(new Vector2(0f, 10f), new Vector2(21f, 5f), 2f, new Color(0xF0, 0x62, 0x67)),
        Box(new Vector2(0f, -3f), new Vector2(4f, 20f), 1f, Gold),
        new CircleShape(new Vector2(-8f, 20f), 6f) { Fill = Color.Transparent, Outline = Gold, OutlineWidth = 3.5f },
        new CircleShape(new Vector2(8f, 20f), 6f) { Fill = Color.Transparent, Outline = Gold, OutlineWidth = 3.5f }));

    /// <summary>
    /// One concave outline, listed in order around the edge; the last point, (0, 14), dips 6 below
    /// the collar to make the neck.
    /// </summary>
    private static readonly Lazy<Sprite> ShirtSprite = new(() => Paint(
        Frame(),
        new PolygonShape([new(-10f, 20f), new(-24f, 10f), new(-18f, 0f), new(-12f, 4f), new(-12f, -20f), new(12f, -20f), new(12f, 4f), new(18f, 0f), new(24f, 10f), new(10f, 20f), new(0f, 14f)], 2f) { Fill = Ink }));

    private static readonly Lazy<Sprite> PaletteSprite = new(() => Paint(
        Frame(),
        new CircleShape(new Vector2(0f, 0f), 22f) { Fill = Ink },
        new CircleShape(new Vector2(8f, -10f), 6f) { Fill = Dark },
        new CircleShape(new Vector2(-10f, 8f), 5f) { Fill = new Color(0xE5, 0x48, 0x4D) },
        new CircleShape(new Vector2(2f, 12f), 5f) { Fill = new Color(0x3F, 0x9F, 0xE0) },
        new CircleShape(new Vector2(12f, 5f), 5f) { Fill = new Color(0x2E, 0xB0, 0x7A) },
        new CircleShape(new Vector2(-11f, -5f), 5f) { Fill = Gold }));

    /// <summary>
    /// The nib's base crosses the diagonal at (-9, -9), just inside the shaft's end at (-10, -10),
    /// so the two parts join.
    /// </summary>
    private static readonly Lazy<Sprite> PenSprite = new(() => Paint(
        Frame(),
        new CapsuleShape(new Vector2(-10f, -10f), new Vector2(16f, 16f), 6f) { Fill = Ink },
        new PolygonShape([new(-15f, -3f), new(-3f, -15f), new(-20f, -20f)], 1f) { Fill = Ink }));

    private static readonly Lazy<Sprite> StarSprite = new(() => Paint(Frame(), Star(Vector2.Zero, 24f, Gold)));

    private static readonly Lazy<Sprite> FlagSprite = new(() => Paint(
        Frame(),
        new CapsuleShape(new Vector2(-14f, -24f), new Vector2(-14f, 24f), 3f) { Fill = Ink },
        new PolygonShape([new(-12f, 24f), new(20f, 15f), new(-12f, 4f)], 2f) { Fill = new Color(0xE5, 0x48, 0x4D) }));

    private static readonly Lazy<Sprite> KeyboardSprite = new(() => Paint(KeyboardShapes()));

    private static readonly Lazy<Sprite> PadSprite = new(() => Paint(
        Frame(),
        new CapsuleShape(new Vector2(-12f, 0f), new Vector2(12f, 0f), 15f) { Fill = Ink },
        Box(new Vector2(-13f, 0f), new Vector2(7f, 2.5f), 1f, Dark),
        Box(new Vector2(-13f, 0f), new Vector2(2.5f, 7f), 1f, Dark),
        new CircleShape(new Vector2(11f, 4f), 3f) { Fill = Dark },
        new CircleShape(new Vector2(16f, -2f), 3f) { Fill = Dark }));

    public static Sprite Gear => GearSprite.Value;
    public static Sprite Person => PersonSprite.Value;
    public static Sprite TwoPeople => TwoPeopleSprite.Value;
    public static Sprite Lock => LockSprite.Value;
    public static Sprite Power => PowerSprite.Value;
    public static Sprite Back => BackSprite.Value;
    public static Sprite Close => CloseSprite.Value;
    public static Sprite Check => CheckSprite.Value;
    public static Sprite Trophy => TrophySprite.Value;
    public static Sprite Wheel => WheelSprite.Value;
    public static Sprite Gift => GiftSprite.Value;
    public static Sprite Shirt => ShirtSprite.Value;
    public static Sprite Palette => PaletteSprite.Value;
    public static Sprite Pen => PenSprite.Value;
    /// <summary>
    /// Not called Star like its neighbours, because the Star method below already has that name in
    /// this class.
    /// </summary>
    public static Sprite StarIcon => StarSprite.Value;
    public static Sprite Flag => FlagSprite.Value;
    public static Sprite Keyboard => KeyboardSprite.Value;
    public static Sprite Pad => PadSprite.Value;

    private static Shape[] GearShapes()
    {
        var shapes = new List<Shape> { Frame() };
        for (var i = 0; i < 8; i++)
        {
            // Eight teeth, 45 degrees apart, each running from radius 14 to 22.
            var (sin, cos) = MathF.SinCos(MathHelper.TwoPi * i / 8f);
            shapes.Add(new CapsuleShape(new Vector2(cos, sin) * 14f, new Vector2(cos, sin) * 22f, 5f) { Fill = Ink });
        }
        // Drawn after the teeth: its radius of 16 hides their inner ends at 14. The dark hub must
        // follow it or be covered.
        shapes.Add(new CircleShape(Vector2.Zero, 16f) { Fill = Ink });
        shapes.Add(new CircleShape(Vector2.Zero, 7f) { Fill = Dark });
        return [.. shapes];
    }

    private static Shape[] WheelShapes()
    {
        Color[] colours = [new(0xE5, 0x48, 0x4D), Gold, new(0x3F, 0x9F, 0xE0), new(0x2E, 0xB0, 0x7A)];
        // The ink disc of radius 25 shows 4 units beyond the slices' 21 and so becomes the rim.
        var shapes = new List<Shape> { Frame(), new CircleShape(Vector2.Zero, 25f) { Fill = Ink } };
        for (var i = 0; i < 8; i++)
        {
            var from = MathHelper.TwoPi * i / 8f;
            var to = MathHelper.TwoPi * (i + 1) / 8f;
            // The extra point halfway along the edge keeps the slice round: its chords stray about
            // 0.4 units from the circle, against 1.6 with a single chord. Four colours over eight
            // slices repeat twice, so no two neighbours match, the last and first included.
            shapes.Add(new PolygonShape([Vector2.Zero, OnCircle(from, 21f), OnCircle((from + to) / 2f, 21f), OnCircle(to, 21f)], 0f) { Fill = colours[i % colours.Length] });
        }
        shapes.Add(new CircleShape(Vector2.Zero, 5f) { Fill = Ink });
        // The pointer's tip at y 20 reaches 1 unit into the slices, so it is added after them.
        shapes.Add(new PolygonShape([new(-5f, 30f), new(5f, 30f), new(0f, 20f)], 1f) { Fill = Ink });
        return [.. shapes];
    }

    private static Shape[] KeyboardShapes()
    {
        // Sizes are halves, so the case is 56 by 32. Key centres run from x -19 to 19 in steps of
        // 9.5, in rows at y 6 and -3, and the space bar at -10 clears the lower row.
        var shapes = new List<Shape> { Frame(), Box(Vector2.Zero, new Vector2(28f, 16f), 4f, Ink) };
        for (var row = 0; row < 2; row++)
        for (var column = 0; column < 5; column++)
            shapes.Add(Box(new Vector2(-19f + column * 9.5f, 6f - row * 9f), new Vector2(3f, 2.8f), 1f, Dark));
        shapes.Add(Box(new Vector2(0f, -10f), new Vector2(14f, 2.5f), 1f, Dark));
        return [.. shapes];
    }

    /// <summary>A five-pointed star of this outer radius.</summary>
    public static Shape Star(Vector2 center, float radius, Color fill)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Starts at 90 degrees so the first point faces up, then turns 36 degrees a step.
            var (sin, cos) = MathF.SinCos(MathHelper.PiOver2 + MathHelper.Pi * i / 5f);
            // Even steps are tips and odd ones notches. With radius 24 the first tip is (0, 24)
            // and the next notch, at radius 10.8, is about (-6.3, 8.7).
            points[i] = center + new Vector2(cos, sin) * (i % 2 == 0 ? radius : radius * 0.45f);
        }
        return new PolygonShape(points, 1.5f) { Fill = fill };
    }

    // A ring's piece between two angles (degrees counter-clockwise from +x), drawn as short capsules.
    private static Shape Arc(Vector2 center, float radius, float from, float to, float thickness, Color fill)
    {
        // A fixed count whatever the sweep: a 180-degree arc gets steps of 15 degrees, a
        // 300-degree one steps of 25.
        const int pieces = 12;
        var points = new List<Vector2>();
        // The radius is the middle of the band: 18 with thickness 4 gives edges at 20 and 16. The
        // cast keeps i / pieces from being an integer division.
        for (var i = 0; i <= pieces; i++) points.Add(center + OnCircle(MathHelper.ToRadians(MathHelper.Lerp(from, to, i / (float)pieces)), radius + thickness / 2f));
        // The inner edge is walked backwards so that the 26 points form one closed outline that
        // does not cross itself.
        for (var i = pieces; i >= 0; i--) points.Add(center + OnCircle(MathHelper.ToRadians(MathHelper.Lerp(from, to, i / (float)pieces)), radius - thickness / 2f));
        return new PolygonShape([.. points], 0.5f) { Fill = fill };
    }

    /// <summary>
    /// Takes radians, unlike Arc, which converts its degrees before calling.
    /// </summary>
    private static Vector2 OnCircle(float radians, float radius)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(cos, sin) * radius;
    }

    private static Shape Box(Vector2 center, Vector2 half, float radius, Color fill) =>
        new RoundedBoxShape(center, half, radius) { Fill = fill };

    /// <summary>
    /// Half extents of 34 make the 68-unit square. Shapes need to stay within 34 units of the
    /// centre for the icon to keep that size.
    /// </summary>
    private static Shape Frame() => new RoundedBoxShape(Vector2.Zero, new Vector2(34f), 0f) { Fill = Color.Transparent };

    private static Sprite Paint(params Shape[] shapes) => ShapeRasterizer.Rasterize(shapes, Resolution);
}
