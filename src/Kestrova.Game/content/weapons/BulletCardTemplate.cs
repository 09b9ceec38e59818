using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Physics;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons;

/// <summary>
/// The thrown card: a weightless-looking trigger that flies straight where it is pushed, a trail
/// behind it (violet for the swap card), a shower of pips where a normal card strikes.
/// </summary>
internal static class BulletCardTemplate
{
    public const float Mass = 0.05f;
    public const float Push = 1000f;

    public static BulletCard Build()
    {
        var look = ProjectileArt.Of(ProjectileKind.Card);
        var root = new GameObject(nameof(BulletCard));
        var body = root.AddComponent<RigidBody2D>();
        body.Mass = Mass;
        body.GravityScale = 0f;
        var box = new BoxCollider2D { Size = CardSize, IsTrigger = true };
        root.AddComponent(box);
        root.AddComponent(new SpriteRenderer { Sprite = look.Sprite, SortingOrder = BulletGunTemplate.SortingOrder });
        var card = root.AddComponent<BulletCard>();
        card.BoxCollider2D = box;
        card.forceBullet = Push;
        card.sprCardSwap = ProjectileArt.Of(ProjectileKind.SwapCard).Sprite;
        card.trailCardNormal = WeaponEffects.Attached(root, "Trail", EffectArt.Trail(ProjectileKind.Card)!);
        card.trailCardPower = WeaponEffects.Attached(root, "SwapTrail", EffectArt.Trail(ProjectileKind.SwapCard)!);
        card.psBullet = WeaponEffects.Burst(EffectArt.Hit(ProjectileKind.Card));
        card.clipSkill = LauncherClips.Swap;
        card.soundSkillWithBody = WeaponClips.Cut;
        card.soundSkillWithWeapon = WeaponClips.Clash;
        return card;
    }

    private static Vector2 CardSize => new(0.28f, 0.4f);
}
