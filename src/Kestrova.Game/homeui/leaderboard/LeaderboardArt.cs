using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

/// <summary>The leaderboard's pictures, drawn from shapes once per process: the three medals and the two row frames.</summary>
internal static class LeaderboardArt
{
    public static readonly Vector2 RowSize = new(540f, 40f);

    public static readonly Color RowFill = new(0x24, 0x2B, 0x40);
    public static readonly Color OwnRowFill = new(0x4A, 0x3A, 0x16);

    private const float Resolution = 2f;

    private static readonly Lazy<Sprite[]> MedalSprites = new(() =>
    [
        Medal(new Color(0xFF, 0xC8, 0x3A), new Color(0xB8, 0x7A, 0x10), new Color(0xE5, 0x48, 0x4D)),
        Medal(new Color(0xD5, 0xDC, 0xE6), new Color(0x84, 0x90, 0xA3), new Color(0x3F, 0x9F, 0xE0)),
        Medal(new Color(0xD9, 0x8C, 0x4E), new Color(0x8A, 0x4F, 0x22), new Color(0x2E, 0x9E, 0x5B)),
    ]);

    /// <summary>The medals of ranks 1, 2 and 3: gold, silver and bronze.</summary>
    public static IReadOnlyList<Sprite> Medals => MedalSprites.Value;

    public static Sprite RowFrame => MatchScreenArt.Card(RowSize, 12f, RowFill, MatchScreenArt.PanelEdge);

    /// <summary>The player's own row: warm, with a gold edge.</summary>
    public static Sprite OwnRowFrame => MatchScreenArt.Card(RowSize, 12f, OwnRowFill, MatchScreenArt.Gold);

    // A round medal hanging from a two-tailed ribbon, with a star struck into it.
    private static Sprite Medal(Color metal, Color rim, Color ribbon) => ShapeRasterizer.Rasterize(
    [
        new RoundedBoxShape(Vector2.Zero, new Vector2(20f), 0f) { Fill = Color.Transparent },
        new PolygonShape([new(-12f, 20f), new(-3f, 20f), new(4f, 2f), new(-5f, 2f)], 1f) { Fill = ribbon },
        new PolygonShape([new(3f, 20f), new(12f, 20f), new(5f, 2f), new(-4f, 2f)], 1f) { Fill = Color.Lerp(ribbon, Color.Black, 0.25f) },
        new CircleShape(new Vector2(0f, -5f), 14f) { Fill = metal, Outline = rim, OutlineWidth = 3f },
        new PolygonShape(Star(new Vector2(0f, -5f), 7.5f, 3.2f), 0.5f) { Fill = rim },
    ], Resolution);

    private static Vector2[] Star(Vector2 center, float outer, float inner) =>
        Enumerable.Range(0, 10).Select(i =>
        {
            var angle = MathHelper.PiOver2 + i * MathHelper.Pi / 5f;
            var radius = i % 2 == 0 ? outer : inner;
            return center + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }).ToArray();
}
