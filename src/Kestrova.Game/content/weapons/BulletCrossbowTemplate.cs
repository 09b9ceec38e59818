using Kestrova.Content.Weapons.Art;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>A crossbow bolt, with the splinters it leaves where it strikes.</summary>
internal static class BulletCrossbowTemplate
{
    public const float Push = 1000f;

    public static BulletCrossbow Build()
    {
        var bolt = ShotTemplateBuilder.Build<BulletCrossbow>(ProjectileKind.CrossbowBolt, StraightBullet.DefaultSpeed + CrossBowsTemplate.BoltKick);
        bolt.forceBullet = Push;
        bolt.soundSkillWithBody = WeaponClips.Cut;
        return bolt;
    }
}
