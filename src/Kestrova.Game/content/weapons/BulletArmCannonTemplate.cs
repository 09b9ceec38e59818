using Kestrova.Content.Weapons.Art;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>The arm cannon's shot: a cyan ball of energy with its trail and burst.</summary>
internal static class BulletArmCannonTemplate
{
    public static BulletArmCannon Build() => ShotTemplateBuilder.Build<BulletArmCannon>(ProjectileKind.ArmCannonShot, StraightBullet.DefaultSpeed);
}
