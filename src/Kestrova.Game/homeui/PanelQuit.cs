namespace Kestrova.HomeUI;

/// <summary>Asks whether to leave the game: Esc on home, or its quit button.</summary>
public sealed class PanelQuit : PanelBase
{
    public void OnClickQuit()
    {
        AudioController.instance?.ClickButton();
        Runtime.RequestQuit();
    }

    public void OnClickCancel()
    {
        AudioController.instance?.ClickButton();
        Hide();
    }
}
