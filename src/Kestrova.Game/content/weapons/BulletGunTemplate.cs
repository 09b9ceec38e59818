using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons;

/// <summary>
/// The gun's bullet: its picture, a trail (the power trail for the gun's power shots) and a burst
/// where it strikes. Its collider is a trigger that reaches back along the flight a little further
/// than the bullet moves in a step, so it cannot skip over a limb.
/// </summary>
internal static class BulletGunTemplate
{
    public const float Speed = 20f;

    /// <summary>The hop a shot into the ground at the shooter's feet gives it: about as high as a full jump.</summary>
    public const float GroundHop = 1000f;
    public const int SortingOrder = 18;

    public static BulletGun Build()
    {
        var root = new GameObject(nameof(BulletGun));
        root.AddComponent<RigidBody2D>().GravityScale = 0f;
        root.AddComponent(new BoxCollider2D { Size = new Vector2(0.13f, 0.47f), Offset = new Vector2(0f, 0.07f), IsTrigger = true });
        root.AddComponent(new SpriteRenderer { Sprite = ProjectileArt.Of(ProjectileKind.GunBullet).Sprite, SortingOrder = SortingOrder });
        var bullet = root.AddComponent<BulletGun>();
        bullet.speed = Speed;
        bullet.forceJump = GroundHop;
        bullet.isDestroyWhenCollisionGround = false;
        bullet.psNormal = WeaponEffects.Attached(root, "Trail", EffectArt.Trail(ProjectileKind.GunBullet)!);
        bullet.psPower = WeaponEffects.Attached(root, "PowerTrail", EffectArt.Of(WeaponEffect.PowerBulletTrail));
        bullet.psBullet = WeaponEffects.Burst(EffectArt.Hit(ProjectileKind.GunBullet));
        bullet.psBulletPower = WeaponEffects.Burst(EffectArt.Of(WeaponEffect.PowerBulletHit));
        bullet.soundSkillWithWeapon = WeaponClips.Clash;
        return bullet;
    }
}
