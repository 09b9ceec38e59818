using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

/// <summary>
/// One button of a skin, weapon or colour list: the item's picture, a lock, a small coin or break
/// icon and a state word under it, on a plate that shows whether the side uses the item.
/// <see cref="index"/> is the item's place in its catalogue.
/// </summary>
public sealed class ButtonGroup : Kestrova.Engine.Core.Component
{
    public static readonly Color UseColor = new(255, 235, 4);

    /// <summary>The state text's width, and the wider box of the longer state words.</summary>
    public const float StateWidth = 78f;
    public static readonly Vector2 WideState = new(126.01f, 29.7f);

    public int index;
    public Button? button;
    public UIImage? imgBg;
    public UIImage? imgItem;
    public UIImage? imgBgBtn;
    public UIImage? imgPriceValue;
    public GameObject? imgLock;
    public UIText? txtState;
    public Sprite? sprBgUnused;
    public Sprite? sprBgUsed;
    public Sprite? sprBgBtnUnused;
    public Sprite? sprBgBtnUsed;
    public Sprite? sprCoin;
    public Sprite? sprVideo;

    /// <summary>The colour tutorial's pointing hand and ring, on the colour list's second button.</summary>
    public GameObject? imgHandTutorial;
    public GameObject? ObjCircle;

    /// <summary>The room the item's picture is fitted into, and how it is turned there.</summary>
    public Vector2 itemBox = new(84f, 84f);
    public float itemTurn;

    /// <summary>Shows an item in a state: its picture, lock, icon and word.</summary>
    public void ConfigButton(ItemInfo.ItemState itemState, Sprite? sprItem, string priceText, int levelUnlock)
    {
        ShowItem(sprItem);
        imgLock?.SetActive(true);
        SetIcon(null);
        SetBackgrounds(used: false);
        SetState(txtState?.Text ?? "", Color.White, StateWidth);
        switch (itemState)
        {
            case ItemInfo.ItemState.lockAds:
                SetIcon(sprVideo);
                SetState(Upper("get"), Color.White, StateWidth);
                break;
            case ItemInfo.ItemState.lockCoin:
                SetIcon(sprCoin);
                SetState(priceText, Color.White, StateWidth);
                break;
            case ItemInfo.ItemState.lockLevel:
                SetState(Upper("unlock after") + " " + Upper("level") + " " + levelUnlock, Color.White, WideState.X);
                break;
            case ItemInfo.ItemState.unlock:
                imgLock?.SetActive(false);
                SetState(Upper("use"), UseColor, StateWidth);
                break;
            case ItemInfo.ItemState.watchAdsPerUse:
                imgLock?.SetActive(false);
                SetIcon(sprVideo);
                SetState(Upper("use"), UseColor, StateWidth);
                break;
            case ItemInfo.ItemState.lockLuckyWheel:
                SetState(Upper("Go to Luckywheel"), Color.White, WideState.X);
                break;
            case ItemInfo.ItemState.lockDailyGift:
                SetState(Upper("go to daily reward"), Color.White, WideState.X);
                break;
        }
    }

    /// <summary>The side uses this item.</summary>
    public void MarkUsed()
    {
        imgLock?.SetActive(false);
        SetIcon(null);
        SetBackgrounds(used: true);
        SetState(Upper("used"), Color.Black, StateWidth);
    }

    /// <summary>The side no longer uses it and may take it again; a per-use item keeps its break icon.</summary>
    public void Release(bool perUse)
    {
        imgLock?.SetActive(false);
        SetIcon(perUse ? sprVideo : null);
        SetBackgrounds(used: false);
        SetState(Upper("use"), UseColor, StateWidth);
    }

    /// <summary>Releases the button the side used before, by that item's state.</summary>
    public void ReleaseBy(ItemInfo.ItemState previous)
    {
        if (previous == ItemInfo.ItemState.unlock) Release(perUse: false);
        else if (previous == ItemInfo.ItemState.watchAdsPerUse) Release(perUse: true);
    }

    public bool IsUsed => imgBg is not null && imgBg.Sprite == sprBgUsed;

    // The picture keeps its proportions and, turned, still fits its room.
    private void ShowItem(Sprite? sprite)
    {
        if (imgItem is null) return;
        imgItem.Sprite = sprite;
        imgItem.Enabled = sprite is not null;
        imgItem.Transform.LocalRotation = itemTurn;
        if (sprite is null || imgItem.GetComponent<RectLayout>() is not { } layout) return;
        var (sin, cos) = MathF.SinCos(MathHelper.ToRadians(itemTurn));
        var size = new Vector2(sprite.Width, sprite.Height);
        var turned = new Vector2(size.X * MathF.Abs(cos) + size.Y * MathF.Abs(sin), size.X * MathF.Abs(sin) + size.Y * MathF.Abs(cos));
        layout.SizeDelta = size * MathF.Min(itemBox.X / turned.X, itemBox.Y / turned.Y);
    }

    private void SetIcon(Sprite? icon)
    {
        if (imgPriceValue is null) return;
        imgPriceValue.Sprite = icon;
        imgPriceValue.GameObject.SetActive(icon is not null);
    }

    private void SetBackgrounds(bool used)
    {
        if (imgBg is not null) imgBg.Sprite = used ? sprBgUsed : sprBgUnused;
        if (imgBgBtn is not null) imgBgBtn.Sprite = used ? sprBgBtnUsed : sprBgBtnUnused;
    }

    /// <summary>The state word's size; the longer words of the wide box are set smaller.</summary>
    public float stateFontSize = 15f;

    private void SetState(string text, Color color, float width)
    {
        if (txtState is null) return;
        txtState.Text = text;
        txtState.Color = color;
        txtState.FontSize = width > StateWidth ? stateFontSize * 0.75f : stateFontSize;
        if (txtState.GetComponent<RectLayout>() is { } layout)
            layout.SizeDelta = new Vector2(width, width > StateWidth ? WideState.Y : layout.SizeDelta.Y);
    }

    private static string Upper(string term) => GameLocalization.Get(term).ToUpperInvariant();
}
