using Kestrova.Engine.Core;
using Kestrova.Engine.UI;

namespace Kestrova.Data;

/// <summary>
/// One notice of the save overlay: a card with a title, a body and, for some, an OK button, whose
/// focus (not modal: the pointer reaches everything) takes Enter and Esc while the card shows.
/// </summary>
public sealed class SaveNoticeCard : Component
{
    public UIText? txtTitle;
    public UIText? txtBody;
    public Button? btnClose;
    public UIText? txtButton;
    public RectLayout? layout;
    public FocusScope? scope;

    /// <summary>The card's height in interface units, for stacking it over the others.</summary>
    public float height;

    public bool IsShown => GameObject.ActiveSelf;

    public void Show(string title, string body, string button = "")
    {
        if (txtTitle is not null) txtTitle.Text = title;
        if (txtBody is not null) txtBody.Text = body;
        if (txtButton is not null) txtButton.Text = button;
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);
}
