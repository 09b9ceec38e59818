using System.Globalization;
using Kestrova.Data;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

/// <summary>
/// One slot of the lucky wheel: coins, or the first skin or weapon still waiting to be won on the
/// wheel. A slot whose item is gone pays coins from then on, weighing 9 in the draw.
/// </summary>
public sealed class ElementLuckyWheel : Component
{
    /// <summary>The weight a skin or weapon slot takes once it has turned into coins.</summary>
    public const float CoinRate = 9f;

    public UIText? txtGift;
    public UIImage? imgGift;
    public int id;
    public TypeGift typeGift;
    public float rateGift;
    public int valueGift;
    public int idSkin = -1;
    public int idWeapon = -1;
    public Sprite? sprCoin;
    public Sprite? sprHeart;

    /// <summary>Where the picture sits in the slot, and the box it fills: the coin's, and a skin's or weapon's.</summary>
    public Vector2 coinPlace;
    public Vector2 coinBox;
    public Vector2 itemPlace;
    public Vector2 itemBox;

    /// <summary>The catalogue id of the skin or weapon offered.</summary>
    public int ItemId => typeGift == TypeGift.Skin ? idSkin : idWeapon;

    public void Init()
    {
        if (txtGift is not null)
        {
            txtGift.Text = "+" + valueGift.ToString(CultureInfo.InvariantCulture);
            txtGift.Enabled = true;
        }
        idSkin = idWeapon = -1;
        switch (typeGift)
        {
            case TypeGift.Coin: ShowPicture(sprCoin, coinPlace, coinBox); break;
            case TypeGift.Gem: ShowPicture(sprHeart, coinPlace, coinBox); break;
            case TypeGift.Skin: OfferSkin(); break;
            case TypeGift.Weapon: OfferWeapon(); break;
        }
    }

    /// <summary>The slot pays coins for good, weighing 9 in the draw.</summary>
    public void ReloadElement()
    {
        typeGift = TypeGift.Coin;
        rateGift = CoinRate;
        Init();
    }

    /// <summary>Flies the slot's coins, times the multiplier, into the wallet; the balance was saved already.</summary>
    public void EffectGetGift(StoreCoin? wallet, int valueIncress)
    {
        var coins = valueGift * valueIncress;
        VariableSystem.TotalCoinEarn += coins;
        PrizeItems.FlyCoins(wallet, imgGift, coins);
    }

    private void OfferSkin()
    {
        if (PrizeItems.FirstSkin(ItemInfo.ItemState.lockLuckyWheel) is not { } skin)
        {
            ReloadElement();
            return;
        }
        idSkin = skin.Id;
        ShowItem(skin.Picture);
    }

    private void OfferWeapon()
    {
        if (PrizeItems.FirstWeapon(ItemInfo.ItemState.lockLuckyWheel) is not { } weapon)
        {
            ReloadElement();
            return;
        }
        idWeapon = weapon.Id;
        ShowItem(weapon.Picture);
    }

    private void ShowItem(Sprite? picture)
    {
        ShowPicture(picture, itemPlace, itemBox);
        if (txtGift is not null) txtGift.Enabled = false;
    }

    private void ShowPicture(Sprite? picture, Vector2 place, Vector2 box)
    {
        if (imgGift?.GetComponent<RectLayout>() is { } layout) layout.AnchoredPosition = place;
        PictureFit.Show(imgGift, picture, box);
    }
}
