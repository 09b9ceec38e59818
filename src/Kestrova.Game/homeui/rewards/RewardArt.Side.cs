using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenArt;

namespace Kestrova.HomeUI;

// The side panels' pictures: the rating stars and their rings, and the promoted game's stand-in icon.
internal static partial class RewardArt
{
    private static readonly Lazy<Sprite> GoldStarSprite = new(() => Paint(
        Frame(40f),
        new PolygonShape(Star(Vector2.Zero, 38f, 17f), 4f) { Fill = Gold, Outline = GoldDark, OutlineWidth = 4f }));

    private static readonly Lazy<Sprite> NoStarSprite = new(() => Paint(
        Frame(40f),
        new PolygonShape(Star(Vector2.Zero, 38f, 17f), 4f) { Fill = new Color(0x2C, 0x35, 0x4E), Outline = Muted, OutlineWidth = 4f }));

    private static readonly Lazy<Sprite> RingSprite = new(() => Paint(
        new CircleShape(Vector2.Zero, 50f) { Fill = new Color(0xFF, 0xC8, 0x3A, 0x28), Outline = new Color(0xFF, 0xC8, 0x3A, 0x90), OutlineWidth = 3f }));

    private static readonly Lazy<Sprite> GameIconSprite = new(() => Paint(
        Box(Vector2.Zero, new Vector2(60f), 18f) with { Fill = new Color(0x3F, 0x9F, 0xE0), Outline = Ink, OutlineWidth = 4f },
        new CircleShape(new Vector2(-16f, 10f), 14f) { Fill = Ink },
        new CapsuleShape(new Vector2(-16f, -4f), new Vector2(-16f, -30f), 8f) { Fill = Ink },
        new CapsuleShape(new Vector2(-8f, -10f), new Vector2(22f, 14f), 5f) { Fill = Gold },
        new PolygonShape(Star(new Vector2(30f, 30f), 14f, 6f)) { Fill = Gold }));

    /// <summary>A filled star of the rating.</summary>
    public static Sprite GoldStar => GoldStarSprite.Value;

    /// <summary>An empty star of the rating.</summary>
    public static Sprite NoStar => NoStarSprite.Value;

    /// <summary>A soft ring drawn round a star to invite a tap.</summary>
    public static Sprite Ring => RingSprite.Value;

    /// <summary>What the promotion shows until the promoted game's own icon has arrived.</summary>
    public static Sprite GameIcon => GameIconSprite.Value;
}
