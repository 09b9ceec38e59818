using System.Collections;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The hammer: thrown spinning, it comes back to the hand two seconds later and is ready again
/// <see cref="WeaponController.timeReloadSkill"/> after it has settled there. In flight it makes
/// the first fighter it strikes dizzy.
/// </summary>
public sealed class Hammers : ThrownWeapon
{
    public const float ReturnSeconds = 2f;
    public const float SettleSeconds = 0.5f;
    public const float ThrowSpin = 360f;

    public GameObject? trail;
    public float timeDizzy = 2f;
    public bool isDizzy;

    /// <summary>Throws the hammer along its direction with a spin, when it is ready.</summary>
    public void Skill_1()
    {
        if (!isUseSkill || rigidbodyWeapon is not { } body) return;
        SetSoundWeapon(soundUseSkill, 1f, false);
        trail?.SetActive(true);
        isCollider = false;
        SetHandJoints(false);
        isConnectWeapon = false;
        isUseSkill = false;
        body.GravityScale = gravi;
        body.AddForce(WeaponDirection() * forceSkill, ForceMode2D.Force);
        MathfHelper.AddTorqueImpulse(ThrowSpin, body);
        StartRoutine(Return(body));
    }

    /// <summary>A flying hammer makes the first fighter it strikes dizzy; back in the hand it makes no one dizzy.</summary>
    public override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        if (!MapController.IsPlaying) return;
        ShowHitEffect(contact);
        if (isConnectWeapon || isDizzy || contact.OtherObject.GetComponent<Body>() is not { } body) return;
        body.playerControls?.TakeDizzy(timeDizzy);
        isDizzy = true;
    }

    // Back in the hand all but weightless, so the joint brings it without tugging the fighter.
    private IEnumerator Return(RigidBody2D body)
    {
        yield return new WaitForSeconds(ReturnSeconds);
        body.Mass = 0f;
        SetHandJoints(true);
        isConnectWeapon = true;
        SetColliders(false);
        body.GravityScale = 1f;
        trail?.SetActive(false);
        yield return new WaitForSeconds(SettleSeconds);
        body.Mass = HeldMass;
        SetColliders(true);
        yield return new WaitForSeconds(timeReloadSkill);
        trail?.SetActive(true);
        isUseSkill = true;
        isDizzy = false;
    }
}
