/*
 * Closes a match as lost: ShowLose sets the match status, cuts the reward fields according to
 * CountRepeatLevel, and pays them through AddCoin. A rewarded break that succeeds runs AddCoin a
 * second time on the same fields. The upgrade button leaves for PanelUpgradeCharacter, whose exit
 * reads the Lose status and returns through ShowAgain, which pays nothing. ShowLose belongs to one
 * defeat: a further call would pay again, from fields it may already have cut.
 */
using System.Globalization;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>
/// The lose panel: a consolation reward (less on a level already won), paid again for a rewarded
/// break, and the ways on: Replay the same level or Upgrade the character. The level does not change.
/// </summary>
public sealed class PanelLose : PanelBase
{
    public const string Placement = "Rw_Coin_InLose";

    public UIText? txtCoinGift;
    public UIText? txtExpGift;
    public UIText? txtCoinGiftADS;
    public UIText? txtExpGiftADS;
    public RectLayout? imgCoinGift;
    public RectLayout? imgExpGift;
    public Button? btnADS;
    public Button? btnUpgrade;
    public Button? btnReplay;
    public GameObject? objUpgradeBadge;
    /// <summary>
    /// ShowLose cuts the two Gift values in place, so the ad payment later reads the reduced
    /// amounts.
    /// </summary>
    public int valueCoinGift = 150;
    public int valueExpGift = 1;
    public int valueIncress = 2;
    public int valueCoinADS = 150;
    public int valueExpADS = 1;
    public MapController? mapController;

    // The panels are built before the match they belong to, so the match is found when first needed.
    private MapController? Match => mapController ??= MapController.instance;

    public void ShowLose()
    {
        Time.TimeScale = 1f;
        var screen = UIGameplayManager.instance;
        // An open win panel keeps its result: returning here leaves the match status alone and
        // pays nothing.
        if (screen?.panelWin is { IsActiveAndEnabled: true }) return;
        AudioController.instance?.SoundLose();
        Show();
        var match = Match;
        if (match?.cameraMovement is { } camera) camera.typeCharacter = VariableSystem.CharacterWin;
        match?.player?.analogicKnob?.GameObject.SetActive(false);
        match?.player_2?.analogicKnob?.GameObject.SetActive(false);
        if (match is not null) match.gameStatus = GameStatus.Lose;

        var repeats = VariableSystem.CountRepeatLevel;
        // From 150 coins, one to three repeats leave 75 and more than three leave 30; zero keeps
        // the full 150. Integer division drops any remainder.
        if (repeats is >= 1 and <= 3)
        {
            valueCoinGift /= 2;
            valueExpGift = 1;
        }
        else if (repeats > 3)
        {
            valueCoinGift /= 5;
            valueExpGift = 1;
        }
        // The fly-in shows what is paid now; the ad's double is set when it is earned.
        valueCoinADS = valueCoinGift;
        valueExpADS = valueExpGift;
        SetText(txtCoinGift, valueCoinGift);
        SetText(txtExpGift, valueExpGift);
        SetText(txtCoinGiftADS, valueCoinGift * valueIncress);
        SetText(txtExpGiftADS, valueExpGift * valueIncress);
        // Asked before AddCoin stores the experience, so the level-up panel can open on the
        // bonuses from before the gain.
        if (ActionHelper.CheckUpLevel(valueExpADS)) screen?.ShowPanelUpLevel(false);
        AddCoin(false);
        ConfigBadge();
        // The reward is already paid in either mode; only the logging below is limited to one
        // player.
        if ((match?.typeMode ?? MapController.CurrentMode) != TypeMode.OnePlayer) return;
        var level = VariableSystem.LevelCurrentIngame;
        ActionHelper.LogResource(FlowType.source, "Source_GetCoin_Lose", "coin", valueCoinGift, level);
        ActionHelper.LogLevel(level, LevelDifficulty.Easy, (int)VariableSystem.CountTimePlay, PassLevelStatus.Fail, "LoseGame_" + TypeMode.OnePlayer);
    }

    /// <summary>Back from the upgrade panel: shown again without paying again.</summary>
    public void ShowAgain()
    {
        Show();
        ConfigBadge();
    }

    public void OnClickADS()
    {
        AudioController.instance?.ClickButton();
        var level = VariableSystem.LevelCurrentIngame;
        ActionHelper.ShowRewardAds(Placement, level, ok =>
        {
            if (!ok) return;
            btnADS?.GameObject.SetActive(false);
            ActionHelper.LogRewardShow(Placement, level);
            // With 150 coins and a factor of 2 the fly-in shows 300, while AddCoin stores another
            // 150; together with the first payment that makes 300.
            valueCoinADS = valueCoinGift * valueIncress;
            valueExpADS = valueExpGift * valueIncress;
            AddCoin(true);
        });
    }

    public void OnClickReplay()
    {
        AudioController.instance?.ClickButton();
        UIGameplayManager.instance?.LoadGameplay();
    }

    public void OnClickUpgrade()
    {
        AudioController.instance?.ClickButton();
        UIGameplayManager.instance?.ShowPanelUpgradeCharacter();
        Hide();
    }

    private void AddCoin(bool isADS)
    {
        VariableSystem.StoreCoin += valueCoinGift;
        ActionHelper.SetExp(valueExpGift, () =>
        {
            // Only the ad payment announces from here, and only when the stored level has passed
            // the one the level-up panel holds as announced.
            if (isADS && UIGameplayManager.instance?.panelUpLevel is { } upLevel && upLevel.levelPlayer < VariableSystem.Level)
                upLevel.ShowPanel(true);
        });
        UIGameplayManager.instance?.FlyReward(imgCoinGift, valueCoinADS, imgExpGift, valueExpADS);
        ConfigBadge();
    }

    private void ConfigBadge() => objUpgradeBadge?.SetActive(PanelUpgradeCharacter.IsOffered);

    private static void SetText(UIText? text, int value)
    {
        if (text is not null) text.Text = "+" + value.ToString(CultureInfo.InvariantCulture);
    }
}
