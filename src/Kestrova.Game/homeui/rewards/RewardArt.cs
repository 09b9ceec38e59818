using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenArt;

namespace Kestrova.HomeUI;

/// <summary>
/// The reward panels' pictures, drawn from shapes once per process in the match screen's palette.
/// Icons are described inside a fixed square frame, so every icon is centred alike.
/// </summary>
internal static partial class RewardArt
{
    private const float Resolution = 2f;

    private static readonly Lazy<Sprite> PlusSprite = new(() => Paint(
        new CircleShape(Vector2.Zero, 17f) { Fill = Good, Outline = Ink, OutlineWidth = 2.5f },
        new CapsuleShape(new Vector2(-8f, 0f), new Vector2(8f, 0f), 3f) { Fill = Ink },
        new CapsuleShape(new Vector2(0f, -8f), new Vector2(0f, 8f), 3f) { Fill = Ink }));

    private static readonly Lazy<Sprite> LightSprite = new(() => Paint(LightShapes()));

    /// <summary>A plus on a green disc: more coins are to be had here.</summary>
    public static Sprite Plus => PlusSprite.Value;

    /// <summary>Soft gold rays behind a prize.</summary>
    public static Sprite Light => LightSprite.Value;

    private static Shape[] LightShapes()
    {
        var shapes = new List<Shape> { new CircleShape(Vector2.Zero, 150f) { Fill = Color.Transparent } };
        for (var i = 0; i < 12; i++)
            shapes.Add(new PolygonShape([Vector2.Zero, At(30f * i - 7f, 150f), At(30f * i + 7f, 150f)]) { Fill = new Color(0xFF, 0xC8, 0x3A, 0x5C) });
        shapes.Add(new CircleShape(Vector2.Zero, 90f) { Fill = new Color(0xFF, 0xD0, 0x50, 0x50) });
        shapes.Add(new CircleShape(Vector2.Zero, 60f) { Fill = new Color(0xFF, 0xE0, 0x80, 0x60) });
        return [.. shapes];
    }

    private static Sprite Paint(params Shape[] shapes) => ShapeRasterizer.Rasterize(shapes, Resolution);

    // An invisible square that fixes an icon's frame.
    private static Shape Frame(float half) => new PolygonShape([new(-half, -half), new(half, -half), new(half, half), new(-half, half)]) { Fill = Color.Transparent };

    // Points round an arc between two angles in degrees counter-clockwise from straight up.
    private static IEnumerable<Vector2> Arc(float from, float to, float radius, int steps)
    {
        for (var i = 0; i <= steps; i++) yield return At(MathHelper.Lerp(from, to, (float)i / steps), radius);
    }

    // The point at an angle in degrees counter-clockwise from straight up.
    private static Vector2 At(float degrees, float radius)
    {
        var a = MathHelper.ToRadians(90f + degrees);
        return radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
    }
}
