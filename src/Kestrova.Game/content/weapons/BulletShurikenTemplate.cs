using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>
/// The thrown star: a trigger circle as wide as its points, which is wider than the star moves in a
/// step, so it cannot skip over a limb; its picture spins on a child while the star flies straight.
/// </summary>
internal static class BulletShurikenTemplate
{
    public const float Radius = 0.26f;

    public static BulletShuriken Build()
    {
        var look = ProjectileArt.Of(ProjectileKind.Star);
        var root = new GameObject(nameof(BulletShuriken));
        root.AddComponent<RigidBody2D>().GravityScale = 0f;
        root.AddComponent(new CircleCollider2D { Radius = Radius, IsTrigger = true });
        var picture = root.AddChild("Picture");
        picture.AddComponent(new SpriteRenderer { Sprite = look.Sprite, SortingOrder = BulletGunTemplate.SortingOrder });
        picture.AddComponent<Spin>();
        var star = root.AddComponent<BulletShuriken>();
        star.psBullet = WeaponEffects.Burst(EffectArt.Hit(ProjectileKind.Star));
        star.soundSkillWithBody = WeaponClips.Cut;
        star.soundSkillWithWeapon = WeaponClips.Clash;
        return star;
    }
}
