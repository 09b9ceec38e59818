using System.Collections.Concurrent;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenArt;

namespace Kestrova.HomeUI;

// The daily gift's pictures: piles of coins, the chest of day 7 and the frame round today's gift.
internal static partial class RewardArt
{
    private static readonly Color ChestWood = new(0x8D, 0x55, 0x2E);
    private static readonly Color ChestWoodDark = new(0x5A, 0x33, 0x1A);

    private static readonly Lazy<Sprite>[] CoinPiles = [.. Enumerable.Range(1, 3).Select(count => new Lazy<Sprite>(() => Paint(PileShapes(count))))];

    private static readonly Lazy<Sprite> ChestSprite = new(() => Paint(ChestShapes()));

    private static readonly ConcurrentDictionary<Vector2, Sprite> DayFrames = new();

    /// <summary>A pile of one to three coins.</summary>
    public static Sprite CoinPile(int coins) => CoinPiles[Math.Clamp(coins, 1, CoinPiles.Length) - 1].Value;

    /// <summary>An open chest brimming with coins.</summary>
    public static Sprite Chest => ChestSprite.Value;

    /// <summary>A gold frame the size of a day of the calendar, drawn round today's gift.</summary>
    public static Sprite DayFrame(Vector2 size) =>
        DayFrames.GetOrAdd(size, static key => ShapeRasterizer.RasterizePlate(Math.Min(22f, Math.Min(key.X, key.Y) / 2f), Color.Transparent, Gold, 6f, 1.5f));

    private static Shape[] PileShapes(int coins)
    {
        Vector2[] places = coins switch
        {
            1 => [Vector2.Zero],
            2 => [new(-16f, -10f), new(16f, 10f)],
            _ => [new(-24f, -16f), new(24f, -16f), new(0f, 16f)],
        };
        return [Frame(52f), .. places.SelectMany(PileCoin)];
    }

    private static Shape[] ChestShapes() =>
    [
        Frame(60f),
        .. PileCoin(new Vector2(-24f, 16f)), .. PileCoin(new Vector2(24f, 18f)), .. PileCoin(new Vector2(0f, 30f)),
        Box(new Vector2(0f, -20f), new Vector2(54f, 30f), 8f) with { Fill = ChestWood, Outline = ChestWoodDark, OutlineWidth = 4f },
        Box(new Vector2(0f, 6f), new Vector2(58f, 8f), 4f) with { Fill = ChestWoodDark },
        Box(new Vector2(-32f, -20f), new Vector2(6f, 30f), 2f) with { Fill = Gold, Outline = GoldDark, OutlineWidth = 2f },
        Box(new Vector2(32f, -20f), new Vector2(6f, 30f), 2f) with { Fill = Gold, Outline = GoldDark, OutlineWidth = 2f },
        Box(new Vector2(0f, -10f), new Vector2(10f, 12f), 3f) with { Fill = Gold, Outline = GoldDark, OutlineWidth = 2f },
    ];

    // One coin of a pile, as the wallet's coin is drawn.
    private static IEnumerable<Shape> PileCoin(Vector2 at) =>
    [
        new CircleShape(at, 26f) { Fill = Gold, Outline = GoldDark, OutlineWidth = 4f },
        new CircleShape(at, 16f) { Fill = Color.Transparent, Outline = GoldDark, OutlineWidth = 3f },
        Box(at, new Vector2(3.5f, 9f), 2f) with { Fill = GoldDark },
    ];

    // A rounded rectangle whose bounds are its own.
    private static Shape Box(Vector2 centre, Vector2 halfSize, float radius) => new RoundedBoxShape(centre, halfSize, radius);
}
