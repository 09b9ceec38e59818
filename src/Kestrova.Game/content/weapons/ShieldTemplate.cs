using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons;

/// <summary>
/// The shield: strapped to the forearm (welded, besides the hand's hinge), it blocks and shoves;
/// thrown, it flies heavy and low and strikes with a big push.
/// </summary>
internal static class ShieldTemplate
{
    /// <summary>The first throw's force, the same as every later throw's.</summary>
    public const float ThrowForce = Shields.LaterThrowForce;
    public const float HeldPush = 600f;
    public const float FlightMass = 3f;
    public const float FlightGravity = 1f;
    public const float Reload = 1.5f;

    public static GameObject Build()
    {
        var look = WeaponArt.Held(NameWeapon.Shield);
        var shield = WeaponTemplateBuilder.Build<Shields>(NameWeapon.Shield, look);
        shield.GameObject.AddComponent<FixedJoint2D>();
        shield.forceSkill = ThrowForce;
        // Its strike already pushes hard; the rim touching the other parts adds only a nudge.
        shield.forceWeapon = HeldPush;
        shield.mass = FlightMass;
        shield.gravi = FlightGravity;
        shield.timeReloadSkill = Reload;
        shield.psCollider = WeaponEffects.Burst(EffectArt.WeaponHit(NameWeapon.Shield)!);
        var ready = WeaponEffects.Attached(shield.GameObject, "Ready", EffectArt.Of(WeaponEffect.ShieldReady));
        ready.Transform.LocalPosition = new Vector2(0f, -0.1f);
        ready.GameObject.SetActive(true);
        shield.psUseSkill = ready;
        shield.psTrail = WeaponEffects.Attached(shield.GameObject, "Trail", EffectArt.Of(WeaponEffect.ShieldTrail)).GameObject;
        shield.soundColliderWithWeapon = WeaponClips.Clash;
        shield.soundColliderWithBody = WeaponClips.Knock;
        return shield.GameObject;
    }
}
