/*
 * Shows the coins a wheel spin won and pays them once the player claims. The wheel's grant step
 * calls ShowPopup, which stores the amount; both claim buttons end in ShowEffectGift, the doubled
 * one only after an earned rewarded break. The wheel stays locked by its IsTurning until BackInit
 * runs, so DrawnSlot still names the slot that was won.
 */
using System.Globalization;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.Tweening;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

/// <summary>The coins the wheel stopped on: take them, or watch a break to take them twice.</summary>
public sealed class PopupGiftLuckyWheel : PanelBase
{
    public const string PlacementClaimX2 = "Rw_ClaimX2_Luckywheel";
    public const float OpenSeconds = 0.5f;

    public UIImage? imgGift;
    public UIText? txtGift;

    /// <summary>The body that springs open.</summary>
    public GameObject? obj;
    public Sprite? sprHeartGift;
    public Sprite? sprCoinGift;
    public PanelLuckyWheel? panelLuckyWheel;
    public int valueGift;

    public void ShowPopup(TypeGift typeGift, int valueGift)
    {
        Show();
        if (obj is not null)
        {
            // Starting from zero on each opening lets the bounce replay, since the last one left
            // the scale at 1.
            obj.Transform.LocalScale = Vector2.Zero;
            obj.Transform.TweenScale(1f, OpenSeconds).SetEase(Ease.OutBounce);
        }
        AudioController.instance?.ShowPopup();
        this.valueGift = valueGift;
        if (txtGift is not null) txtGift.Text = "+" + valueGift.ToString(CultureInfo.InvariantCulture);
        if (imgGift is not null) imgGift.Sprite = typeGift == TypeGift.Gem ? sprHeartGift : sprCoinGift;
    }

    public void OnClickClaim()
    {
        AudioController.instance?.ClickButton();
        ShowEffectGift(1);
        Hide();
    }

    public void OnClickClaimX2()
    {
        AudioController.instance?.ClickButton();
        // Read before the break so that the request and its log entry carry the same level.
        var level = VariableSystem.LevelCurrentIngame;
        ActionHelper.ShowRewardAds(PlacementClaimX2, level, earned =>
        {
            // The callback can come late: if the pop-up is destroyed or inactive by then, nothing
            // is paid.
            if (!earned || IsDestroyed || !GameObject.ActiveSelf) return;
            ActionHelper.LogRewardShow(PlacementClaimX2, level);
            ShowEffectGift(2);
            Hide();
        });
    }

    /// <summary>Pays the coins times <paramref name="multiplier"/>, flies them into the wallet, and gives the wheel back a second later.</summary>
    public void ShowEffectGift(int multiplier)
    {
        VariableSystem.IsClickRotate = false;
        if (panelLuckyWheel is not { } wheel) return;
        var slot = wheel.DrawnSlot;
        if (slot.typeGift == TypeGift.Coin)
        {
            // A 500-coin slot claimed with multiplier 2 adds 1000 and logs under
            // "Source_GetCoin_X2_LuckyWheel".
            var coins = valueGift * multiplier;
            VariableSystem.StoreCoin += coins;
            slot.EffectGetGift(wheel.storeCoin, multiplier);
            var where = multiplier == 1 ? "Source_GetCoin_LuckyWheel" : "Source_GetCoin_X" + multiplier.ToString(CultureInfo.InvariantCulture) + "_LuckyWheel";
            ActionHelper.LogResource(FlowType.source, where, "coin", coins, VariableSystem.LevelCurrentIngame);
        }
        // Scheduled on the wheel because the callers hide this pop-up straight afterwards.
        wheel.DelayAction(wheel.BackInit, 1f);
    }
}
