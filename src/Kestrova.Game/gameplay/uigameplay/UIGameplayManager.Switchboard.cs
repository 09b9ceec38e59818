using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.UIGameplay;

// What opens at the end of a fight, and the boss bar. Until the win, lose, revival and upgrade panels
// exist, the container shows the result with its back-home and replay buttons.
public sealed partial class UIGameplayManager
{
    /// <summary>
    /// The fight is decided: the camera follows the winner, the state is <see cref="GameStatus.Win"/>,
    /// and after <paramref name="timeDelay"/> game seconds the container opens on the result.
    /// </summary>
    public void ShowWin(float timeDelay)
    {
        if (mapController?.cameraMovement is { } camera) camera.typeCharacter = VariableSystem.CharacterWin;
        if (mapController is not null) mapController.gameStatus = GameStatus.Win;
        StartRoutine(ActionHelper.StartAction(() => OpenResult(won: true), timeDelay, false));
    }

    public void ShowLose() => OpenResult(won: false);

    /// <summary>The player died with revivals left.</summary>
    public void ShowRevival() => OpenResult(won: false);

    /// <summary>A revival brings the fight back.</summary>
    public void Revival()
    {
        ShowPanelGeneral(false);
        ShowPanelUIGameplay(true);
    }

    /// <summary>The third death on one level.</summary>
    public void ShowPanelUpgradeCharacter() => OpenResult(won: false);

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

    private void OpenResult(bool won)
    {
        if (mapController is not null && !won) mapController.gameStatus = GameStatus.Lose;
        Time.TimeScale = 1f;
        ShowPanelGeneral(true);
        ShowPanelUIGameplay(false);
        // Against the computer only the player's win is a win; between two people someone always wins.
        var title = won ? PanelGeneralResult.WinnerTitle(Mode, VariableSystem.CharacterWin) : PanelGeneralResult.DefeatTitle();
        panelGeneralResult?.Show(title, won && (Mode == TypeMode.TwoPlayer || VariableSystem.CharacterWin != TypeCharacter.Enemy));
    }
}
