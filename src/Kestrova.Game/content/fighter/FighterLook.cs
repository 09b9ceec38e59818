/*
 * Draws the twelve body part pictures that FighterTemplate puts on its sprite renderers. A lookup
 * through For paints the whole set once, on first use, and later lookups share those sprites. Each
 * shape is laid out from its part's joint at the origin, with lengths and radii from
 * FighterMeasures, which also sizes the colliders.
 */
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;

namespace Kestrova.Content.Fighter;

/// <summary>
/// The default fighter's pictures: white rounded parts with a dark outline, tinted by each part's
/// colour. The head's eye looks left at scale +1 (walking right flips the head).
/// </summary>
internal static class FighterLook
{
    public const float PixelsPerUnit = 96f;
    public static readonly Color Ink = new(22, 24, 33);
    private const float Outline = 0.035f;

    private static readonly Lazy<Dictionary<TypeBody, Sprite>> Sprites = new(PaintAll);

    /// <summary>
    /// Throws KeyNotFoundException for a part without an entry in PaintAll, so a new TypeBody needs
    /// a picture there before the template asks for it.
    /// </summary>
    public static Sprite For(TypeBody part) => Sprites.Value[part];

    private static Dictionary<TypeBody, Sprite> PaintAll() => new()
    {
        [TypeBody.Head] = Paint(Head()),
        [TypeBody.Neck] = Paint(Limb(Vector2.Zero, new Vector2(0f, NeckLength), NeckRadius)),
        [TypeBody.Body] = Paint(Limb(Vector2.Zero, new Vector2(0f, TrunkLength), TrunkRadius)),
        [TypeBody.Hip] = Paint(Limb(new Vector2(-HipHalfWidth, 0f), new Vector2(HipHalfWidth, 0f), HipRadius)),
        [TypeBody.Arm_Up] = Paint(Limb(Vector2.Zero, new Vector2(0f, -UpperArmLength), ArmRadius)),
        [TypeBody.Arm_Down] = Paint(Forearm()),
        [TypeBody.Arm_Up_Left] = Paint(Limb(Vector2.Zero, new Vector2(0f, -UpperArmLength), ArmRadius)),
        [TypeBody.Arm_Down_Left] = Paint(Forearm()),
        [TypeBody.Leg_Up] = Paint(Limb(Vector2.Zero, new Vector2(0f, -ThighLength), LegRadius)),
        [TypeBody.Leg_Down] = Paint(Shin()),
        [TypeBody.Leg_Up_Left] = Paint(Limb(Vector2.Zero, new Vector2(0f, -ThighLength), LegRadius)),
        [TypeBody.Leg_Down_Left] = Paint(Shin()),
    };

    private static Sprite Paint(Shape[] shapes) => ShapeRasterizer.Rasterize(shapes, PixelsPerUnit);

    /// <summary>
    /// The round ends reach one radius past both points, so neighbouring limbs overlap at a joint
    /// and leave no gap when it bends: a thigh runs from 0.095 above its joint to 0.895 below.
    /// </summary>
    private static Shape[] Limb(Vector2 from, Vector2 to, float radius) =>
        [new CapsuleShape(from, to, radius) { Outline = Ink, OutlineWidth = Outline }];

    private static Shape[] Head() =>
    [
        new CircleShape(HeadCenter, HeadRadius) { Outline = Ink, OutlineWidth = Outline * 1.2f },
        new CircleShape(HeadCenter + new Vector2(-0.17f, 0.05f), 0.055f) { Fill = Ink },
    ];

    /// <summary>
    /// The hand is centred on the forearm's end and so reaches 0.55 + 0.11 = 0.66 down, the length
    /// of the template's forearm collider.
    /// </summary>
    private static Shape[] Forearm() =>
    [
        new CapsuleShape(Vector2.Zero, new Vector2(0f, -ForearmLength), ArmRadius) { Outline = Ink, OutlineWidth = Outline },
        new CircleShape(new Vector2(0f, -ForearmLength), HandRadius) { Outline = Ink, OutlineWidth = Outline },
    ];

    /// <summary>
    /// FootHeight also feeds HipAt and the shin collider, so changing it shifts the standing height
    /// too.
    /// </summary>
    private static Shape[] Shin() =>
    [
        new CapsuleShape(Vector2.Zero, new Vector2(0f, -ShinLength), LegRadius) { Outline = Ink, OutlineWidth = Outline },
        new RoundedBoxShape(new Vector2(0f, -ShinLength - FootHeight * 0.25f), new Vector2(0.15f, FootHeight * 0.75f), 0.06f)
            { Outline = Ink, OutlineWidth = Outline },
    ];
}
