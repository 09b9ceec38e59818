/*
 * Makes the gauntlets' weapon object: the shared builder turns the held look into a weapon with a
 * Gauntlets component, then Build hands that component its push, spawn point, flash, sounds and
 * the templates of its two projectiles.
 */
using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>The gauntlets: shots leave the fist's knuckles with a flash; the meteor shower comes with a heavy boom.</summary>
internal static class GauntletsTemplate
{
    public const float ShotPush = 1000f;

    public static GameObject Build()
    {
        var look = WeaponArt.Held(NameWeapon.Gauntlets);
        var gauntlets = WeaponTemplateBuilder.Build<Gauntlets>(NameWeapon.Gauntlets, look);
        gauntlets.forceSkill = ShotPush;
        // Takes the same look.Tip as the flash below; change one alone and shots no longer start
        // at their flash.
        gauntlets.posSpawnBullet = WeaponTemplateBuilder.Point(gauntlets.GameObject, "Knuckles", look.Tip);
        gauntlets.psBullet = MuzzleEffect.At(gauntlets.GameObject, look.Tip, WeaponEffect.GauntletMuzzle);
        gauntlets.bulletGauntlet = BulletGauntletTemplate.Build();
        gauntlets.bulletMeteorites = BulletMeteoritesTemplate.Build();
        gauntlets.soundUseSkill = WeaponClips.Shot;
        gauntlets.soundColliderWithWeapon = WeaponClips.Clash;
        gauntlets.soundColliderWithBody = WeaponClips.Knock;
        return gauntlets.GameObject;
    }
}
