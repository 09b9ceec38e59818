using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>The stubby rocket cannon: shells leave from its muzzle bell; a move every 0.8 s.</summary>
internal static class CannonJinxTemplate
{
    public const float ShellPush = 2500f;
    public const float ReloadSeconds = 0.8f;

    public static GameObject Build()
    {
        var look = WeaponArt.Held(NameWeapon.CannonJinx);
        var cannon = WeaponTemplateBuilder.Build<CannonJinx>(NameWeapon.CannonJinx, look, mass: 0.3f);
        cannon.forceSkill = ShellPush;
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
