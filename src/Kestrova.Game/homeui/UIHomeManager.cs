using Kestrova.Data;
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using Kestrova.Engine.Storage;
using Kestrova.Gameplay.UIGameplay;
using QVNetWork;

namespace Kestrova.HomeUI;

/// <summary>
/// The home scene's manager: starts the home music and the daily refill, holds the home's panels
/// and wallets, and opens each panel for the button bound to it. Panels another part of the game
/// brings later (lucky wheel, daily gift, coin shop, leaderboard, debug panel) plug in through
/// their fields: while one is missing its button is hidden and its show operation does nothing.
/// The first instance is <see cref="instance"/>.
/// </summary>
public sealed class UIHomeManager : Kestrova.Engine.Core.Component
{
    /// <summary>1 when customization was left with its back button: home then opens level select.</summary>
    public const string BackHomeFromCustomSceneKey = "BackHomeFromCustomScene";

    public static UIHomeManager? instance;

    public PanelHome? panelHomeUI;
    public PanelSettingHomeUI? panelSetting;
    public PanelSelectLevel? panelSelectLevel;
    public PanelProperties? panelProperties;
    public PanelBase? panelUnlockModeTwoPlayer;
    public PanelBase? panelLuckyWheel;
    public PanelBase? panelDailyGift;
    public PanelBase? panelShop;
    public PanelLeaderboard? panelLeaderboard;
    public PanelBase? panelHack;
    public PanelBase? panelNotNetwork;
    public PanelNoticeUnlockMode? panelNoticeUnlockMode;
    public PopupNoticeGetCoin? popupNoticeGetCoin;
    public PopupNotice? popupNotice;
    public PanelQuit? panelQuit;
    public StoreCoin? storeCoin;
    public StoreExp? storeExp;

    protected override void OnCreate()
    {
        if (Singleton.IsVacant(instance, Runtime)) instance = this;
        AudioController.instance?.PlayMusicHome();
        ConfigDate();
        Leaderboard.instance?.PullData();
    }

    protected override void OnStart()
    {
        panelHack?.Hide();
        if (VariableSystem.IsShowDailyGiftFirst)
        {
            VariableSystem.IsShowDailyGiftFirst = false;
            ShowDailyGift();
        }
        panelProperties?.LoadProperties();
        panelLeaderboard?.LoadData();
        panelSelectLevel?.LoadLevel();
        if (Prefs.GetInt(BackHomeFromCustomSceneKey) == 1) panelHomeUI?.OnClickPlay();
        if (PanelSettingHomeUI.reopenAfterLanguage)
        {
            PanelSettingHomeUI.reopenAfterLanguage = false;
            ShowSetting();
            panelSetting?.Scope?.Focus(panelSetting.drop);
        }
    }

    private bool _networkReported;

    // Once a visit: a notice that came back the frame after it closed would keep an offline player from playing.
    protected override void OnUpdate()
    {
        if (_networkReported || VariableSystem.NoNetwork || Runtime.Reachability.IsReachable) return;
        _networkReported = true;
        VariableSystem.NoNetwork = true;
        panelNotNetwork?.Show();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>
    /// The free offers refill once a calendar day, on the first home visit of the day: coins for a
    /// break and character upgrades for a break.
    /// </summary>
    public static void ConfigDate()
    {
        var day = ActionHelper.ConfigDate(VariableSystem.DateCurrent, VariableSystem.DateCurrentYear);
        // Of unknown year, 1 January answers 1 whatever the date, so a 2 saved means today's refill has run.
        if (day == -1 || (day == 1 && VariableSystem.DateCurrentYear == 0 && VariableSystem.DateCurrent == 2)) return;
        VariableSystem.DateCurrent = day + 1;
        VariableSystem.CountAdsUpgradeCharacter = 5;
        VariableSystem.CountGetCoinFree = FreeCoins.PerDay;
    }

    public void ShowPanelSelectLevel() => panelSelectLevel?.Show();
    public void ShowPanelShop() => panelShop?.Show();
    public void ShowPanelProperties() => panelProperties?.Show();
    public void ShowPanelLeaderboard() => panelLeaderboard?.Show();
    public void ShowDailyGift() => panelDailyGift?.Show();
    public void ShowLuckyWheel() => panelLuckyWheel?.Show();
    public void ShowHack() => panelHack?.Show();
    public void ShowSetting() => panelSetting?.Show();
    public void ShowPanelUnlockModeTwoPlayer() => panelUnlockModeTwoPlayer?.Show();
    public void ShowPanelNoticeUnlockModeTwoPlayer() => panelNoticeUnlockMode?.Show();
    public void ShowPopupNoticeGetCoin(Action? callback) => popupNoticeGetCoin?.ShowPanel(callback);
    public void ShowPopupNotice(string notice) => popupNotice?.ShowPopup(notice);
}
