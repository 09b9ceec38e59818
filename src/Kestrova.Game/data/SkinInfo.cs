using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Microsoft.Xna.Framework;

/// <summary>One skin of the catalogue: a picture for each of the twelve body parts, its avatar, price and state.</summary>
public sealed class SkinInfo
{
    /// <summary>The avatar: wallet, profile, leaderboard and daily gift.</summary>
    public Sprite? sprSkin;

    /// <summary>The skin's identity and its key in the saved state.</summary>
    public SkinName skinName;

    /// <summary>The entry's index in the catalogue.</summary>
    public int idSkin;

    /// <summary>The fighter the match spawns for a side wearing this skin.</summary>
    public GameObject? objPlayer;

    /// <summary>One picture per body part in part order, Head (index 0) to Leg_Down_Left (index 11); index 0 is also the list button's picture.</summary>
    public Sprite[] bodyPart = [];

    /// <summary>Coins, when the state is lockCoin.</summary>
    public int price;

    /// <summary>The state before the player has changed anything.</summary>
    public ItemInfo.ItemState skinState;

    /// <summary>Scale of the head picture in the customization preview, and of the picture in its list button.</summary>
    public float scale = 1f;
    public float scaleInButton = 1f;

    /// <summary>An extra decoration on the preview, and where it sits; none for most skins.</summary>
    public Sprite? bodyExtra;
    public Vector2 bodyExtraRectPos;

    public TypeSkin typeSkin;
}
