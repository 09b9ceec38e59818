using Kestrova.Content.Weapons.Art;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>The iron hands' flying fist, which lands with a clang.</summary>
internal static class BulletIronHandTemplate
{
    public static BulletIronHand Build()
    {
        var fist = ShotTemplateBuilder.Build<BulletIronHand>(ProjectileKind.IronFist, StraightBullet.DefaultSpeed);
        fist.soundSkillWithBody = ShotClips.IronHand;
        return fist;
    }
}
