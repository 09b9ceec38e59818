using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>The large energy cannon: shells leave from its muzzle; a move every one and a half seconds.</summary>
internal static class CannonJayceTemplate
{
    public const float ShellPush = 600f;

    /// <summary>The long barrel reaches a fighter close by; held, it shoves less than a blade, so a shell fired into one does not throw it out.</summary>
    public const float Push = 600f;
    public const float ReloadSeconds = 1.5f;

    public static GameObject Build()
    {
        var look = WeaponArt.Held(NameWeapon.CanonJayce);
        var cannon = WeaponTemplateBuilder.Build<CannonJayce>(NameWeapon.CanonJayce, look);
        cannon.forceSkill = ShellPush;
        cannon.forceWeapon = Push;
        cannon.timeReloadSkill = ReloadSeconds;
        cannon.posSpawn = WeaponTemplateBuilder.Point(cannon.GameObject, "Muzzle", look.Tip);
        cannon.polygonCollider2D = cannon.GetComponent<PolygonCollider2D>();
        cannon.bulletCannonJayce = BulletCannonJayceTemplate.Build();
        cannon.soundUseSkill = LauncherClips.HeavyShot;
        cannon.soundUseSkillUltimate = LauncherClips.Blast;
        cannon.soundColliderWithWeapon = WeaponClips.Clash;
        cannon.soundColliderWithBody = WeaponClips.Knock;
        return cannon.GameObject;
    }
}
