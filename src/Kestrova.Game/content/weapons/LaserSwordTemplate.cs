using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons;

/// <summary>The laser sword: the sword's values, and a slash wave just past the blade's end once a second and a half.</summary>
internal static class LaserSwordTemplate
{
    public const float Reload = 1.5f;

    /// <summary>How far past the point the wave's front starts: it reaches a little beyond the blade.</summary>
    public const float WaveReach = 0.4f;

    public static GameObject Build()
    {
        var look = WeaponArt.Held(NameWeapon.LaserSword);
        var sword = WeaponTemplateBuilder.Build<LaserSwords>(NameWeapon.LaserSword, look);
        sword.timeReloadSkill = Reload;
        sword.posSpawnBullet = WeaponTemplateBuilder.Point(sword.GameObject, "WaveStart", look.Tip - new Vector2(0f, WaveReach));
        sword.bulletLaserSwords = SlashWaveTemplate.Build();
        sword.soundColliderWithWeapon = WeaponClips.Clash;
        sword.soundColliderWithBody = WeaponClips.Cut;
        return sword.GameObject;
    }
}
