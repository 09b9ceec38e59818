using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// The ranged kinds that throw themselves and come back: they let go of the hand and take it again,
/// and show where they strike.
/// </summary>
public abstract class ThrownWeapon : LongRangeWeapon
{
    /// <summary>The owner's lower right arm, which holds the weapon.</summary>
    protected RigidBody2D? HandBody => playerControls?.hipPlayer?.rigiBody;

    /// <summary>
    /// A weapon welded to the forearm turns at the arm's own rate: turned toward the aim more slowly
    /// than the arm, it would fight the weld and store speeds that fling it when it is let go.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        if (fixedJointWeapon is not null) forceRotation = PlayerControls.ArmTurnRate;
    }

    /// <summary>Switches the joints that hold the weapon at the hand, those it has.</summary>
    protected void SetHandJoints(bool on)
    {
        if (hingeJointWeapon is not null) hingeJointWeapon.Enabled = on;
        if (fixedJointWeapon is not null) fixedJointWeapon.Enabled = on;
    }

    /// <summary>Switches the weapon's shape on or off; off, it passes through everything on its way back.</summary>
    protected void SetColliders(bool on)
    {
        foreach (var component in GameObject.Components)
            if (component is PolygonCollider2D collider) collider.Enabled = on;
    }

    /// <summary>The hit effect at the first contact point, when the weapon strikes a fighter's part or a weapon.</summary>
    protected void ShowHitEffect(Contact contact)
    {
        var other = contact.OtherObject;
        if (other.GetComponent<Body>() is null && other.GetComponent<WeaponController>() is null) return;
        SpawnEffect(psCollider, contact.Point, null, 0f);
    }
}
