using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

/// <summary>
/// The home screen: play (through the mode chooser), the two-player button with its markers and
/// unlock, settings, profile, the coins-for-a-break button with its daily counter and count-down,
/// the buttons of the reward panels, quit, and a hidden seven-tap gesture for the debug panel.
/// </summary>
public sealed partial class PanelHome : PanelBase
{
    public const string CustomCharacterScene = "CustomCharacterScene";

    /// <summary>1 once the two-player unlock offer has opened by itself.</summary>
    public const string ShowPanelUnlockModeTwoPlayerKey = "ShowPanelUnlockModeTwoPlayer";

    public const string PlacementUnlockModeTwoPlayer = "Rw_UnlockModeTwoPlayer_HomeUI";
    public const string PlacementGetCoin = "Rw_GetCoinADS_HomeUI";

    /// <summary>The counter's colour once the day's offers are used up.</summary>
    public static readonly Color CounterDoneColor = new(253, 248, 58);

    public GameObject? imgBg;
    public UIText? txtFreeCoin;
    public Button? btnPlay;
    public Button? btnADS;
    public Button? btnLuckyWheel;
    public Button? btnDailyGift;
    public Button? btnLeaderboard;
    public GameObject? objBadgeLuckyWheel;
    public GameObject? objBadgeDailyGift;
    public GameObject? objSelectMode;
    public Button? btnOnePlayer;
    public Button? btnTwoPlayer;

    /// <summary>The two-player button's markers: its tag, the lock shown up to the unlock level, the break icon past it.</summary>
    public GameObject? objTwoPlayerTag;
    public GameObject? objTwoPlayerLock;
    public GameObject? objTwoPlayerAds;

    public GameObject? effectBtnCoinADS;
    public FighterShowcase? fighter;
    public TimeSpan timeSpan;
    public int CountHack;

    private bool _flourishing;

    protected override void OnStart()
    {
        StartMoreGames();
        ConfigDataGame();
        imgBg?.SetActive(VariableSystem.HomeBgOption1);
        UIHomeManager.ConfigDate();
        UpdateCountGetFreeCoin();
        ShowBadges();
        ShowRewardButtons();
        if (Scope is not null) Scope.Back += OnBack;
    }

    public override void Show()
    {
        base.Show();
        ShowBadges();
        CheckShowEffectCoinADS();
    }

    /// <summary>Badges on the reward buttons whose free turn has come, and the coin effect while offers are left.</summary>
    public void ShowBadges()
    {
        objBadgeDailyGift?.SetActive(ActionHelper.IsDailyGiftDay());
        objBadgeLuckyWheel?.SetActive(ActionHelper.IsFreeSpinDay());
    }

    public void CheckShowEffectCoinADS() => effectBtnCoinADS?.SetActive(VariableSystem.CountGetCoinFree > 0);

    /// <summary>The two-player markers, and the unlock offer the first time the player is past the unlock level.</summary>
    public void ConfigDataGame()
    {
        var level = VariableSystem.LevelCurrentIngame;
        var unlockLevel = VariableSystem.LevelUnlockModeTwoPlayer;
        var unlocked = VariableSystem.IsUnLockModeTwoPlayer;
        objTwoPlayerTag?.SetActive(!unlocked);
        objTwoPlayerLock?.SetActive(!unlocked && level <= unlockLevel);
        objTwoPlayerAds?.SetActive(!unlocked && level > unlockLevel);
        if (unlocked || level <= unlockLevel || Prefs.GetInt(ShowPanelUnlockModeTwoPlayerKey) != 0) return;
        UIHomeManager.instance?.ShowPanelUnlockModeTwoPlayer();
        Prefs.SetInt(ShowPanelUnlockModeTwoPlayerKey, 1);
    }

    public void OnClickPlay()
    {
        // Play again during the leap: the chooser opens at once.
        if (_flourishing)
        {
            _flourishing = false;
            OpenSelectMode();
            return;
        }
        effectBtnCoinADS?.SetActive(false);
        var fromCustomization = Prefs.GetInt(UIHomeManager.BackHomeFromCustomSceneKey) == 1;
        if (fromCustomization || fighter is null || !fighter.IsActiveAndEnabled)
        {
            OpenSelectMode();
            return;
        }
        AudioController.instance?.ClickButton();
        // The fighter leaps and swings; the chooser opens as it lands.
        _flourishing = true;
        fighter.Flourish(() =>
        {
            if (!_flourishing) return;
            _flourishing = false;
            OpenSelectMode();
        });
    }

