using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Fighter;

/// <summary>
/// The pictures and colours of the display over a fighter, drawn in interface units: rounded dark
/// troughs with bright fills, a gold marker and a spark for head hits. The troughs carry their own
/// colours; the other pictures are white and take their image's colour.
/// </summary>
internal static class FighterDisplayLook
{
    private const float PixelsPerUnit = 3f;

    public static readonly Vector2 HealthSize = new(108f, 19f);
    public const float HealthInset = 2.5f;
    public static readonly Vector2 JumpSize = new(70f, 8f);
    public const float JumpInset = 1.5f;
    public static readonly Vector2 ArrowSize = new(18f, 11f);
    public static readonly Vector2 SparkSize = new(14f, 14f);

    public static readonly Color Health = new(236, 72, 88);
    public static readonly Color Jump = new(255, 178, 56);
    public static readonly Color JumpShine = new(255, 236, 160, 200);
    public static readonly Color Marker = new(255, 208, 72);
    public static readonly Color Label = new(246, 246, 250);
    public static readonly Color Damage = new(255, 224, 96);
    public static readonly Color Spark = new(255, 128, 64);

    /// <summary>The shadows behind the display's texts.</summary>
    public static readonly Color Ink = new(22, 24, 33);

    private static readonly Color Trough = new(14, 16, 24, 230);
    private static readonly Color Rim = new(112, 122, 156);

    private static readonly Lazy<Sprite> HealthTroughSprite = new(() => TroughOf(HealthSize));
    private static readonly Lazy<Sprite> HealthFillSprite = new(() => FillOf(HealthSize - new Vector2(2f * HealthInset)));
    private static readonly Lazy<Sprite> JumpTroughSprite = new(() => TroughOf(JumpSize));
    private static readonly Lazy<Sprite> JumpFillSprite = new(() => FillOf(JumpSize - new Vector2(2f * JumpInset)));
    private static readonly Lazy<Sprite> ArrowSprite = new(PaintArrow);
    private static readonly Lazy<Sprite> SparkSprite = new(PaintSpark);

    public static Sprite HealthTrough => HealthTroughSprite.Value;
    public static Sprite HealthFill => HealthFillSprite.Value;
    public static Sprite JumpTrough => JumpTroughSprite.Value;
    public static Sprite JumpFill => JumpFillSprite.Value;
    public static Sprite Arrow => ArrowSprite.Value;
    public static Sprite SparkPicture => SparkSprite.Value;

    private static Sprite TroughOf(Vector2 size) => Paint(Pill(size) with { Fill = Trough, Outline = Rim, OutlineWidth = 1.2f });

    private static Sprite FillOf(Vector2 size) => Paint(Pill(size));

    // A capsule rather than a rounded box: its picture covers exactly the bar, so it stretches true.
    private static CapsuleShape Pill(Vector2 size)
    {
        var reach = new Vector2((size.X - size.Y) * 0.5f, 0f);
        return new CapsuleShape(-reach, reach, size.Y * 0.5f);
    }

    private static Sprite PaintArrow()
    {
        var half = ArrowSize * 0.5f;
        return Paint(new PolygonShape([new(-half.X, half.Y), new(half.X, half.Y), new(0f, -half.Y)], Rounding: 1.5f)
            { Outline = Ink, OutlineWidth = 1.5f });
    }

    // A four-pointed spark: two thin diamonds crossed.
    private static Sprite PaintSpark()
    {
        var r = SparkSize.X * 0.5f;
        const float waist = 2f;
        return Paint(
            new PolygonShape([new(0f, r), new(waist, 0f), new(0f, -r), new(-waist, 0f)]),
            new PolygonShape([new(r, 0f), new(0f, waist), new(-r, 0f), new(0f, -waist)]));
    }

    private static Sprite Paint(params Shape[] shapes) => ShapeRasterizer.Rasterize(shapes, PixelsPerUnit);
}
