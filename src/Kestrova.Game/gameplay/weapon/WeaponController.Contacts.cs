using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Weapon;

// What the weapon's contacts do: a thrown weapon's hit when it strikes, a clash knock when it meets
// another weapon, and the held weapon's hit once a second while it presses on a fighter.
public abstract partial class WeaponController
{
    public const float ClashPauseSeconds = 0.5f;
    public const float RearmSeconds = 1f;

    private const int HeadValue = 4;
    private const int TrunkValue = 2;
    private const int LimbValue = 1;

    private bool isColliderWeaponVsWeapon;
    private Routine? IE_ResetAttack;
    private bool isAttack = true;

    /// <summary>
    /// A weapon that is not held pushes the fighter it strikes once per throw and damages it until
    /// then; meeting another weapon sounds every time and knocks it at most once per half second.
    /// </summary>
    public virtual void OnContactBegin(Contact contact)
    {
        if (!MapController.IsPlaying) return;
        var other = contact.OtherObject;
        if (other.GetComponent<Body>() is { } body && !isCollider) StrikeWhileFree(body);
        if (other.GetComponent<WeaponController>() is { } weapon) Clash(weapon);
    }

    /// <summary>While it presses on a fighter, an armed weapon hits and disarms for a second.</summary>
    public void OnContactStay(Contact contact)
    {
        if (!MapController.IsPlaying || !isAttack || contact.OtherObject.GetComponent<Body>() is not { } body) return;
        SetSoundWeapon(soundColliderWithBody, 1f, false);
        isAttack = false;
        if (isForceWithBody && isConnectWeapon) body.TakeForce(forceWeapon, WeaponDirection(), ForceMode2D.Force);
        IE_ResetAttack?.Stop();
        IE_ResetAttack = StartRoutine(ActionHelper.StartAction(() => isAttack = true, RearmSeconds, false));
        if (isReduceHealthWithBody) Hurt(body);
    }

    private void StrikeWhileFree(Body body)
    {
        if (isConnectWeapon) return;
        if (isForceWithBody)
        {
            isCollider = true;
            body.TakeForce(forceSkill, WeaponDirection(), ForceMode2D.Force);
        }
        if (isReduceHealthWithBody) Hurt(body);
    }

    private void Clash(WeaponController other)
    {
        SetSoundWeapon(soundColliderWithWeapon, 1f, false);
        if (isColliderWeaponVsWeapon) return;
        isColliderWeaponVsWeapon = true;
        other.TakeForce(forceWeapon * 0.5f, WeaponDirection(), ForceMode2D.Force);
        StartRoutine(ActionHelper.StartAction(() => isColliderWeaponVsWeapon = false, ClashPauseSeconds, false));
    }

    private void Hurt(Body body) => body.TakeDamage(damage, false, 1, HeadValue, TrunkValue, LimbValue);
}
