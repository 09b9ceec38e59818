using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenArt;

namespace Kestrova.HomeUI;

// The lucky wheel: its face of coloured slots in a studded rim, the hub and the pointer.
internal static partial class RewardArt
{
    /// <summary>The face's radius, to its rim's outer edge, in picture units.</summary>
    public const float WheelRadius = 260f;

    private const float SlotRadius = 230f;
    private const float WheelResolution = 1.6f;

    /// <summary>The slots' colours, repeated round the wheel from slot 0.</summary>
    public static readonly Color[] SlotColours =
    [
        new(0x3F, 0x9F, 0xE0), new(0x9C, 0x5C, 0xE0), new(0xF5, 0x7C, 0x24), new(0x2E, 0xB0, 0x7A),
    ];

    private static readonly Lazy<Sprite> HubSprite = new(() => Paint(
        new CircleShape(Vector2.Zero, 40f) { Fill = Gold, Outline = GoldDark, OutlineWidth = 6f },
        new PolygonShape(Star(Vector2.Zero, 22f, 9f), 1.5f) { Fill = GoldDark }));

    private static readonly Lazy<Sprite> PointerSprite = new(() => Paint(
        new PolygonShape([new(-30f, 22f), new(30f, 22f), new(0f, -40f)], 6f) { Fill = new Color(0xE5, 0x48, 0x4D), Outline = Ink, OutlineWidth = 5f },
        new CircleShape(new Vector2(0f, 14f), 8f) { Fill = Ink }));

    /// <summary>The face of a wheel of <paramref name="slots"/> slots, slot 0 at the top, the others clockwise.</summary>
    public static Sprite WheelFace(int slots) => WheelFaces.GetOrAdd(slots, static n => ShapeRasterizer.Rasterize(WheelShapes(n), WheelResolution));

    /// <summary>The gold cap over the wheel's middle.</summary>
    public static Sprite Hub => HubSprite.Value;

    /// <summary>The pointer over the top of the wheel, its tip at the bottom.</summary>
    public static Sprite Pointer => PointerSprite.Value;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<int, Sprite> WheelFaces = new();

    private static Shape[] WheelShapes(int slots)
    {
        var shapes = new List<Shape>
        {
            new CircleShape(Vector2.Zero, WheelRadius) { Fill = Panel, Outline = GoldDark, OutlineWidth = 6f },
            new CircleShape(Vector2.Zero, SlotRadius + 6f) { Fill = Gold },
        };
        var perSlot = 360f / slots;
        for (var i = 0; i < slots; i++)
        {
            var middle = -perSlot * i;
            var wedge = new List<Vector2> { Vector2.Zero };
            wedge.AddRange(Arc(middle - perSlot / 2f, middle + perSlot / 2f, SlotRadius, 12));
            shapes.Add(new PolygonShape([.. wedge]) { Fill = SlotColours[i % SlotColours.Length] });
            // A lighter band along the slot's outer edge.
            var band = new List<Vector2>(Arc(middle - perSlot / 2f, middle + perSlot / 2f, SlotRadius, 12));
            band.AddRange(Arc(middle + perSlot / 2f, middle - perSlot / 2f, SlotRadius - 16f, 12));
            shapes.Add(new PolygonShape([.. band]) { Fill = new Color(255, 255, 255, 46) });
        }
        for (var i = 0; i < slots; i++)
        {
            shapes.Add(new CapsuleShape(Vector2.Zero, At(-perSlot * i + perSlot / 2f, SlotRadius), 2.5f) { Fill = Gold });
        }
        var studs = slots * 2;
        for (var i = 0; i < studs; i++)
        {
            shapes.Add(new CircleShape(At(360f / studs * i, (WheelRadius + SlotRadius + 6f) / 2f), 7f) { Fill = i % 2 == 0 ? Ink : Gold, Outline = GoldDark, OutlineWidth = 2f });
        }
        return [.. shapes];
    }

    // A five-pointed star, one point up.
    private static Vector2[] Star(Vector2 centre, float outer, float inner) =>
        [.. Enumerable.Range(0, 10).Select(i => centre + At(36f * i, i % 2 == 0 ? outer : inner))];
}
