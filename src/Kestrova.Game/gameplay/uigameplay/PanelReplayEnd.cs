using Kestrova.Gameplay.Replay;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>
/// Ends a replay in place of the win, lose, revival and upgrade panels: the match was only watched,
/// so nothing is paid, spent or offered. It plays the replay again, goes home, or plays on from the
/// player's own saved state (the next level after a win, the same after a loss).
/// </summary>
public sealed class PanelReplayEnd : PanelBase
{
    public void OnClickWatch()
    {
        AudioController.instance?.ClickButton();
        MatchReplay.WatchAgain(Runtime);
    }

    public void OnClickHome()
    {
        AudioController.instance?.ClickButton();
        UIGameplayManager.instance?.LoadHome();
    }

    public void OnClickPlay()
    {
        AudioController.instance?.ClickButton();
        UIGameplayManager.instance?.LoadGameplay();
    }
}
