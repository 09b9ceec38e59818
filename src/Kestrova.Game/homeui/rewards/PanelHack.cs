using Kestrova.Data;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;

namespace Kestrova.HomeUI;

/// <summary>
/// The developer panel behind the home screen's hidden gesture: switches kept in the saved state and
/// grants for testing. It keeps nothing of its own; every switch is saved at once and read back when
/// it opens.
/// </summary>
public sealed class PanelHack : PanelBase
{
    public const int CoinGrant = 5000;

    public Toggle? tgIsVideo;
    public Toggle? tgIShowWinLose;
    public Toggle? tgIShowDebug;
    public Button? btnSetDateSpinToToday;
    public GameObject? objDebug;

    /// <summary>The coin wallet the panel shows.</summary>
    public StoreCoin? storeCoin;

    public override void Show()
    {
        tgIsVideo?.SetIsOnWithoutNotify(VariableSystem.IsVideo);
        tgIShowWinLose?.SetIsOnWithoutNotify(VariableSystem.ShowWinLoseHack);
        tgIShowDebug?.SetIsOnWithoutNotify(VariableSystem.IsDebug);
        base.Show();
        storeCoin?.InitCoin();
        if (Scope is null) return;
        Scope.DefaultFocus = tgIsVideo;
        Scope.Focus(tgIsVideo);
    }

    /// <summary>The free spin, the free coins and the daily gift are free again.</summary>
    public void OnClickSetDateFree()
    {
        VariableSystem.DateFreeSpin = 0;
        VariableSystem.DateFreeGetCoin = 0;
        VariableSystem.DateFreeDailyGift = 0;
    }

    public void OnClickHackCoin()
    {
        VariableSystem.StoreCoin += CoinGrant;
        storeCoin?.InitCoin();
    }

    /// <summary>The next launch behaves like a new day.</summary>
    public void OnClickNextDay()
    {
        VariableSystem.DateCurrent = 0;
        VariableSystem.CountAdsUpgradeCharacter = 5;
        VariableSystem.DateFreeDailyGift = 0;
    }

    /// <summary>The promotional-video mode; every side goes back to the first skin.</summary>
    public void OnClickIsVideo(bool toggle)
    {
        VariableSystem.IsVideo = toggle;
        var skins = ActionHelper.Skins;
        foreach (var side in (TypeCharacter[])[TypeCharacter.Enemy, TypeCharacter.Player, TypeCharacter.Player_2])
            skins.SetSkinToUse(side, (SkinName)0);
    }

    public void OnClickShowWinLose(bool toggle) => VariableSystem.ShowWinLoseHack = toggle;

    public void OnClickShowDebug(bool toggle)
    {
        VariableSystem.IsDebug = toggle;
        objDebug?.SetActive(toggle);
    }

    public void OnClickExit()
    {
        AudioController.instance?.ClickButton();
        Hide();
        ScreensUnder.Refresh();
    }
}
