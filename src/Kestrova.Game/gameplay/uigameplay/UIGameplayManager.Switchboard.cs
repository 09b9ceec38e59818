using Kestrova.Data;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Replay;
using Kestrova.HomeUI;
using Microsoft.Xna.Framework;

namespace Kestrova.Gameplay.UIGameplay;

// What opens at the end of a fight, and the boss bar.
public sealed partial class UIGameplayManager
{
    public PanelWin? panelWin;
    public PanelLose? panelLose;
    public PanelUpLevel? panelUpLevel;
    public PanelRevival? panelRevival;
    public PanelUpgradeCharacter? panelUpgradeCharacter;
    public PanelOfferUnlockWeapon? panelOfferUnlockWeapon;
    public PopupUnlock? popupUnlock;
    public PanelNotEnoughCoin? panelNotEnough;
    public PanelReplayEnd? panelReplayEnd;
    public StoreCoin? storeCoin;
    public StoreExp? storeExp;

    /// <summary>
    /// The fight is decided: the camera follows the winner, the state is <see cref="GameStatus.Win"/>,
    /// pause is off, and after <paramref name="timeDelay"/> game seconds the win panel opens.
    /// </summary>
    public void ShowWin(float timeDelay)
    {
        if (mapController?.cameraMovement is { } camera) camera.typeCharacter = VariableSystem.CharacterWin;
        if (mapController is not null) mapController.gameStatus = GameStatus.Win;
        StartRoutine(ActionHelper.StartAction(() =>
        {
            if (IsReplay)
            {
                EndReplay();
                return;
            }
            ShowPanelGeneral(true);
            ShowPanelUIGameplay(false);
            panelWin?.ShowWin();
        }, timeDelay, false));
    }

    // A replay is only watched: what it pays or spends would go to a copy of the save that is
    // dropped afterwards, so its end shows the replay's own card instead of the match's panels.
    private static bool IsReplay => ReplayPlayback.Current is not null;

    // Game time as the panels it stands for would set it, so the replay's last seconds play as fought.
    private void EndReplay(GameStatus? status = null)
    {
        Time.TimeScale = 1f;
        if (status is { } decided && mapController is not null) mapController.gameStatus = decided;
        ShowPanelUIGameplay(false);
        panelReplayEnd?.Show();
    }

    public void ShowLose()
    {
        ShowPanelGeneral(true);
        ShowPanelUIGameplay(false);
        panelLose?.ShowLose();
    }

    /// <summary>The player died with revivals left.</summary>
    public void ShowRevival()
    {
        if (IsReplay) EndReplay(GameStatus.Pause);
        else panelRevival?.ShowPanel();
    }

    /// <summary>A revival brings the fight back.</summary>
    public void Revival()
    {
        ShowPanelGeneral(false);
        ShowPanelUIGameplay(true);
    }

    /// <summary>The upgrade offer: from the win and lose panels, and in place of the third revival offer.</summary>
    public void ShowPanelUpgradeCharacter()
    {
        if (IsReplay)
        {
            EndReplay();
            return;
        }
        ShowPanelGeneral(true);
        ShowPanelUIGameplay(false);
        panelUpgradeCharacter?.Show();
    }

    public void ShowPanelUpLevel(bool isFirst) => panelUpLevel?.ShowPanel(isFirst);

    public void ShowPanelOfferUnlockWeapon() => panelOfferUnlockWeapon?.ShowPanel();

    /// <summary>Two-player mode has been unlocked by the win; a notice until the unlock offer exists.</summary>
    public void ShowPanelUnlockModeTwoPlayer() =>
        ShowPopupNotice(Kestrova.Content.Localization.GameLocalization.Get("you have unlocked two player mode").ToUpperInvariant());

    public void ShowPopupUnlock(string txtTitle, Sprite? sprItem) => popupUnlock?.ShowPanel(txtTitle, sprItem);

    public void ShowNotEnough() => panelNotEnough?.Show();

    public void HideBackHomeInPanelGeneral() => btnBackHomeInPanelGeneral?.GameObject.SetActive(false);

    public void ShowPanelGeneral(bool isShow) => panelGeneral?.SetActive(isShow);

    /// <summary>Shows or hides the fight's display together with both sticks.</summary>
    public void ShowPanelUIGameplay(bool isShow) => panelUIGameplay?.SetActive(isShow);

    public void ShowPush() => panelPush?.SetActive(true);

    public void ShowRate() => panelRate?.SetActive(true);

    public void ShowPopupNotice(string s) => popupNotice?.ShowPopup(s);

    /// <summary>The boss bar's fill, 0 to 1.</summary>
    public void UpdateHealthBarBoss(float valueBar)
    {
        if (imgBar is not null) imgBar.FillAmount = valueBar;
    }

    /// <summary>The level's reward is the match's to work out.</summary>
    public void SetGift() => (mapController ?? MapController.instance)?.SetGift();

    /// <summary>
    /// A reward paid from a panel flies into the wallets: five coins and five experience pictures
    /// burst out round their panel pictures and gather into the icons, the coin label counting.
    /// </summary>
    public void FlyReward(RectLayout? coinPicture, int coins, RectLayout? expPicture, int exp)
    {
        if (coinPicture is not null)
            storeCoin?.SpawnCoinRandomPosition(coinPicture.AnchoredPosition, coinPicture.Transform, RewardScatter, coinPicture.SizeDelta, coins, 5, 1f, 0.1f, true, null);
        if (expPicture is not null)
            storeExp?.SpawnCoinRandomPosition(expPicture.AnchoredPosition, expPicture.Transform, RewardScatter, expPicture.SizeDelta, exp, 5, 1f, 0.1f, false, null);
        storeExp?.InitExp();
    }

    private static readonly float[] RewardScatter = [40f, 40f];
}
