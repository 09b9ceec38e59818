using Kestrova.Engine.Core;
using Kestrova.Engine.UI;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>A small notice over the match with one line of text and a button that closes it.</summary>
public sealed class PopupNotice : Component
{
    public UIText? txtNotice;
    public Button? btnClose;

    public void ShowPopup(string s)
    {
        if (txtNotice is not null) txtNotice.Text = s;
        GameObject.SetActive(true);
        AudioController.instance?.ShowPopup();
    }

    public void Close()
    {
        AudioController.instance?.ClickButton();
        GameObject.SetActive(false);
    }
}
