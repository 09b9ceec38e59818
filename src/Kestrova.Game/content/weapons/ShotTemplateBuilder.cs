using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons;

/// <summary>
/// Makes a flying projectile's template from its look: a weightless body, the picture, its trail
/// (if it has one) and the burst shown where it strikes. The collider is a trigger round the look
/// that reaches back along the flight as far as the projectile moves in two frames, so that it
/// cannot skip over a limb between two physics steps.
/// </summary>
internal static class ShotTemplateBuilder
{
    /// <summary>How far back the collider reaches: the flight of two 60 Hz frames, the most that can pass between two physics steps.</summary>
    public const float ReachSeconds = 2f / 60f;

    public static TShot Build<TShot>(ProjectileKind kind, float topSpeed) where TShot : Bullets, new()
    {
        var look = ProjectileArt.Of(kind);
        var root = new GameObject(typeof(TShot).Name);
        root.AddComponent<RigidBody2D>().GravityScale = 0f;
        root.AddComponent(Trigger(look, reach: topSpeed * ReachSeconds));
        root.AddComponent(new SpriteRenderer { Sprite = look.Sprite, SortingOrder = BulletGunTemplate.SortingOrder });
        if (EffectArt.Trail(kind) is { } trail) WeaponEffects.Attached(root, "Trail", trail).GameObject.SetActive(true);
        var shot = root.AddComponent<TShot>();
        shot.psBullet = WeaponEffects.Burst(EffectArt.Hit(kind));
        shot.soundSkillWithBody = ShotClips.BulletHit;
        shot.soundSkillWithWeapon = WeaponClips.Clash;
        return shot;
    }

    /// <summary>A trigger box round the look's collider, stretched back (along +y) by <paramref name="reach"/>.</summary>
    private static BoxCollider2D Trigger(WeaponLook look, float reach)
    {
        var points = look.Collider.SelectMany(piece => piece).ToArray();
        var min = points.Aggregate(Vector2.Min);
        var max = points.Aggregate(Vector2.Max) + new Vector2(0f, reach);
        return new BoxCollider2D { Size = max - min, Offset = (min + max) * 0.5f, IsTrigger = true };
    }
}
