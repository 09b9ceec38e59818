using System.Collections;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The shield: held, it pushes but does not hurt; thrown, it hurts, strikes a fighter with a heavy
/// push and stops dead on whatever it meets. It is welded back to the hand two seconds after the
/// throw and ready again <see cref="WeaponController.timeReloadSkill"/> after it has settled there.
/// </summary>
public sealed class Shields : ThrownWeapon
{
    public const float ReturnSeconds = 2f;
    public const float SettleSeconds = 0.5f;
    public const float RehangSeconds = 3f;
    public const float StrikeForce = 7500f;
    public const float LaterThrowForce = 1000f;
    public const float ReturningMass = 0.01f;
    public const float ReturnedGravity = 1.5f;

    public ParticleEffect? psUseSkill;
    public GameObject? psTrail;

    protected override void OnCreate()
    {
        base.OnCreate();
        isReduceHealthWithBody = false;
    }

    /// <summary>
    /// Throws the shield along its direction, when it is ready. The throw takes the current
    /// <see cref="WeaponController.forceSkill"/>; from then on that is the push the flying shield strikes with.
    /// </summary>
    public void Skill_1()
    {
        if (!isUseSkill || rigidbodyWeapon is not { } body) return;
        psTrail?.SetActive(true);
        isCollider = false;
        isReduceHealthWithBody = true;
        psUseSkill?.GameObject.SetActive(false);
        isConnectWeapon = false;
        isUseSkill = false;
        SetHandJoints(false);
        body.GravityScale = gravi;
        body.Mass = mass;
        body.AddForce(WeaponDirection() * forceSkill, ForceMode2D.Force);
        forceSkill = StrikeForce;
        StartRoutine(Return(body));
        StartRoutine(ActionHelper.StartAction(Rehang, RehangSeconds, false));
    }

    /// <summary>Held or flying, the shield stops dead on every contact.</summary>
    public override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        if (!MapController.IsPlaying || rigidbodyWeapon is not { } body) return;
        body.GravityScale = 1f;
        body.Mass = HeldMass;
        body.Velocity = Vector2.Zero;
        ShowHitEffect(contact);
    }

    private IEnumerator Return(RigidBody2D body)
    {
        yield return new WaitForSeconds(ReturnSeconds);
        psTrail?.SetActive(false);
        // Square with the forearm, so the weld holds it as it was made to be held.
        if (HandBody is { } hand) body.Rotation = hand.Rotation;
        if (fixedJointWeapon is not null) fixedJointWeapon.Enabled = true;
        isConnectWeapon = true;
        SetColliders(false);
        body.Mass = ReturningMass;
        body.GravityScale = ReturnedGravity;
        yield return new WaitForSeconds(SettleSeconds);
        SetColliders(true);
        body.Mass = HeldMass;
        body.GravityScale = ReturnedGravity;
        body.Velocity = Vector2.Zero;
        yield return new WaitForSeconds(timeReloadSkill);
        psUseSkill?.GameObject.SetActive(true);
        isUseSkill = true;
        isReduceHealthWithBody = false;
        forceSkill = LaterThrowForce;
    }

    private void Rehang()
    {
        psTrail?.SetActive(false);
        if (hingeJointWeapon is not null) hingeJointWeapon.Enabled = true;
    }
}
