/*
 * Builds the arm cannon by taking a held weapon from the shared builder, then filling in its push,
 * muzzle, flash, shot template and sounds before returning its game object.
 */
using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>The arm cannon: shots leave from its muzzle with a flash.</summary>
internal static class ArmCannonsTemplate
{
    public const float ShotPush = 1000f;

    public static GameObject Build()
    {
        var look = WeaponArt.Held(NameWeapon.ArmCannons);
        var cannon = WeaponTemplateBuilder.Build<ArmCannons>(NameWeapon.ArmCannons, look);
        cannon.forceSkill = ShotPush;
        // Spawn point and flash both use the art's tip; change them together or the flash parts
        // from the shot.
        cannon.posSpawnBullet = WeaponTemplateBuilder.Point(cannon.GameObject, "Muzzle", look.Tip);
        cannon.psBullet = MuzzleEffect.At(cannon.GameObject, look.Tip, WeaponEffect.ArmCannonMuzzle);
        cannon.bulletArmCannon = BulletArmCannonTemplate.Build();
        cannon.soundColliderWithWeapon = WeaponClips.Clash;
        cannon.soundColliderWithBody = WeaponClips.Knock;
        return cannon.GameObject;
    }
}
