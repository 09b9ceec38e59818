using Kestrova.Engine.Physics;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Player;

// Aiming, walking and facing.
public sealed partial class PlayerControls
{
    public const float ArmTurnRate = 100f;
    public const float AimedWeaponGravity = 0.1f;

    /// <summary>
    /// Turns one body toward <paramref name="angle"/> by a share of the shortest turn. A skill's hold
    /// wins over ordinary aiming.
    /// </summary>
    public void SetAngleObject(RigidBody2D rigiObj, float angle, float forceMove, bool isSetAngleUseSkill)
    {
        if (!isSetAngleUseSkill && this.isSetAngleUseSkill) return;
        var r = rigiObj.Rotation;
        // Unwound before the move so the move's target is taken from the same turn.
        if (r > 360f)
        {
            r %= 360f;
            rigiObj.Rotation = r;
        }
        var t = TurnMath.StepShare(forceMove, Time.DeltaTime);
        rigiObj.MoveRotation(r + t * TurnMath.ShortestTurn(r, angle));
    }

    private void SetAngleWeapon(VirtualJoystick knob)
    {
        if (!knob.isTouch)
        {
            SetAnim(TypeAnim.Idle, true);
            SetAnim(TypeAnim.Walk, false);
            SetAnim(TypeAnim.WalkBack, false);
            SetLegMass(IsGrounded(TypeDirection.Down) ? 2f : 1f);
            if (JointedWeaponBody is { } hanging) hanging.GravityScale = 1f;
            return;
        }
        if (!VariableSystem.TutorialGamePlay)
        {
            if (!knob.isTouchtutorial) return;
            RunTutorialChecks(knob);
        }
        xDir = knob.h;
        yDir = knob.v;
        angleWeapon = 180f - knob.angle;
        HoldArms(angleWeapon, isSkill: false);
        AimWeapon(angleWeapon, isSkill: false);
        Movement(knob);
        SetLegMass(1f);
    }

    /// <summary>The lower arm, then the upper arm, turned to the angle at once.</summary>
    private void HoldArms(float angle, bool isSkill)
    {
        if (PartBody(TypeBody.Arm_Down) is { } lower) SetAngleObject(lower, angle, ArmTurnRate, isSkill);
        if (PartBody(TypeBody.Arm_Up) is { } upper) SetAngleObject(upper, angle, ArmTurnRate, isSkill);
    }

    /// <summary>
    /// A weapon jointed to the hand turns toward the angle, at its own rate when aimed and at once when
    /// a skill holds it, and all but floats.
    /// </summary>
    private void AimWeapon(float angle, bool isSkill)
    {
        if (weapon is not { isConnectWeapon: true, rigidbodyWeapon: { } body }) return;
        SetAngleObject(body, angle, isSkill ? ArmTurnRate : weapon.forceRotation, isSkill);
        body.GravityScale = AimedWeaponGravity;
    }

    private void Movement(VirtualJoystick knob)
    {
        if (isSetAngleUseSkill || ControlBody is not { } body) return;
        var dt = Time.DeltaTime;
        if (knob.v < offsetJump && (JointedWeaponBody is not null || !isJump)) body.Velocity = new Vector2(xDir * movementForce * dt, body.Velocity.Y);
        if (isJump) body.Velocity = new Vector2(xDir * movementForce * 0.25f * dt, body.Velocity.Y);
        Face();
    }

    /// <summary>The head and the weapon look the way the fighter walks, and the walk clip follows.</summary>
    private void Face()
    {
        if (xDir == 0f || listBody.Count == 0) return;
        if (weapon is not null)
        {
            var held = weapon.Transform;
            var width = MathF.Abs(held.LocalScale.X);
            held.LocalScale = new Vector2(xDir > 0f ? width : -width, held.LocalScale.Y);
        }
        var head = listBody[0].Transform;
        var scale = head.LocalScale;
        head.LocalScale = new Vector2(xDir > 0f ? -MathF.Abs(scale.X) : MathF.Abs(scale.X), scale.Y);
        SetAnim(TypeAnim.Idle, false);
        SetAnim(TypeAnim.Walk, xDir > 0f);
        SetAnim(TypeAnim.WalkBack, xDir < 0f);
    }

    /// <summary>Heavy legs stand firm at rest; light legs follow the stick.</summary>
    private void SetLegMass(float mass)
    {
        foreach (var leg in (ReadOnlySpan<TypeBody>)[TypeBody.Leg_Down, TypeBody.Leg_Down_Left, TypeBody.Leg_Up, TypeBody.Leg_Up_Left])
            if (PartBody(leg) is { } body && body.Mass != mass) body.Mass = mass;
    }
}
