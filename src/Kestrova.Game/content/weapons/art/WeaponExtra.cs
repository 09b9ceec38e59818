namespace Kestrova.Content.Weapons.Art;

/// <summary>The parts of a weapon beyond the one held in the weapon hand, and its alternate pictures.</summary>
public enum WeaponExtra
{
    /// <summary>The boxing gloves' second glove, on the left forearm.</summary>
    LeftGlove,
    /// <summary>The flail's spiked head, hanging from its origin.</summary>
    FlailHead,
    /// <summary>A one-unit rope from the origin down; its height is scaled to the rope's length.</summary>
    FlailRope,
    /// <summary>The boot on the left shin, a shade darker as the far leg.</summary>
    BootLeft,
    BootRight,
    /// <summary>The scepter's bubble round its owner, centred on its origin.</summary>
    ShieldBubble,
    /// <summary>A one-unit chain from the origin down, scaled to the anchor's distance.</summary>
    AnchorChain,
    /// <summary>The crossbow's picture while it reloads: string forward, no bolt.</summary>
    SpentCrossbow,
    /// <summary>The cards' picture when the next card thrown is the swap card.</summary>
    SwapCards,
}
