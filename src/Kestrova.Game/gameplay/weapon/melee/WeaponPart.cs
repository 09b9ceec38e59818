using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.Weapon;

/// <summary>
/// A weapon object below the fighter's weapon (the flail's head, the left glove, the boots): it finds
/// its fighter further up and takes its own joints and body, but it is not tied to the weapon hand.
/// </summary>
public abstract class WeaponPart : MeleeRangeWeapon
{
    /// <summary>How many objects up the fighter's root is from this part.</summary>
    protected abstract int LevelsToFighter { get; }

    /// <summary>The part's own set-up in place of the held weapon's.</summary>
    protected override void OnCreate()
    {
        typeWeapon = TypeWeapon.MeleeRange;
        var fighter = FighterAbove();
        playerControls = fighter?.GetComponent<PlayerControls>();
        playerProperties = fighter?.GetComponent<PlayerProperties>();
        hingeJointWeapon = GetComponent<HingeJoint2D>();
        springJointWeapon = GetComponent<SpringJoint2D>();
        fixedJointWeapon = GetComponent<FixedJoint2D>();
        rigidbodyWeapon = GetComponent<RigidBody2D>();
        spriteRenderer = GetComponent<SpriteRenderer>();
    }

    private GameObject? FighterAbove()
    {
        var at = Transform;
        for (var level = 0; level < LevelsToFighter && at is not null; level++) at = at.Parent;
        return at?.GameObject;
    }
}
