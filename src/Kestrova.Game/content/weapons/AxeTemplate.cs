using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>The axe: a little more damage than the sword, for a weapon with no move.</summary>
internal static class AxeTemplate
{
    public const float Damage = 1.25f;

    public static GameObject Build()
    {
        var axe = WeaponTemplateBuilder.Build<Axes>(NameWeapon.Axe, WeaponArt.Held(NameWeapon.Axe));
        axe.damage = Damage;
        axe.psCollider = WeaponEffects.Burst(EffectArt.WeaponHit(NameWeapon.Axe)!);
        axe.soundColliderWithWeapon = WeaponClips.Clash;
        axe.soundColliderWithBody = WeaponClips.Cut;
        return axe.GameObject;
    }
}
