using Kestrova.Content.Weapons.Art;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>The gauntlets' shot: a golden bolt of force, harder on every part than a bullet.</summary>
internal static class BulletGauntletTemplate
{
    public static BulletGauntlet Build()
    {
        var shot = ShotTemplateBuilder.Build<BulletGauntlet>(ProjectileKind.GauntletShot, StraightBullet.DefaultSpeed);
        shot.damageHead = 5;
        shot.damageBody = 4;
        shot.damageHandLeg = 3;
        return shot;
    }
}
