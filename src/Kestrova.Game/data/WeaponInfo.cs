using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

/// <summary>One weapon of the catalogue: what it looks like in lists, what it costs and when it opens.</summary>
public sealed class WeaponInfo
{
    /// <summary>The picture in lists, offers and the fighter preview.</summary>
    public Sprite? sprWeapon;

    /// <summary>The kind; its name is the weapon's key in the saved state.</summary>
    public NameWeapon weaponName;

    /// <summary>The entry's index in the catalogue.</summary>
    public int idWeapon;

    /// <summary>The template a fighter holding this weapon is given; none while the kind has no template yet.</summary>
    public GameObject? objWeapon;

    /// <summary>The state before the player has changed anything.</summary>
    public ItemInfo.ItemState weaponState;

    /// <summary>Coins, when the state is lockCoin; 0 means no price.</summary>
    public int price;

    /// <summary>The level whose win offers this weapon, and after which a lockLevel weapon opens; 0 for none.</summary>
    public int levelUnlock;

    /// <summary>Where the picture sits in the fighter preview.</summary>
    public Vector2 rectPos;

    /// <summary>Scale and turn of the picture in its list button.</summary>
    public float scale = 1f;
    public float rotationZ;

    /// <summary>The levels, both ends included, on which the enemy may draw this weapon.</summary>
    public int levelRandomWeaponFrom;
    public int levelRandomWeaponTo;
}
