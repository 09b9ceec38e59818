using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons;

/// <summary>
/// The boomerang: held in a weld besides the hand's hinge, so it comes back square in the hand; thrown,
/// it whirls, and its spin drag keeps the whirl one the eye can follow.
/// </summary>
internal static class BoomerangTemplate
{
    public const float ThrowForce = 14f;

    /// <summary>A spinning boomerang meets several parts in one pass, each pushing its fighter.</summary>
    public const float Push = 480f;

    /// <summary>A gentle drop: it glides at the height it was thrown and reads as a boomerang, not a stone.</summary>
    public const float FlightGravity = 0.3f;
    public const float SpinDrag = 3f;
    public const float Damage = 1f;

    /// <summary>Where the throw pushes: a little off the middle, so the boomerang leaves the hand turning.</summary>
    public static readonly Vector2 PushPoint = new(0.05f, -0.35f);

    public static GameObject Build()
    {
        var look = WeaponArt.Held(NameWeapon.Boomerang);
        var boomerang = WeaponTemplateBuilder.Build<Boomerangs>(NameWeapon.Boomerang, look, mass: 0.05f);
        boomerang.GameObject.AddComponent<FixedJoint2D>();
        boomerang.GameObject.GetComponent<RigidBody2D>()!.AngularDamping = SpinDrag;
        boomerang.forceSkill = ThrowForce;
        boomerang.forceWeapon = Push;
        boomerang.gravi = FlightGravity;
        boomerang.damage = Damage;
        boomerang.posAddForce = WeaponTemplateBuilder.Point(boomerang.GameObject, "Push", PushPoint);
        boomerang.psCollider = WeaponEffects.Burst(EffectArt.WeaponHit(NameWeapon.Boomerang)!);
        boomerang.soundUseSkill = ThrowClips.Light;
        boomerang.soundColliderWithWeapon = WeaponClips.Clash;
        boomerang.soundColliderWithBody = WeaponClips.Knock;
        return boomerang.GameObject;
    }
}
