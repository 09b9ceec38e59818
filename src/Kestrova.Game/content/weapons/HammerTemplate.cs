using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons;

/// <summary>The hammer: a heavy, slow throw that stuns whoever it lands on.</summary>
internal static class HammerTemplate
{
    public const float ThrowForce = 21f;

    /// <summary>Swinging back to the hand the hammer sweeps through a fighter close by, every part it meets pushing.</summary>
    public const float Push = 600f;
    public const float FlightGravity = 1f;
    public const float Reload = 1.5f;
    public const float Damage = 2f;

    public static GameObject Build()
    {
        var look = WeaponArt.Held(NameWeapon.Hammer);
        var hammer = WeaponTemplateBuilder.Build<Hammers>(NameWeapon.Hammer, look);
        hammer.forceSkill = ThrowForce;
        hammer.forceWeapon = Push;
        hammer.gravi = FlightGravity;
        hammer.timeReloadSkill = Reload;
        hammer.damage = Damage;
        hammer.psCollider = WeaponEffects.Burst(EffectArt.WeaponHit(NameWeapon.Hammer)!);
        // Shown in flight and, in the hand, while the throw is ready.
        var trail = WeaponEffects.Attached(hammer.GameObject, "Trail", EffectArt.Of(WeaponEffect.HammerTrail)).GameObject;
        trail.Transform.LocalPosition = new Vector2(0f, -0.83f);
        trail.SetActive(true);
        hammer.trail = trail;
        hammer.soundUseSkill = ThrowClips.Heavy;
        hammer.soundColliderWithWeapon = WeaponClips.Clash;
        hammer.soundColliderWithBody = WeaponClips.Knock;
        return hammer.GameObject;
    }
}
