using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons;

/// <summary>A bomb in the palm, held at the size of a normal bomb; bombs leave from where it sits.</summary>
internal static class BombsTemplate
{
    /// <summary>The middle of the held bomb in its picture.</summary>
    public static readonly Vector2 BombCentre = new(0f, -0.15f);

    /// <summary>Sends a bomb off at about 8 units a second.</summary>
    public const float ThrowForce = 40f;

    public static GameObject Build()
    {
        var look = WeaponArt.Held(NameWeapon.Bombs);
        var bombs = WeaponTemplateBuilder.Build<Bombs>(NameWeapon.Bombs, look);
        var root = bombs.GameObject;
        root.Transform.LocalScale = new Vector2(Bombs.NormalScale);
        bombs.forceSkill = ThrowForce;
        bombs.posSpawnBombs = WeaponTemplateBuilder.Point(root, "Throw", BombCentre);
        bombs.effectPowerBomb = WeaponEffects.Attached(root, "PowerGlow", EffectArt.Of(WeaponEffect.PowerBombGlow));
        bombs.effectPowerBomb.Transform.LocalPosition = BombCentre;
        bombs.bulletBomb = BulletBombTemplate.Build();
        bombs.soundColliderWithWeapon = WeaponClips.Clash;
        bombs.soundColliderWithBody = WeaponClips.Knock;
        return root;
    }
}
