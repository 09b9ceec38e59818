using System.Globalization;
using Kestrova.Content.Localization;
using Kestrova.Data;
using Kestrova.Engine.Core;
using Kestrova.Engine.Tweening;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.UIGameplay;

namespace Kestrova.HomeUI;

/// <summary>
/// The free-coin shop: a bundle of coins for a rewarded break, a few times a day. It shows the offers
/// left and, once they are used up, the time to local midnight, when the daily refill gives them back.
/// </summary>
public sealed class PanelShopCoin : PanelBase
{
    public const string Placement = "Rw_GetCoinADS_Gameplay";
    public const string Source = "Source_GetCoinADS_InShop";
    public const float ButtonsBackDelay = 1.5f;

    public GameObject? popupFree;
    public Button? btnGetCoinFree;
    public GameObject? objBadge;
    public Button? btnExit;
    public UIText? txtFree;
    public UIText? txtCountFree;
    public UIImage? imgCoin;
    public MidnightCountDown? countDown;

    /// <summary>The running pulse of the watch button, or none.</summary>
    public Tween? abc;

    /// <summary>The coin wallet the shop shows, into which its coins fly.</summary>
    public StoreCoin? storeCoin;

    /// <summary>The coin pop-up that announces a bundle; when none is given, the one of the screen the shop is on.</summary>
    public PopupNoticeGetCoin? popupNoticeGetCoin;

    public int levelCurrentInGame { get => VariableSystem.LevelCurrentIngame; set => VariableSystem.LevelCurrentIngame = value; }

    public override void Hide()
    {
        base.Hide();
        AudioController.instance?.ClickButton();
        ScreensUnder.Refresh();
    }

    /// <summary>The watch button: a break for a bundle, while offers are left today.</summary>
    public void OnClickGetCoin()
    {
        AudioController.instance?.ClickButton();
        if (VariableSystem.CountGetCoinFree <= 0) return;
        ActionHelper.ShowRewardAds(Placement, levelCurrentInGame, Get);
    }

    /// <summary>A break watched: the screen's coin pop-up draws the bundle and hands the grant back here.</summary>
    public void Get(bool isComplete)
    {
        if (!isComplete || IsDestroyed) return;
        ActionHelper.LogRewardShow(Placement, levelCurrentInGame);
        if (Notice() is { } notice) notice.ShowPanel(GetCoin);
        else GetCoin();
    }

    /// <summary>Grants one bundle without a break while offers are left.</summary>
    public void OnClickGetCoinFree()
    {
        if (VariableSystem.CountGetCoinFree > 0) GetCoin();
    }

    /// <summary>Grants one bundle: one offer fewer, the coins flown into the wallet.</summary>
    public void GetCoin()
    {
        var amount = FreeCoins.Grant(null);
        ActionHelper.LogResource(FlowType.source, Source, "coin", amount, levelCurrentInGame);
        ShowCount();
        SetButtonsInteractable(false);
        DelayAction(() => SetButtonsInteractable(true), ButtonsBackDelay);
        PrizeItems.FlyCoins(storeCoin, imgCoin, amount);
        ShowFree();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (countDown is not null) countDown.Midnight += OnMidnight;
    }

    // Opening (the notice that sends the player here only activates the shop) shows today's offers.
    protected override void OnEnable()
    {
        base.OnEnable();
        AudioController.instance?.ClickButton();
        if (UIHomeManager.instance is not null) UIHomeManager.ConfigDate();
        popupFree?.SetActive(true);
        storeCoin?.InitCoin();
        SetButtonsInteractable(true);
        ShowCount();
        ShowFree();
    }

    // On home the day's refill comes at midnight; elsewhere it waits for the next visit home.
    private void OnMidnight()
    {
        if (UIHomeManager.instance is not null) UIHomeManager.ConfigDate();
        ShowCount();
        ShowFree();
    }

    private void ShowCount()
    {
        if (txtCountFree is not null) txtCountFree.Text = "x" + VariableSystem.CountGetCoinFree.ToString(CultureInfo.InvariantCulture);
    }

    // Offers left: the word FREE, the badge and a pulse; none: the time to midnight, still.
    private void ShowFree()
    {
        var left = VariableSystem.CountGetCoinFree > 0;
        if (left)
        {
            countDown?.Stop();
            if (txtFree is not null) txtFree.Text = GameLocalization.Get("FREE").ToUpperInvariant();
        }
        else if (countDown is { IsRunning: false }) countDown.Begin();
        ConfigBtnFree(left);
    }

    private void ConfigBtnFree(bool left)
    {
        objBadge?.SetActive(left);
        if (btnGetCoinFree is null) return;
        if (left)
        {
            abc ??= btnGetCoinFree.Transform.TweenScale(1.2f, 0.5f).SetLoops(-1, LoopType.Yoyo);
            return;
        }
        abc?.Kill();
        abc = null;
        btnGetCoinFree.Transform.LocalScale = Microsoft.Xna.Framework.Vector2.One;
    }

    private void SetButtonsInteractable(bool interactable)
    {
        foreach (var button in (Button?[])[btnGetCoinFree, btnExit])
            if (button is not null) button.Interactable = interactable;
    }

    private PopupNoticeGetCoin? Notice() =>
        popupNoticeGetCoin ?? PanelCustomCharacter.instance?.popupNoticeGetCoin ?? UIGameplayManager.instance?.popupNoticeGetCoin ?? UIHomeManager.instance?.popupNoticeGetCoin;
}
