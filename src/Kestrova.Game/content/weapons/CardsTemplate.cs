using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Gameplay.Weapon;

namespace Kestrova.Content.Weapons;

/// <summary>A fan of cards, its front card showing whether the next throw is the swap card.</summary>
internal static class CardsTemplate
{
    /// <summary>Sends a card off at about 14 units a second.</summary>
    public const float ThrowForce = 35f;

    public static GameObject Build()
    {
        var look = WeaponArt.Held(NameWeapon.Cards);
        var cards = WeaponTemplateBuilder.Build<Cards>(NameWeapon.Cards, look);
        cards.forceSkill = ThrowForce;
        cards.sprCardSkill1 = look.Sprite;
        cards.sprCardSkill2 = WeaponArt.Extra(WeaponExtra.SwapCards).Sprite;
        cards.bulletCard = BulletCardTemplate.Build();
        cards.psCard = WeaponEffects.Burst(EffectArt.Of(WeaponEffect.SwapPortal));
        cards.soundColliderWithWeapon = WeaponClips.Clash;
        cards.soundColliderWithBody = WeaponClips.Knock;
        return cards.GameObject;
    }
}
