/*
 * Makes the throwing star on the shared builder's weapon, then gives its Shurikens component the
 * push, start point and template for thrown stars.
 */
using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>The throwing star, held by a point; thrown stars leave from its far point.</summary>
internal static class ShurikensTemplate
{
    public const float StarPush = 1000f;

    public static GameObject Build()
    {
        var look = WeaponArt.Held(NameWeapon.Shurikens);
        var shurikens = WeaponTemplateBuilder.Build<Shurikens>(NameWeapon.Shurikens, look);
        shurikens.forceSkill = StarPush;
        // Uses the held look's tip, so the start point keeps to the picture if the art's tip
        // changes.
        shurikens.posSpawn = WeaponTemplateBuilder.Point(shurikens.GameObject, "Throw", look.Tip);
        shurikens.bulletShuriken = BulletShurikenTemplate.Build();
        shurikens.soundColliderWithWeapon = WeaponClips.Clash;
        shurikens.soundColliderWithBody = WeaponClips.Cut;
        return shurikens.GameObject;
    }
}
