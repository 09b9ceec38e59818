using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>The laser sword's slash wave: the crescent's picture over a trigger of its shape, and the burst it starts with.</summary>
internal static class SlashWaveTemplate
{
    public const int SortingOrder = 18;

    public static BulletLaserSwords Build()
    {
        var look = ProjectileArt.Of(ProjectileKind.SlashWave);
        var root = new GameObject(nameof(BulletLaserSwords));
        root.AddComponent<RigidBody2D>().GravityScale = 0f;
        foreach (var piece in look.Collider) root.AddComponent(new PolygonCollider2D { Points = [.. piece], IsTrigger = true });
        root.AddComponent(new SpriteRenderer { Sprite = look.Sprite, SortingOrder = SortingOrder });
        var wave = root.AddComponent<BulletLaserSwords>();
        wave.psBullet = WeaponEffects.Burst(EffectArt.Hit(ProjectileKind.SlashWave));
        return wave;
    }
}
