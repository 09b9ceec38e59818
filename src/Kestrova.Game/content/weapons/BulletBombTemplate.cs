using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons;

/// <summary>
/// The thrown bomb: a light solid ball that bounces and rolls, its fuse sparking; the power glow is
/// its hidden <see cref="Bullets.psBullet"/>, and it bursts in one of two blasts.
/// </summary>
internal static class BulletBombTemplate
{
    public const float Mass = 0.1f;
    public const float Radius = 0.2f;
    public const float Push = 600f;

    /// <summary>The lit end of the fuse in the bomb's picture, where its sparks come from.</summary>
    public static readonly Vector2 FuseEnd = new(0.05f, 0.29f);

    public static BulletBomb Build()
    {
        var root = new GameObject(nameof(BulletBomb));
        var body = root.AddComponent<RigidBody2D>();
        body.Mass = Mass;
        body.AngularDamping = 1f;
        root.AddComponent(new CircleCollider2D { Radius = Radius, Bounciness = 0.3f, Friction = 0.6f });
        root.AddComponent(new SpriteRenderer { Sprite = ProjectileArt.Of(ProjectileKind.Bomb).Sprite, SortingOrder = BulletGunTemplate.SortingOrder });
        var fuse = WeaponEffects.Attached(root, "Fuse", EffectArt.Trail(ProjectileKind.Bomb)!).GameObject;
        fuse.Transform.LocalPosition = FuseEnd;
        fuse.SetActive(true);
        var bomb = root.AddComponent<BulletBomb>();
        bomb.forceBullet = Push;
        bomb.isDestroyWhenCollisionGround = false;
        bomb.psBullet = WeaponEffects.Attached(root, "PowerGlow", EffectArt.Of(WeaponEffect.PowerBombGlow));
        bomb.psBombNormal = WeaponEffects.Burst(EffectArt.Hit(ProjectileKind.Bomb));
        bomb.psBombPower = WeaponEffects.Burst(EffectArt.Of(WeaponEffect.PowerBombBlast));
        bomb.soundSkillWithBody = LauncherClips.Blast;
        bomb.soundSkillWithWeapon = LauncherClips.Blast;
        return bomb;
    }
}
