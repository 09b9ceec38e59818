using Kestrova.Content.Weapons.Art;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Gameplay.Weapon;
using Microsoft.Xna.Framework;

namespace Kestrova.Content.Weapons;

/// <summary>The anchor: a fast hook on a five-unit chain, reeled in quickly, that hauls its owner to wherever it bites the ground.</summary>
internal static class AnchorTemplate
{
    public const float ThrowForce = 42f;
    public const float ReelSpeed = 6f;
    public const float ChainLength = 5f;
    public const float Damage = 2f;

    /// <summary>Softer than a blade's: flying and reeled in, the hook meets several parts, each pushing its fighter.</summary>
    public const float Push = 500f;

    /// <summary>Behind the anchor and the weapon arm, in front of the trunk.</summary>
    public const int ChainSortingOrder = 14;

    public static GameObject Build()
    {
        var anchor = WeaponTemplateBuilder.Build<Anchors>(NameWeapon.Anchor, WeaponArt.Held(NameWeapon.Anchor));
        anchor.forceSkill = ThrowForce;
        anchor.forceWeapon = Push;
        anchor.speed = ReelSpeed;
        anchor.distanceSkillAnchor = ChainLength;
        // The chain runs from the hand to the anchor's ring, its grip: nothing to take off.
        anchor.offets = 0f;
        anchor.damage = Damage;
        var links = WeaponArt.Extra(WeaponExtra.AnchorChain).Sprite;
        anchor.chain = links;
        anchor.chain_1 = FromOtherEnd(links);
        anchor.chainTemplate = Chain(links);
        anchor.soundColliderWithWeapon = WeaponClips.Clash;
        anchor.soundColliderWithBody = WeaponClips.Knock;
        return anchor.GameObject;
    }

    private static GameObject Chain(Sprite links)
    {
        var chain = new GameObject("AnchorChain");
        chain.AddComponent(new SpriteRenderer { Sprite = links, SortingOrder = ChainSortingOrder });
        return chain;
    }

    /// <summary>The chain placed by its far end, so it runs up from the anchor stuck in the ground to the hand.</summary>
    private static Sprite FromOtherEnd(Sprite links) =>
        new(links.Width, links.Height, links.Pixels.ToArray(), links.PixelsPerUnit, new Vector2(links.Pivot.X, 1f - links.Pivot.Y));
}
