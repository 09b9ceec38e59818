using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>The stubby rocket cannon: shells leave from its muzzle bell; a move every 0.8 s.</summary>
internal static class CannonJinxTemplate
{
    public const float ShellPush = 1000f;
    public const float ReloadSeconds = 0.8f;

    /// <summary>Held, the long barrel shoves a fighter close by less than a blade, so a shell fired into one does not throw it out.</summary>
    public const float Push = 600f;

    public static GameObject Build()
    {
        var look = WeaponArt.Held(NameWeapon.CannonJinx);
        var cannon = WeaponTemplateBuilder.Build<CannonJinx>(NameWeapon.CannonJinx, look);
        cannon.forceSkill = ShellPush;
        cannon.forceWeapon = Push;
        cannon.timeReloadSkill = ReloadSeconds;
        cannon.posSpawn = WeaponTemplateBuilder.Point(cannon.GameObject, "Muzzle", look.Tip);
        cannon.polygonCollider2D = cannon.GetComponent<PolygonCollider2D>();
        cannon.bulletCannonJinx = BulletCannonJinxTemplate.Build();
        cannon.soundUseSkill = LauncherClips.LightShot;
        cannon.soundUseSkillUltimate = LauncherClips.Blast;
        cannon.soundColliderWithWeapon = WeaponClips.Clash;
        cannon.soundColliderWithBody = WeaponClips.Knock;
        return cannon.GameObject;
    }
}
