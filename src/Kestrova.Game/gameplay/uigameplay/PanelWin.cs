using System.Globalization;
using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Kestrova.HomeUI;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>
/// The win panel. Against the computer it pays the level's reward at once, moves the campaign to the
/// next level, offers the multiplier dial for a rewarded break and leads on to Next or Upgrade; between
/// two people it only names and shows the winner. The level advance and the base reward are
/// committed as soon as it opens, before any button.
/// </summary>
public sealed partial class PanelWin : PanelBase
{
    /// <summary>Game seconds before Next and Upgrade appear.</summary>
    public const float ButtonsDelay = 3f;

    public const string PlacementMultiplier = "Rw_Coin_X2_x5_InWin";

    public UIText? txtLevel;
    public UIText? txtExpGift;
    public UIText? txtCoinGift;
    public UIText? txtNamePlayer;
    public Button? btnADS;
    public Button? btnUpgrade;
    public Button? btnNext;

    /// <summary>Shown on the upgrade button when an upgrade is affordable or free.</summary>
    public GameObject? objUpgradeBadge;

    public RectLayout? imgCoin;
    public UIText? txtCoin;
    public RectLayout? imgXP;
    public UIText? txtXP;
    public int valueCoinADS;
    public int valueExpADS;
    public GameObject? objOnePlayer;
    public GameObject? objTwoPlayer;

    /// <summary>The two-player layout's own ways on, since the container and its back-home button stay hidden there.</summary>
    public Button? btnHomeTwoPlayer;
    public Button? btnReplayTwoPlayer;
    public GameObject? objGifts;

    /// <summary>Darkens the arena behind the panel when it stands alone, without the container.</summary>
    public GameObject? objShade;
    public MapController? mapController;

    // The panels are built before the match they belong to, so the match is found when first needed.
    private MapController? Match => mapController ??= MapController.instance;

    public void ShowWin()
    {
        var screen = UIGameplayManager.instance;
        var lost = screen?.panelLose is { IsActiveAndEnabled: true };
        if (lost) CheckPrompts(screen);
        ActionHelper.CheckShowInter("Inter_Win", VariableSystem.LevelCurrentIngame);
        Time.TimeScale = 1f;
        if (lost) return;

        AudioController.instance?.SoundWin();
        var winner = VariableSystem.CharacterWin;
        Show();
        // Over the panel and under what the win opens next, so the one on top always holds the keys.
        CheckPrompts(screen);
        SetSticksShown(screen, false);
        if (Mode == TypeMode.TwoPlayer) ShowTwoPlayerWinner(screen, winner);
        else PayOnePlayerWin(screen);
        screen?.RaiseOverWin();
        LeaderboardPush.Push();
    }

    // The rate prompt, then the cross-promotion one, on the level just won.
    private static void CheckPrompts(UIGameplayManager? screen)
    {
        screen?.CheckRate();
        screen?.CheckPush();
    }

    public override void Show()
    {
        base.Show();
        ConfigBadge();
    }

    public void OnClickNext()
    {
        AudioController.instance?.ClickButton();
        ActionHelper.RandomDataEnemy();
        UIGameplayManager.instance?.LoadGameplay();
    }

    public void OnClickUpgrade()
    {
        AudioController.instance?.ClickButton();
        UIGameplayManager.instance?.ShowPanelUpgradeCharacter();
        Hide();
    }

    /// <summary>Back from the upgrade panel: the panel again, its way on shown at once.</summary>
    public void ShowAgain()
    {
        Show();
        ShowWayOn();
    }

    // Next and Upgrade appear; the focus goes to Next unless the player is on the dial's button.
    private void ShowWayOn()
    {
        btnNext?.GameObject.SetActive(true);
        btnUpgrade?.GameObject.SetActive(true);
        if (Scope is { } scope && (scope.Focused is null || scope.Focused != btnADS || btnADS is not { IsActiveAndEnabled: true }))
            scope.Focus(btnNext);
    }

    private TypeMode Mode => Match?.typeMode ?? MapController.CurrentMode;

    private void ShowTwoPlayerWinner(UIGameplayManager? screen, TypeCharacter winner)
    {
        if (txtNamePlayer is not null)
        {
            txtNamePlayer.GameObject.SetActive(true);
            var number = winner == TypeCharacter.Player ? 1 : 2;
            txtNamePlayer.Text = string.Create(CultureInfo.InvariantCulture, $"{Upper("player")} {number}");
        }
        objTwoPlayer?.SetActive(true);
        objOnePlayer?.SetActive(false);
        objShade?.SetActive(true);
        screen?.ShowPanelGeneral(false);
        btnBack = btnHomeTwoPlayer;
        if (Scope is not null) Scope.DefaultFocus = btnReplayTwoPlayer;
        ShowPortrait(winner);
        SetSticksShown(screen, true);
        txtLevel?.GameObject.SetActive(false);
    }