    public void OnClickExitSelectMode()
    {
        AudioController.instance?.ClickButton();
        CheckShowEffectCoinADS();
        objSelectMode?.SetActive(false);
    }

    public void OnClickOnePlayer()
    {
        AudioController.instance?.ClickButton();
        VariableSystem.TypeMode = TypeMode.OnePlayer;
        UIHomeManager.instance?.ShowPanelSelectLevel();
    }

    public void OnClickTwoPlayer()
    {
        AudioController.instance?.ClickButton();
        if (VariableSystem.LevelCurrentIngame <= VariableSystem.LevelUnlockModeTwoPlayer)
        {
            UIHomeManager.instance?.ShowPanelNoticeUnlockModeTwoPlayer();
            return;
        }
        VariableSystem.TypeMode = TypeMode.TwoPlayer;
        if (VariableSystem.IsUnLockModeTwoPlayer)
        {
            Runtime.Scenes.Load(CustomCharacterScene);
            return;
        }
        var level = VariableSystem.LevelCurrentIngame;
        ActionHelper.ShowRewardAds(PlacementUnlockModeTwoPlayer, level, earned =>
        {
            if (!earned || IsDestroyed) return;
            ActionHelper.LogRewardShow(PlacementUnlockModeTwoPlayer, level);
            VariableSystem.IsUnLockModeTwoPlayer = true;
            Runtime.Scenes.Load(CustomCharacterScene);
        });
    }

    public void OnClickSetting()
    {
        AudioController.instance?.ClickButton();
        effectBtnCoinADS?.SetActive(false);
        UIHomeManager.instance?.ShowSetting();
    }

    public void OnClickDailyGift()
    {
        AudioController.instance?.ClickButton();
        effectBtnCoinADS?.SetActive(false);
        UIHomeManager.instance?.ShowDailyGift();
    }

    public void OnClickLuckyWheel()
    {
        AudioController.instance?.ClickButton();
        effectBtnCoinADS?.SetActive(false);
        UIHomeManager.instance?.ShowLuckyWheel();
    }

    public void OnClickProperties()
    {
        AudioController.instance?.ClickButton();
        UIHomeManager.instance?.ShowPanelProperties();
    }

    public void OnClickLeaderBoard()
    {
        AudioController.instance?.ClickButton();
        UIHomeManager.instance?.ShowPanelLeaderboard();
    }

    public void OnClickQuit()
    {
        AudioController.instance?.ClickButton();
        UIHomeManager.instance?.panelQuit?.Show();
    }

    /// <summary>The hidden gesture's three spots: seven taps on the centre, none on the right in between, open the debug panel.</summary>
    public void OnClickLeft() => CountHack += 1;

    public void OnClickRight()
    {
        if (CountHack > 2) CountHack = 0;
        CountHack += 1;
    }

    public void OnClickCenter()
    {
        CountHack += 1;
        if (CountHack <= 6) return;
        UIHomeManager.instance?.ShowHack();
        CountHack = 0;
    }

    private void OpenSelectMode()
    {
        objSelectMode?.SetActive(true);
        if (Prefs.GetInt(UIHomeManager.BackHomeFromCustomSceneKey) != 1) return;
        Prefs.SetInt(UIHomeManager.BackHomeFromCustomSceneKey, 0);
        if (VariableSystem.TypeMode == TypeMode.OnePlayer) UIHomeManager.instance?.ShowPanelSelectLevel();
    }

    // Esc on home asks whether to quit.
    private void OnBack() => OnClickQuit();

    // A reward button shows only once the panel it opens is part of the game.
    private void ShowRewardButtons()
    {
        var home = UIHomeManager.instance;
        btnLuckyWheel?.GameObject.SetActive(home?.panelLuckyWheel is not null);
        btnDailyGift?.GameObject.SetActive(home?.panelDailyGift is not null);
        btnLeaderboard?.GameObject.SetActive(home?.panelLeaderboard is not null);
    }

    private static string Upper(string term) => GameLocalization.Get(term).ToUpperInvariant();
}
