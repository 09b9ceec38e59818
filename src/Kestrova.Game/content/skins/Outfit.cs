using Kestrova.Engine.Rendering.Shapes;
using Microsoft.Xna.Framework;
using static Kestrova.Content.Fighter.FighterMeasures;
using static Kestrova.Content.Skins.SkinPen;

namespace Kestrova.Content.Skins;

/// <summary>
/// A skin before it is painted: the default fighter's rounded parts in a skin's base colours, with
/// what the skin wears drawn over or under each slot. Every part keeps the default's joints and
/// proportions, so the colliders still fit; the head faces left (-x), as the fighter's does.
/// </summary>
internal sealed class Outfit
{
    private readonly Dictionary<Slot, List<Shape>> _slots;

    public Outfit(Tones tones)
    {
        _slots = new()
        {
            [Slot.Head] = [Circle(HeadCenter.X, HeadCenter.Y, HeadRadius, tones.Head) with { OutlineWidth = Line * 1.2f }],
            [Slot.Neck] = [Capsule(Vector2.Zero, P(0f, NeckLength), NeckRadius, tones.Neck)],
            [Slot.Torso] = [Capsule(Vector2.Zero, P(0f, TrunkLength), TrunkRadius, tones.Torso)],
            [Slot.Hip] = [Capsule(P(-HipHalfWidth, 0f), P(HipHalfWidth, 0f), HipRadius, tones.Hip)],
            [Slot.UpperArm] = [Capsule(Vector2.Zero, P(0f, -UpperArmLength), ArmRadius, tones.UpperArm)],
            [Slot.Forearm] =
            [
                Capsule(Vector2.Zero, P(0f, -ForearmLength), ArmRadius, tones.Forearm),
                Circle(0f, -ForearmLength, HandRadius, tones.Hand),
            ],
            [Slot.Thigh] = [Capsule(Vector2.Zero, P(0f, -ThighLength), LegRadius, tones.Thigh)],
            [Slot.Shin] =
            [
                Capsule(Vector2.Zero, P(0f, -ShinLength), LegRadius, tones.Shin),
                Box(0f, FootY, 0.15f, FootHeight * 0.75f, 0.06f, tones.Foot),
            ],
        };
    }

    /// <summary>The height of the foot's middle in the shin's frame.</summary>
    public const float FootY = -ShinLength - FootHeight * 0.25f;

    /// <summary>The avatar's backdrop.</summary>
    public Color Badge { get; private set; } = new(70, 80, 104);

    /// <summary>A decoration shown beside the preview, and where it sits there; none for most skins.</summary>
    public Shape[]? Extra { get; private set; }
    public Vector2 ExtraAt { get; private set; }

    public IReadOnlyList<Shape> Shapes(Slot slot) => _slots[slot];

    /// <summary>Draws shapes on top of what the slot shows.</summary>
    public Outfit Over(Slot slot, params Shape[] shapes)
    {
        _slots[slot].AddRange(shapes);
        return this;
    }

    /// <summary>Draws shapes behind what the slot shows, such as hair behind a head.</summary>
    public Outfit Under(Slot slot, params Shape[] shapes)
    {
        _slots[slot].InsertRange(0, shapes);
        return this;
    }

    /// <summary>Replaces the slot's drawing, for a part whose outline the skin changes.</summary>
    public Outfit Replace(Slot slot, params Shape[] shapes)
    {
        _slots[slot].Clear();
        _slots[slot].AddRange(shapes);
        return this;
    }

    public Outfit WithBadge(Color badge)
    {
        Badge = badge;
        return this;
    }

    public Outfit WithExtra(Vector2 at, params Shape[] shapes)
    {
        Extra = shapes;
        ExtraAt = at;
        return this;
    }

    /// <summary>The default outline of a slot's limb (for the forearm and shin, without hand and foot), which patterns are kept within.</summary>
    public static Shape Edge(Slot slot) => slot switch
    {
        Slot.Head => new CircleShape(HeadCenter, HeadRadius),
        Slot.Neck => new CapsuleShape(Vector2.Zero, P(0f, NeckLength), NeckRadius),
        Slot.Torso => new CapsuleShape(Vector2.Zero, P(0f, TrunkLength), TrunkRadius),
        Slot.Hip => new CapsuleShape(P(-HipHalfWidth, 0f), P(HipHalfWidth, 0f), HipRadius),
        Slot.UpperArm => new CapsuleShape(Vector2.Zero, P(0f, -UpperArmLength), ArmRadius),
        Slot.Forearm => new CapsuleShape(Vector2.Zero, P(0f, -ForearmLength), ArmRadius),
        Slot.Thigh => new CapsuleShape(Vector2.Zero, P(0f, -ThighLength), LegRadius),
        _ => new CapsuleShape(Vector2.Zero, P(0f, -ShinLength), LegRadius),
    };
}
