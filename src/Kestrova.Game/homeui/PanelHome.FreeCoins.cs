using System.Collections;
using System.Globalization;
using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

// Coins for a break: the day's counter, the count-down to midnight once it is used up, and the grant.
public sealed partial class PanelHome
{
    private Routine? _countDown;

    /// <summary>"FREE: 7/10" while offers are left; the time to midnight once they are used up.</summary>
    public void UpdateCountGetFreeCoin()
    {
        var left = VariableSystem.CountGetCoinFree;
        if (txtFreeCoin is not null)
        {
            txtFreeCoin.Text = CounterText(left);
            txtFreeCoin.Color = left != 0 ? Color.White : CounterDoneColor;
        }
        if (btnADS is not null) btnADS.Interactable = left > 0;
        if (left <= 0)
        {
            if (_countDown is null or { IsDone: true }) _countDown = StartRoutine(CountDown(ActionHelper.ConfigTimeLateMonth(Clock.Now)));
            return;
        }
        effectBtnCoinADS?.SetActive(true);
    }

    public static string CounterText(int left) =>
        GameLocalization.Get("FREE").ToUpperInvariant() + ": " + left.ToString(CultureInfo.InvariantCulture) + "/" + FreeCoins.PerDay.ToString(CultureInfo.InvariantCulture);

    /// <summary>"07:04:09": hours, minutes and seconds, two digits each.</summary>
    public static string CountDownText(TimeSpan left)
    {
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        return string.Create(CultureInfo.InvariantCulture, $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }

    /// <summary>The coins-for-a-break button.</summary>
    public void OnClickPanelShop()
    {
        if (VariableSystem.CountGetCoinFree <= 0) return;
        AudioController.instance?.ClickButton();
        var level = VariableSystem.LevelCurrentIngame;
        ActionHelper.ShowRewardAds(PlacementGetCoin, level, earned =>
        {
            if (earned && !IsDestroyed) GetCoin(level);
        });
    }

    private void GetCoin(int level)
    {
        ActionHelper.LogRewardShow(PlacementGetCoin, level);
        ActionHelper.LogResource(FlowType.source, "Source_GetCoinADS_Home", "coin", VariableSystem.RandomValueCoinADS, level);
        var home = UIHomeManager.instance;
        home?.ShowPopupNoticeGetCoin(() =>
        {
            FreeCoins.Grant(home.storeCoin);
            UpdateCountGetFreeCoin();
        });
    }

    // Counts down each second, read from the clock so a sleeping machine does not fall behind.
    private IEnumerator CountDown(DateTime midnight)
    {
        while (true)
        {
            timeSpan = midnight - Clock.Now;
            if (txtFreeCoin is not null) txtFreeCoin.Text = CountDownText(timeSpan);
            yield return new WaitForSecondsUnscaled(1f);
        }
    }
}
