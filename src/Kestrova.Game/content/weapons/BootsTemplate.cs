using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>
/// The boots: an empty holder as the fighter's weapon, with the two boots under it, each welded to
/// its lower leg once worn. Standing on them is not a blow, so they push less than a blade.
/// </summary>
internal static class BootsTemplate
{
    public const float Kick = 700f;
    public const float Damage = 0.8f;
    public const float Push = 600f;
    public const float BootMass = 0.08f;

    public static GameObject Build()
    {
        var root = new GameObject(nameof(NameWeapon.Boots));
        var boots = root.AddComponent<Boots>();
        boots.nameWeapon = NameWeapon.Boots;
        boots.forceSkill = Kick;
        boots.bootRight = Boot<BootRight>(root, WeaponExtra.BootRight, sortingOrder: 11);
        boots.bootLeft = Boot<BootLeft>(root, WeaponExtra.BootLeft, sortingOrder: 9);
        return root;
    }

    private static TBoot Boot<TBoot>(GameObject root, WeaponExtra part, int sortingOrder) where TBoot : Boot, new()
    {
        var look = WeaponArt.Extra(part);
        var boot = root.AddChild(part.ToString());
        var body = boot.AddComponent<RigidBody2D>();
        body.Mass = BootMass;
        body.LinearDamping = 0.1f;
        body.AngularDamping = 1f;
        foreach (var piece in look.Collider) boot.AddComponent(new PolygonCollider2D { Points = [.. piece] });
        boot.AddComponent(new SpriteRenderer { Sprite = look.Sprite, SortingOrder = sortingOrder });
        boot.AddComponent<FixedJoint2D>();
        var component = boot.AddComponent<TBoot>();
        component.nameWeapon = NameWeapon.Boots;
        component.damage = Damage;
        component.forceWeapon = Push;
        component.soundColliderWithWeapon = WeaponClips.Knock;
        component.soundColliderWithBody = MeleeClips.Punch;
        return component;
    }
}
