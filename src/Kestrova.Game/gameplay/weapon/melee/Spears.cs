using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The spear: rides on the forearm, and its move is three thrusts over 1.1 s. Each thrust frees the
/// spear from the hand onto its spring and drives it along the shaft; the hinge snaps it back between
/// thrusts; at the end it is tied on again as it was, and ready <see cref="WeaponController.timeReloadSkill"/> later.
/// </summary>
public sealed class Spears : MeleeRangeWeapon
{
    public const float SnapBackAt = 0.3f;
    public const float SecondThrustAt = 0.4f;
    public const float SecondSnapBackAt = 0.7f;
    public const float ThirdThrustAt = 0.8f;
    public const float ReturnAt = 1.1f;

    public ParticleEffect? psNormal;
    public SpringJoint2D? springJoinWeapon;
    public float angle;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (playerControls?.hipPlayer is { } hand) Transform.SetParent(hand.Transform);
        springJoinWeapon = springJointWeapon;
    }

    /// <summary>Starts the three thrusts; ignored while a move runs and until it is ready again.</summary>
    public void Skill_1()
    {
        if (!isUseSkill || rigidbodyWeapon is not { } body) return;
        angle = body.Rotation;
        isConnectWeapon = false;
        isUseSkill = false;
        // A new move may push the fighter it strikes again.
        isCollider = false;
        SetEnabled(fixedJointWeapon, false);
        SetEnabled(hingeJointWeapon, false);
        SetEnabled(springJoinWeapon, true);
        body.GravityScale = gravi;
        body.Mass = mass;
        body.FreezeRotation = true;
        Push();
        At(SnapBackAt, () => SetEnabled(hingeJointWeapon, true));
        At(SecondThrustAt, Thrust);
        At(SecondSnapBackAt, () => SetEnabled(hingeJointWeapon, true));
        At(ThirdThrustAt, Thrust);
        At(ReturnAt, Return);
    }

    public override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        if (MeleeHits.IsPartOrWeapon(contact)) SpawnEffect(isUseSkill ? psNormal : psCollider, contact.Point, null, 0f);
    }

    private void Thrust()
    {
        SetEnabled(hingeJointWeapon, false);
        Push();
    }

    private void Push() => rigidbodyWeapon?.AddForce(MathfHelper.DegreeToVector2(angle - 90f) * forceSkill, ForceMode2D.Force);

    /// <summary>Back in the hand, in line with the forearm, as heavy as a held spear; ready after the reload.</summary>
    private void Return()
    {
        SetEnabled(springJoinWeapon, false);
        if (rigidbodyWeapon is { } body)
        {
            body.FreezeRotation = false;
            if (playerControls?.hipPlayer?.rigiBody is { } hand) body.Rotation = hand.Rotation;
            body.Mass = HeldMass;
            body.GravityScale = 1f;
            body.Velocity = Vector2.Zero;
        }
        SetEnabled(fixedJointWeapon, true);
        SetEnabled(hingeJointWeapon, true);
        isConnectWeapon = true;
        At(timeReloadSkill, () => isUseSkill = true);
    }

    private void At(float seconds, Action action) => StartRoutine(ActionHelper.StartAction(action, seconds, false));

    private static void SetEnabled(Joint2D? joint, bool enabled)
    {
        if (joint is not null) joint.Enabled = enabled;
    }
}
