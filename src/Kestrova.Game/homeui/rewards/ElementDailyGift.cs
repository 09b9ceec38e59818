using System.Globalization;
using Kestrova.Content.Localization;
using Kestrova.Data;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

/// <summary>
/// One day of the daily gift: coins, or the first skin or weapon still waiting to be won as a daily
/// gift. The item a cycle offers is remembered, so the same one is shown until the cycle ends.
/// </summary>
public sealed class ElementDailyGift : Component
{
    /// <summary>The opacity of a day already claimed in this cycle.</summary>
    public const byte ClaimedAlpha = 135;

    public int idDay;
    public int valueGift;
    public TypeGift typeGift;
    public UIText? txtDay;
    public UIImage? imgLight;
    public UIImage? imgGift;
    public UIText? txtValueGift;
    public int idSkin = -1;
    public int idWeapon = -1;
    public UIImage? imgFrameChoose;

    /// <summary>The tick over a day already claimed.</summary>
    public GameObject? objClaimed;

    /// <summary>The box the day's picture fills: coins, and a skin or weapon.</summary>
    public Vector2 coinBox;
    public Vector2 itemBox;

    /// <summary>The catalogue id of the skin or weapon offered.</summary>
    public int ItemId => typeGift == TypeGift.Skin ? idSkin : idWeapon;

    public void Init()
    {
        idSkin = idWeapon = -1;
        if (txtDay is not null) txtDay.Text = GameLocalization.Get("DAY").ToUpperInvariant() + " " + (idDay + 1).ToString(CultureInfo.InvariantCulture);
        SetColor(255);
        imgFrameChoose?.GameObject.SetActive(false);
        objClaimed?.SetActive(false);
        switch (typeGift)
        {
            case TypeGift.Skin: OfferSkin(); break;
            case TypeGift.Weapon: OfferWeapon(); break;
            default: ShowCoins(); break;
        }
    }

    /// <summary>Marks the day as today's gift.</summary>
    public void Gifting()
    {
        SetColor(255);
        imgFrameChoose?.GameObject.SetActive(true);
    }

    /// <summary>Marks the day as claimed in this cycle.</summary>
    public void Gifted()
    {
        SetColor(ClaimedAlpha);
        imgFrameChoose?.GameObject.SetActive(false);
        objClaimed?.SetActive(true);
    }

    /// <summary>Keeps the colours of the picture and the texts and gives them this opacity out of 255.</summary>
    public void SetColor(byte valueAlpha)
    {
        foreach (var graphic in (UIGraphic?[])[imgGift, imgLight, txtDay, txtValueGift])
            if (graphic is not null) graphic.Color = new Color(graphic.Color, valueAlpha);
    }

    /// <summary>Flies the day's coins, times the multiplier, into the wallet; the balance was saved already.</summary>
    public void EffectCoin(StoreCoin? wallet, int valueIncress) => PrizeItems.FlyCoins(wallet, imgGift, valueGift * valueIncress);

    // The first skin still locked for the daily gift, else the one this cycle already offered, else coins.
    private void OfferSkin()
    {
        if ((PrizeItems.FirstSkin(ItemInfo.ItemState.lockDailyGift) ?? PrizeItems.Skin(VariableSystem.IdItemGiftDailyGift)) is not { } skin)
        {
            BecomeCoins();
            return;
        }
        VariableSystem.IdItemGiftDailyGift = idSkin = skin.Id;
        ConfigGiftSkinWeapon(skin.Picture, 0f);
    }

    private void OfferWeapon()
    {
        if ((PrizeItems.FirstWeapon(ItemInfo.ItemState.lockDailyGift) ?? PrizeItems.Weapon(VariableSystem.IdWeaponGiftDailyGift)) is not { } weapon)
        {
            BecomeCoins();
            return;
        }
        VariableSystem.IdWeaponGiftDailyGift = idWeapon = weapon.Id;
        ConfigGiftSkinWeapon(weapon.Picture, PopupGetGift.WeaponTurn);
    }

    private void BecomeCoins()
    {
        typeGift = TypeGift.Coin;
        ShowCoins();
    }

    private void ConfigGiftSkinWeapon(Sprite? picture, float turn)
    {
        imgLight?.GameObject.SetActive(true);
        PictureFit.Show(imgGift, picture, itemBox);
        if (imgGift is not null) imgGift.Transform.LocalRotation = turn;
        txtValueGift?.GameObject.SetActive(false);
    }

    private void ShowCoins()
    {
        imgLight?.GameObject.SetActive(false);
        PictureFit.Show(imgGift, DataDailyGift.GetSpriteGift(idDay), coinBox);
        if (imgGift is not null) imgGift.Transform.LocalRotation = 0f;
        valueGift = DataDailyGift.GetValueGift(idDay);
        if (txtValueGift is null) return;
        txtValueGift.GameObject.SetActive(true);
        txtValueGift.Text = "+" + valueGift.ToString(CultureInfo.InvariantCulture);
    }
}
