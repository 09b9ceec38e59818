using System.Collections.Concurrent;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>
/// The match screen's pictures, drawn from shapes once per process. Each is described in interface
/// units inside a fixed frame, so it keeps its proportions when stretched over its rectangle.
/// </summary>
internal static partial class MatchScreenArt
{
    private const float Resolution = 2f;

    public static readonly Color Ink = new(0xEE, 0xF1, 0xF7);
    public static readonly Color Panel = new(0x1B, 0x21, 0x33);
    public static readonly Color PanelEdge = new(0x3A, 0x45, 0x63);
    public static readonly Color Accent = new(0xF5, 0xA5, 0x24);
    public static readonly Color AccentDark = new(0x9A, 0x5C, 0x06);
    public static readonly Color Danger = new(0xE5, 0x48, 0x4D);
    public static readonly Color Muted = new(0x8C, 0x96, 0xAD);
    public static readonly Color Shade = new(0x05, 0x07, 0x0D, 0xA0);

    private static readonly Lazy<Sprite> RoundButtonSprite = new(() => Paint(
        new CircleShape(Vector2.Zero, 34f) { Fill = new Color(0x1B, 0x21, 0x33, 0xD8), Outline = new Color(0x5A, 0x66, 0x88), OutlineWidth = 3f }));

    private static readonly Lazy<Sprite> PauseSprite = new(() => Paint(
        Frame(34f),
        Box(new Vector2(-8f, 0f), new Vector2(4.5f, 14f), 2.5f) with { Fill = Ink },
        Box(new Vector2(8f, 0f), new Vector2(4.5f, 14f), 2.5f) with { Fill = Ink }));

    private static readonly Lazy<Sprite> PlaySprite = new(() => Paint(
        Frame(34f),
        new PolygonShape([new(-9f, -15f), new(15f, 0f), new(-9f, 15f)], 2.5f) { Fill = Ink }));

    private static readonly Lazy<Sprite> HomeSprite = new(() => Paint(
        Frame(34f),
        new PolygonShape([new(-17f, 1f), new(0f, 16f), new(17f, 1f)], 2f) { Fill = Ink },
        Box(new Vector2(0f, -7f), new Vector2(11f, 10f), 2f) with { Fill = Ink },
        Box(new Vector2(0f, -11f), new Vector2(3.5f, 6f), 1.5f) with { Fill = Panel }));

    private static readonly Lazy<Sprite> ReplaySprite = new(() => Paint(ReplayShapes()));

    private static readonly Lazy<Sprite> SkipSprite = new(() => Paint(
        Frame(34f),
        new PolygonShape([new(-16f, -12f), new(0f, 0f), new(-16f, 12f)], 2f) { Fill = Ink },
        new PolygonShape([new(0f, -12f), new(16f, 0f), new(0f, 12f)], 2f) { Fill = Ink }));

    private static readonly Lazy<Sprite> HandSprite = new(() => Paint(HandShapes()));

    private static readonly Lazy<Sprite> TouchRingSprite = new(() => Paint(
        new CircleShape(Vector2.Zero, 30f) { Fill = new Color(255, 255, 255, 40), Outline = new Color(255, 255, 255, 200), OutlineWidth = 3f }));

    private static readonly Lazy<Sprite> ArrowSprite = new(() => Paint(
        new CapsuleShape(new Vector2(-60f, 0f), new Vector2(36f, 0f), 7f) { Fill = Accent },
        new PolygonShape([new(28f, -20f), new(60f, 0f), new(28f, 20f)], 3f) { Fill = Accent }));

    /// <summary>A round button's disc; its icon is drawn over it.</summary>
    public static Sprite RoundButton => RoundButtonSprite.Value;
    public static Sprite Pause => PauseSprite.Value;
    public static Sprite Play => PlaySprite.Value;
    public static Sprite Home => HomeSprite.Value;
    public static Sprite Replay => ReplaySprite.Value;
    public static Sprite Skip => SkipSprite.Value;

    /// <summary>A hand pointing up with its fingertip at the picture's top middle.</summary>
    public static Sprite Hand => HandSprite.Value;
    public static Sprite TouchRing => TouchRingSprite.Value;

    /// <summary>An arrow pointing right.</summary>
    public static Sprite Arrow => ArrowSprite.Value;

    /// <summary>A white rounded rectangle of this size with this corner radius, to be tinted.</summary>
    public static Sprite RoundedBox(Vector2 size, float radius) => Plate(size, radius, Color.White, Color.Transparent, 0f);

