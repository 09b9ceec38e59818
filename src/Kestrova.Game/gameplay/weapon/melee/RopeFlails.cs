using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The flail's handle and rope, the fighter's weapon, turning slowly; its head hangs from the rope's
/// end. Each physics step the rope's length follows the stick: the further it is pushed, the longer
/// the rope, from 1.2 up to <see cref="distanceMax"/> pushed fully on the diagonal; let go, the
/// rope is <see cref="distanceMin"/> long. The rope pays out and reels in at a rope's pace rather
/// than at once, so the head is never yanked across the arena in a single step.
/// </summary>
public sealed class RopeFlails : MeleeRangeWeapon
{
    public const float TurnRate = 5f;
    public const float ShortestHeldRope = 1.2f;
    public const float FullDiagonal = 1.4142135f;
    public const float MostChangePerStep = 0.1f;

    public Flails? flails;
    public float distanceMax = 3f;
    public float distanceMin = 1.2f;

    /// <summary>The rope's picture, one unit long from the grip down: its height is the rope's length.</summary>
    public Transform? rope;

    protected override void OnCreate()
    {
        base.OnCreate();
        forceRotation = TurnRate;
        SetTag();
    }

    protected override void OnPhysicsStep()
    {
        if (flails?.rigidbodyWeapon is null || flails.hingeJointWeapon is not { } hinge) return;
        var now = -hinge.ConnectedAnchor.Y;
        var length = now + Math.Clamp(RopeLength() - now, -MostChangePerStep, MostChangePerStep);
        hinge.ConnectedAnchor = new Vector2(0f, -length);
        if (rope is not null) rope.LocalScale = new Vector2(rope.LocalScale.X, length);
    }

    /// <summary>The flail has no special move.</summary>
    public void Skill_1() { }

    /// <summary>The rope hits only by pressing on a fighter: no thrown hit and no clash of its own.</summary>
    public override void OnContactBegin(Contact contact) { }

    /// <summary>How long the rope is to be for the stick as it stands now.</summary>
    public float RopeLength()
    {
        if (playerControls?.analogicKnob is not { isTouch: true } knob) return distanceMin;
        var push = MathF.Sqrt(knob.h * knob.h + knob.v * knob.v);
        return MathF.Max(distanceMax * push / FullDiagonal, ShortestHeldRope);
    }
}
