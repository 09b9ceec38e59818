using Kestrova.Content.Weapons.Art;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>The scepter's bolt: a violet spark with its trail and burst.</summary>
internal static class BulletScepterTemplate
{
    public static BulletScepter Build() => ShotTemplateBuilder.Build<BulletScepter>(ProjectileKind.ScepterBolt, StraightBullet.DefaultSpeed);
}
