/*
 * Makes the pistol by taking a Guns weapon from the shared builder and filling in its magazine,
 * push, bullet template and sounds.
 */
using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>The pistol: a magazine of three, its bullets leaving from the muzzle.</summary>
internal static class GunTemplate
{
    public const int Magazine = 3;
    public const float BulletPush = 800f;

    public static GameObject Build()
    {
        var look = WeaponArt.Held(NameWeapon.Gun);
        var gun = WeaponTemplateBuilder.Build<Guns>(NameWeapon.Gun, look);
        gun.amountBullet = Magazine;
        gun.forceSkill = BulletPush;
        // The muzzle comes from the art's tip, not from fixed numbers, so it follows when the
        // look's tip is moved.
        gun.posSpawn = WeaponTemplateBuilder.Point(gun.GameObject, "Muzzle", look.Tip);
        gun.bulletTemplate = BulletGunTemplate.Build();
        gun.soundUseSkill = WeaponClips.Shot;
        gun.soundColliderWithWeapon = WeaponClips.Clash;
        gun.soundColliderWithBody = WeaponClips.Knock;
        return gun.GameObject;
    }
}
