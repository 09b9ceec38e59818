using System.Collections;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Map;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The boomerang: thrown off its middle so that it whirls, spinning faster the longer it flies; the
/// hand's joint pulls it back 1.5 seconds after the throw, whatever it has met, and it is ready again
/// 0.4 seconds later.
/// </summary>
public sealed class Boomerangs : ThrownWeapon
{
    public const float ReturnSeconds = 1.5f;
    public const float PassThroughSeconds = 0.2f;
    public const float SettleSeconds = 0.2f;
    public const float ReturningMass = 0.2f;
    public const float SpinPerStep = 180f;

    public Transform? posAddForce;
    public bool isRotate;

    protected override void OnPhysicsStep()
    {
        if (isRotate && rigidbodyWeapon is { } body) MathfHelper.AddTorqueImpulse(SpinPerStep, body);
    }

    /// <summary>Throws the boomerang along its direction, pushed at <see cref="posAddForce"/>, when it is ready.</summary>
    public void Skill_1()
    {
        if (!isUseSkill || rigidbodyWeapon is not { } body) return;
        SetSoundWeapon(soundUseSkill, 1f, false);
        isCollider = false;
        isConnectWeapon = false;
        isUseSkill = false;
        isRotate = true;
        SetHandJoints(false);
        // The same flight whether the stick was let go or the skill key pressed with the stick held.
        body.GravityScale = gravi;
        body.AddForceAtPosition(WeaponDirection() * forceSkill, posAddForce?.Position ?? body.Position, ForceMode2D.Force);
        StartRoutine(Return(body));
    }

    public override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        if (MapController.IsPlaying) ShowHitEffect(contact);
    }

    // Light and shapeless while the hinge pulls it in, so it neither tugs the fighter nor strikes on the way.
    private IEnumerator Return(RigidBody2D body)
    {
        yield return new WaitForSeconds(ReturnSeconds);
        body.Mass = ReturningMass;
        if (hingeJointWeapon is not null) hingeJointWeapon.Enabled = true;
        SetColliders(false);
        yield return new WaitForSeconds(PassThroughSeconds);
        SetColliders(true);
        yield return new WaitForSeconds(SettleSeconds);
        body.Mass = HeldMass;
        // Square with the forearm first: the weld holds the boomerang as it stands when it is switched on.
        if (HandBody is { } hand) body.Rotation = hand.Rotation;
        if (fixedJointWeapon is not null) fixedJointWeapon.Enabled = true;
        isUseSkill = true;
        OffSound(soundUseSkill);
        OffSound(soundUseSkillUltimate);
        isRotate = false;
        isConnectWeapon = true;
    }
}
