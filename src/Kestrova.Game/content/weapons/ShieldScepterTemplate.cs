using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>
/// The scepter's shield bubble, a child of the scepter with a weightless body of its own: a trigger
/// circle as wide as its picture, and the bubble to show (its picture and a shimmer) as a hidden child.
/// </summary>
internal static class ShieldScepterTemplate
{
    public static ShieldScepter AddTo(GameObject scepter)
    {
        var look = ProjectileArt.Of(ProjectileKind.ShieldBubble);
        var root = scepter.AddChild(nameof(ShieldScepter));
        var body = root.AddComponent<RigidBody2D>();
        body.GravityScale = 0f;
        body.FreezeRotation = true;
        root.AddComponent(new CircleCollider2D { Radius = -look.Tip.Y, IsTrigger = true });
        var shield = root.AddComponent<ShieldScepter>();
        shield.ps = WeaponEffects.Attached(root, "Bubble", EffectArt.Hit(ProjectileKind.ShieldBubble));
        shield.ps.GameObject.AddComponent(new SpriteRenderer { Sprite = look.Sprite, SortingOrder = BulletGunTemplate.SortingOrder });
        return shield;
    }
}
