using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>The iron hands: fists and the beam leave the knuckles with a red flash and an energy hum, which the beam holds while it lasts.</summary>
internal static class IronHandsTemplate
{
    public const float FistPush = 1000f;

    public static GameObject Build()
    {
        var look = WeaponArt.Held(NameWeapon.IronHands);
        var hands = WeaponTemplateBuilder.Build<IronHands>(NameWeapon.IronHands, look);
        hands.forceSkill = FistPush;
        hands.posSpawn = WeaponTemplateBuilder.Point(hands.GameObject, "Knuckles", look.Tip);
        hands.psUseSkill = MuzzleEffect.At(hands.GameObject, look.Tip, WeaponEffect.IronHandsMuzzle);
        hands.bulletIronHand = BulletIronHandTemplate.Build();
        hands.bulletLaser = BulletLaserTemplate.Build();
        hands.soundUseSkill = ShotClips.Hum;
        hands.soundColliderWithWeapon = WeaponClips.Clash;
        hands.soundColliderWithBody = WeaponClips.Knock;
        return hands.GameObject;
    }
}