    private void PayOnePlayerWin(UIGameplayManager? screen)
    {
        var level = VariableSystem.LevelCurrentIngame;
        if (screen?.controlTutorial is { } tutorial)
        {
            tutorial.GameObject.SetActive(false);
            VariableSystem.TutorialGamePlay = VariableSystem.TutorialGamePlay_1 = VariableSystem.TutorialGamePlay_2 = VariableSystem.TutorialGamePlay_3 = true;
        }
        ActionHelper.LogLevel(level, LevelDifficulty.Easy, (int)VariableSystem.CountTimePlay, PassLevelStatus.Pass, "WinGame_" + Mode);
        if (level >= VariableSystem.LevelUnlockModeTwoPlayer && VariableSystem.ShowNoticeUnlockModeTwoPlayer == 0)
        {
            screen?.ShowPanelUnlockModeTwoPlayer();
            VariableSystem.ShowNoticeUnlockModeTwoPlayer = 1;
        }
        // A weapon the player already owns (bought before its level came) is no offer.
        if (WeaponSelectKeepObject.instance?.weaponSelect is { } weapons && weapons.GetIndexWeaponOfferUnlock(level) is not -1 and var offered
            && weapons.GetWeaponState(offered) != ItemInfo.ItemState.unlock)
            screen?.ShowPanelOfferUnlockWeapon();
        if (txtLevel is not null)
        {
            txtLevel.GameObject.SetActive(true);
            txtLevel.Text = string.Create(CultureInfo.InvariantCulture, $"{Upper("level")} {level}");
        }
        objOnePlayer?.SetActive(true);
        objTwoPlayer?.SetActive(false);
        objShade?.SetActive(false);
        txtNamePlayer?.GameObject.SetActive(false);
        ConfigBadge();
        GameplayController.IncressDamageHealthEnemy();
        valueCoinADS = Match?.coinGift ?? 0;
        valueExpADS = Match?.exp ?? 0;
        Log.Info($"Xp = {VariableSystem.XP}");
        Log.Info($"store = {VariableSystem.StoreExp}");
        Log.Info($"valueExpADS = {valueExpADS}");
        if (ActionHelper.CheckUpLevel(valueExpADS)) screen?.ShowPanelUpLevel(false);
        AddCoin(false);
        VariableSystem.CountRepeatLevel += 1;
        VariableSystem.LevelCurrentIngame = level + 1;
        ActionHelper.LogResource(FlowType.source, "Source_GetCoin_Win", "coin", valueCoinADS, level + 1);
        btnNext?.GameObject.SetActive(false);
        btnUpgrade?.GameObject.SetActive(false);
        DelayAction(ShowWayOn, ButtonsDelay);
        if (txtExpGift is not null) txtExpGift.Text = string.Create(CultureInfo.InvariantCulture, $"+ {valueExpADS} exp");
        if (txtCoinGift is not null) txtCoinGift.Text = string.Create(CultureInfo.InvariantCulture, $"+ {valueCoinADS} {Upper("coins")}");
        objGifts?.SetActive(true);
        StartDial();
    }

    /// <summary>Pays the reward held in the two values and flies it into the wallets.</summary>
    private void AddCoin(bool isADS)
    {
        VariableSystem.StoreCoin += valueCoinADS;
        ActionHelper.SetExp(valueExpADS, () =>
        {
            if (isADS && UIGameplayManager.instance?.panelUpLevel is { } upLevel && upLevel.levelPlayer < VariableSystem.Level)
                upLevel.ShowPanel(true);
        });
        UIGameplayManager.instance?.FlyReward(imgCoin, valueCoinADS, imgXP, valueExpADS);
        ConfigBadge();
    }

    private void ConfigBadge() => objUpgradeBadge?.SetActive(PanelUpgradeCharacter.IsOffered);

    private static void SetSticksShown(UIGameplayManager? screen, bool active)
    {
        var match = screen?.mapController ?? MapController.instance;
        match?.player?.analogicKnob?.GameObject.SetActive(active);
        match?.player_2?.analogicKnob?.GameObject.SetActive(active);
        screen?.ShowPanelUIGameplay(false);
    }

    private static string Upper(string term) => GameLocalization.Get(term).ToUpperInvariant();
}
