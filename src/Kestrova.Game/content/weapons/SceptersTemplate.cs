/*
 * Makes the scepter on the shared builder's weapon, giving its Scepters component a bolt template,
 * a muzzle flash and a shield bubble that lives under the scepter's own object.
 */
using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>The scepter: bolts leave its orb with a violet flash and a hum; its bubble rides along as a child.</summary>
internal static class SceptersTemplate
{
    public const float BoltPush = 1000f;

    public static GameObject Build()
    {
        var look = WeaponArt.Held(NameWeapon.Scepters);
        var scepter = WeaponTemplateBuilder.Build<Scepters>(NameWeapon.Scepters, look);
        scepter.forceSkill = BoltPush;
        scepter.posSpawn = WeaponTemplateBuilder.Point(scepter.GameObject, "Orb", look.Tip);
        // At turns the flash by 180 degrees and switches off play on start, so building the
        // scepter sets nothing off.
        scepter.psUseSkill = MuzzleEffect.At(scepter.GameObject, look.Tip, WeaponEffect.ScepterMuzzle);
        scepter.bulletScepter = BulletScepterTemplate.Build();
        // Adds the bubble to this scepter and returns its component, so the scepter must exist
        // first.
        scepter.shieldScepter = ShieldScepterTemplate.AddTo(scepter.GameObject);
        scepter.soundUseSkill = ShotClips.Hum;
        scepter.soundColliderWithWeapon = WeaponClips.Clash;
        scepter.soundColliderWithBody = WeaponClips.Knock;
        return scepter.GameObject;
    }
}