    /// <summary>A rounded rectangle with an inner outline, in the given colours.</summary>
    public static Sprite Card(Vector2 size, float radius, Color fill, Color edge) => Plate(size, radius, fill, edge, 3f);

    public static Sprite Disc(float radius, Color fill, Color edge) =>
        Discs.GetOrAdd((radius, fill, edge), static key =>
            Paint(new CircleShape(Vector2.Zero, key.Radius) { Fill = key.Fill, Outline = key.Edge, OutlineWidth = 4f }));

    // Plates are large and plain: painted small, once per look, at the pixels of a 1080-row screen,
    // and stretched by their border, so no size of panel costs a picture of its own.
    private const float PlateResolution = 1.5f;

    private static readonly ConcurrentDictionary<(float Radius, Color Fill, Color Edge, float EdgeWidth), Sprite> Plates = new();
    private static readonly ConcurrentDictionary<(float Radius, Color Fill, Color Edge), Sprite> Discs = new();

    private static Sprite Plate(Vector2 size, float radius, Color fill, Color edge, float edgeWidth) =>
        Plates.GetOrAdd((Math.Min(radius, Math.Min(size.X, size.Y) / 2f), fill, edge, edgeWidth), static key =>
            ShapeRasterizer.RasterizePlate(key.Radius, key.Fill, key.Edge, key.EdgeWidth, PlateResolution));

    // A rounded rectangle whose bounds are its own: a rounded box shape reserves room to turn in,
    // which would leave a wide sprite mostly empty.
    private static Shape Box(Vector2 center, Vector2 halfSize, float radius)
    {
        var corner = Math.Min(radius, Math.Min(halfSize.X, halfSize.Y));
        var inner = halfSize - new Vector2(corner);
        return new PolygonShape(
            [center + new Vector2(-inner.X, -inner.Y), center + new Vector2(inner.X, -inner.Y), center + new Vector2(inner.X, inner.Y), center + new Vector2(-inner.X, inner.Y)],
            corner);
    }

    // An invisible square that fixes an icon's frame, so every icon is centred alike.
    private static Shape Frame(float half) => Box(Vector2.Zero, new Vector2(half), 0f) with { Fill = Color.Transparent };

    private static Shape[] ReplayShapes()
    {
        var shapes = new List<Shape> { Frame(34f) };
        const float radius = 13f;
        const int pieces = 9;
        // Three quarters of a ring, from the top round the left and bottom to the right.
        for (var i = 0; i < pieces; i++)
        {
            var a = MathHelper.ToRadians(100f + 270f * i / pieces);
            var b = MathHelper.ToRadians(100f + 270f * (i + 1) / pieces);
            shapes.Add(new CapsuleShape(radius * new Vector2(MathF.Cos(a), MathF.Sin(a)), radius * new Vector2(MathF.Cos(b), MathF.Sin(b)), 3.6f) { Fill = Ink });
        }
        shapes.Add(new PolygonShape([new(-2f, 6f), new(11f, 13f), new(-2f, 21f)], 1.5f) { Fill = Ink });
        return [.. shapes];
    }

    // A pointing hand seen from its back: the index finger straight up, the thumb out to the left and
    // the three other fingers curled into a row of knuckles, each a little lower than the last.
    private static Shape[] HandShapes()
    {
        var skin = new Color(0xFF, 0xE0, 0xC2);
        var edge = new Color(0x4A, 0x2E, 0x1E);
        Shape Part(Shape shape) => shape with { Fill = skin, Outline = edge, OutlineWidth = 3f };
        return
        [
            Box(new Vector2(0f, -10f), new Vector2(44f, 60f), 0f) with { Fill = Color.Transparent },
            Part(new CapsuleShape(new Vector2(-30f, -30f), new Vector2(-18f, -14f), 9f)),
            Part(Box(new Vector2(4f, -44f), new Vector2(27f, 24f), 14f)),
            Part(new CapsuleShape(new Vector2(25f, -30f), new Vector2(25f, -22f), 8.5f)),
            Part(new CapsuleShape(new Vector2(11f, -28f), new Vector2(11f, -16f), 8.5f)),
            Part(new CapsuleShape(new Vector2(-3f, -26f), new Vector2(-3f, -10f), 8.5f)),
            Part(new CapsuleShape(new Vector2(-17f, -30f), new Vector2(-17f, 38f), 11f)),
        ];
    }

    private static Sprite Paint(params Shape[] shapes) => ShapeRasterizer.Rasterize(shapes, Resolution);
}
