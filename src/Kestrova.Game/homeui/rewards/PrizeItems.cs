using Kestrova.Content.Localization;
using Kestrova.Data;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

/// <summary>The skins and weapons the wheel and the daily gift give away, and the coins they fly in.</summary>
internal static class PrizeItems
{
    /// <summary>The first skin in that state, if any.</summary>
    public static (int Id, Sprite? Picture)? FirstSkin(ItemInfo.ItemState state) =>
        ActionHelper.Skins.GetListSkin(state) is [var skin, ..] ? (skin.idSkin, skin.sprSkin) : null;

    /// <summary>The first weapon in that state, if any.</summary>
    public static (int Id, Sprite? Picture)? FirstWeapon(ItemInfo.ItemState state) =>
        ActionHelper.Weapons.GetListWeapon(state) is [var weapon, ..] ? (weapon.idWeapon, weapon.sprWeapon) : null;

    /// <summary>The skin of a saved id; none for an id the catalogue lacks.</summary>
    public static (int Id, Sprite? Picture)? Skin(int id)
    {
        var skins = ActionHelper.Skins;
        return id >= 0 && id < skins.GetSkinInfosLength() ? (id, skins.GetSkinByID(id).sprSkin) : null;
    }

    /// <summary>The weapon of a saved id; none for an id the catalogue lacks.</summary>
    public static (int Id, Sprite? Picture)? Weapon(int id)
    {
        var weapons = ActionHelper.Weapons;
        return id >= 0 && id < weapons.GetWeaponInfosLength() ? (id, weapons.GetWeaponByID(id).sprWeapon) : null;
    }

    /// <summary>Gives the player the skin or weapon for good and equips it; the notice says what was won.</summary>
    public static void Give(TypeGift kind, int id, Sprite? picture, PopupGetGift? notice)
    {
        if (kind == TypeGift.Skin) ActionHelper.Skins.SetSkinToUse(TypeCharacter.Player, id);
        else ActionHelper.Weapons.SetWeaponToUse(TypeCharacter.Player, id);
        var term = kind == TypeGift.Skin ? "You have received a new skin" : "You have received a new weapon";
        notice?.ShowPanel(kind, picture, GameLocalization.Get(term), "");
    }

    /// <summary>The largest a flying coin starts, whatever the size of the picture it leaves.</summary>
    public static readonly Vector2 LargestFlyingCoin = new(64f);

    /// <summary>Flies coins from a prize's picture into a wallet; the balance was saved already.</summary>
    public static void FlyCoins(StoreCoin? wallet, UIImage? picture, int coins)
    {
        if (wallet is null || picture is null) return;
        var size = Vector2.Min(picture.GetComponent<RectLayout>()?.SizeDelta ?? Vector2.Zero, LargestFlyingCoin);
        wallet.EffectCoin(picture.Transform.Position, size, coins, 10, 0.5f, 0.1f, true);
    }
}
