/*
 * Makes the knife from the shared builder, overriding its mass, then sets the damage, lunge,
 * reload, effects and sounds on the Knifes component.
 */
using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons;

/// <summary>The knife: light and short, with a lunge that trails a streak from the blade.</summary>
internal static class KnifeTemplate
{
    public const float Damage = 0.8f;
    public const float Lunge = 1400f;
    public const float Reload = 1.5f;

    public static GameObject Build()
    {
        var look = WeaponArt.Held(NameWeapon.Knife);
        var knife = WeaponTemplateBuilder.Build<Knifes>(NameWeapon.Knife, look, mass: 0.04f);
        knife.damage = Damage;
        knife.forceSkill = Lunge;
        knife.timeReloadSkill = Reload;
        var trail = WeaponEffects.Attached(knife.GameObject, "LungeTrail", EffectArt.Of(WeaponEffect.KnifeLungeTrail));
        // Seven tenths of the way from the knife's origin to its tip: a tip at (0, -1) would put
        // the trail at (0, -0.7).
        trail.Transform.LocalPosition = Vector2.Lerp(Vector2.Zero, look.Tip, 0.7f);
        // Stays hidden here, as Attached leaves it; the hammer's trail, by contrast, is switched
        // on in its Build.
        knife.trailUseSkill = trail.GameObject;
        knife.psCollider = WeaponEffects.Burst(EffectArt.WeaponHit(NameWeapon.Knife)!);
        knife.soundColliderWithWeapon = WeaponClips.Clash;
        knife.soundColliderWithBody = WeaponClips.Cut;
        return knife.GameObject;
    }
}
