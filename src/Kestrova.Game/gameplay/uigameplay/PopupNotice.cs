using Kestrova.Engine.UI;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>A small notice over the match with one line of text and a button that closes it; Enter or Esc closes it too.</summary>
public sealed class PopupNotice : PanelBase
{
    public UIText? txtNotice;
    public Button? btnClose;

    public void ShowPopup(string s)
    {
        if (txtNotice is not null) txtNotice.Text = s;
        Show();
        AudioController.instance?.ShowPopup();
    }

    public void Close()
    {
        AudioController.instance?.ClickButton();
        Hide();
    }
}
