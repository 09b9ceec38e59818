/*
 * Ties weapon kinds to the methods that build their templates. Register walks through a fixed
 * list, turning each kind into an asset path with WeaponTemplates.PathOf and handing the registry
 * that path with the matching Build method. A new kind needs its own line here to be registered by
 * this method.
 */
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>The weapon kinds that have templates, each registered at its kind's asset path.</summary>
public static class WeaponKinds
{
    public static void Register(AssetRegistry assets)
    {
        // Build is passed as a method, not called, so this line itself makes no object. The
        // builders share one shape, no arguments and a GameObject back, so the compiler will not
        // notice a kind paired with another kind's builder.
        assets.Register(WeaponTemplates.PathOf(NameWeapon.Gun), GunTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.Sword), SwordTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.ArmCannons), ArmCannonsTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.Gauntlets), GauntletsTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.IronHands), IronHandsTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.Scepters), SceptersTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.CrossBows), CrossBowsTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.Shurikens), ShurikensTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.Hammer), HammerTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.Bombs), BombsTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.Boomerang), BoomerangTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.Shield), ShieldTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.Anchor), AnchorTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.Cards), CardsTemplate.Build);
        // The kind is spelt CanonJayce and the class CannonJayceTemplate; only this pairing links
        // them, so the names need not match.
        assets.Register(WeaponTemplates.PathOf(NameWeapon.CanonJayce), CannonJayceTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.CannonJinx), CannonJinxTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.Axe), AxeTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.Knife), KnifeTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.Spear), SpearTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.LaserSword), LaserSwordTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.BoxingGloves), BoxingGlovesTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.Flails), FlailsTemplate.Build);
        assets.Register(WeaponTemplates.PathOf(NameWeapon.Boots), BootsTemplate.Build);
    }
}
