using Kestrova.Content.Weapons.Art;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>A meteor of the gauntlets' shower: it falls straight down, hardest on the head.</summary>
internal static class BulletMeteoritesTemplate
{
    public const float Push = 600f;

    public static BulletMeteorites Build()
    {
        var meteor = ShotTemplateBuilder.Build<BulletMeteorites>(ProjectileKind.Meteor, Gauntlets.FastestMeteor);
        meteor.forceBullet = Push;
        meteor.damageHead = 5;
        meteor.damageBody = 2;
        meteor.damageHandLeg = 1;
        return meteor;
    }
}
