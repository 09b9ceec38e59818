using System.Globalization;
using Kestrova.Data;
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using Kestrova.Engine.UI;

namespace Kestrova.HomeUI;

/// <summary>
/// The seven-day gift calendar: each calendar day the next day's gift of the cycle can be claimed,
/// coins (twice as many for a rewarded break) or a skin or weapon won only here. After the seventh
/// gift the cycle starts again on the next day.
/// </summary>
public sealed class PanelDailyGift : PanelBase
{
    public const string PlacementClaimX2 = "Rw_ClaimX2_DailyGift";

    public PopupGetGift? popupGetGift;
    public List<ElementDailyGift> listElementDailyGifts = [];
    public GameObject? groupBtnClaim;
    public Button? btnClaim;
    public Button? btnClaimX2;
    public Button? btnExit;
    public UIText? txtComeback;
    public bool isClaim;
    public int valueIncress = 1;

    /// <summary>The coin wallet the calendar shows, into which its coins fly.</summary>
    public StoreCoin? storeCoin;

    public int dateDailyGift { get => VariableSystem.DateDailyGift; set => VariableSystem.DateDailyGift = value; }
    public int dateFreeDailyGift { get => VariableSystem.DateFreeDailyGift; set => VariableSystem.DateFreeDailyGift = value; }
    public int levelCurrentIngame { get => VariableSystem.LevelCurrentIngame; set => VariableSystem.LevelCurrentIngame = value; }

    /// <summary>The day whose gift is claimed next.</summary>
    public ElementDailyGift Today => listElementDailyGifts[dateDailyGift >= listElementDailyGifts.Count ? 0 : dateDailyGift];

    public override void Show()
    {
        base.Show();
        storeCoin?.InitCoin();
        Init();
        Scope?.Focus(btnConfirm);
    }

    /// <summary>Builds the calendar: the days claimed in this cycle dimmed, today's framed while its gift is due.</summary>
    public void Init()
    {
        RefreshDays();
        if (dateFreeDailyGift == 0) dateFreeDailyGift = Clock.Now.DayOfYear;
        var due = ActionHelper.IsDailyGiftDay();
        var cycleDone = dateDailyGift >= listElementDailyGifts.Count;
        if (!(cycleDone && due))
            for (var i = 0; i < listElementDailyGifts.Count && i < dateDailyGift; i++) listElementDailyGifts[i].Gifted();
        isClaim = due;
        if (due)
        {
            if (cycleDone) StartNewCycle();
            Today.Gifting();
            btnClaimX2?.GameObject.SetActive(Today.typeGift is not (TypeGift.Skin or TypeGift.Weapon));
        }
        groupBtnClaim?.SetActive(isClaim);
        txtComeback?.GameObject.SetActive(!isClaim);
        btnConfirm = isClaim ? btnClaim : btnExit;
        if (Scope is { } scope) scope.DefaultFocus = btnConfirm;
    }

    /// <summary>Claims today's gift; coins are doubled for a rewarded break when <paramref name="valueIncress"/> is 2.</summary>
    public void OnClickClaim(int valueIncress)
    {
        if (!isClaim) return;
        var today = Today;
        switch (today.typeGift)
        {
            case TypeGift.Skin or TypeGift.Weapon:
                if (today.typeGift == TypeGift.Skin) VariableSystem.IdItemGiftDailyGift = today.idSkin;
                else VariableSystem.IdWeaponGiftDailyGift = today.idWeapon;
                PrizeItems.Give(today.typeGift, today.ItemId, today.imgGift?.Sprite, popupGetGift);
                ReLoadDailyGift();
                break;
            default:
                AudioController.instance?.ClickButton();
                this.valueIncress = valueIncress;
                if (valueIncress == 1) Claim(true);
                else ActionHelper.ShowRewardAds(PlacementClaimX2, levelCurrentIngame, Claim);
                break;
        }
    }

    /// <summary>Pays today's coins times the multiplier, once a doubling break has been watched.</summary>
    public void Claim(bool iscomplete)
    {
        if (!iscomplete || IsDestroyed || !isClaim) return;
        var level = levelCurrentIngame;
        if (valueIncress > 1) ActionHelper.LogRewardShow(PlacementClaimX2, level);
        var today = Today;
        var coins = today.valueGift * valueIncress;
        var where = valueIncress == 1 ? "Source_Claim_DailyGift" : "Source_Claim_X" + valueIncress.ToString(CultureInfo.InvariantCulture) + "_DailyGift";
        ActionHelper.LogResource(FlowType.source, where, "coin", coins, level);
        VariableSystem.StoreCoin += coins;
        today.EffectCoin(storeCoin, valueIncress);
        ReLoadDailyGift();
    }

    /// <summary>Moves the cycle on a day: the next gift is due tomorrow.</summary>
    public void ReLoadDailyGift()
    {
        dateFreeDailyGift = Clock.Now.DayOfYear + 1;
        dateDailyGift += 1;
        Init();
    }

    public void OnClickExit()
    {
        AudioController.instance?.ClickButton();
        Hide();
        ScreensUnder.Refresh();
    }

    private void RefreshDays()
    {
        for (var i = 0; i < listElementDailyGifts.Count; i++)
        {
            listElementDailyGifts[i].idDay = i;
            listElementDailyGifts[i].Init();
        }
    }

    // A new cycle may offer new items: the remembered ones are let go and the days shown afresh.
    private void StartNewCycle()
    {
        var remembered = VariableSystem.IdItemGiftDailyGift != -1 || VariableSystem.IdWeaponGiftDailyGift != -1;
        VariableSystem.IdItemGiftDailyGift = -1;
        VariableSystem.IdWeaponGiftDailyGift = -1;
        if (remembered) RefreshDays();
        dateDailyGift = 0;
    }
}
