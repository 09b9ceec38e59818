using System.Globalization;
using Kestrova.Content.Localization;
using Kestrova.Engine.UI;

namespace Kestrova.HomeUI;

/// <summary>Tells a player below the unlock level when the two-player mode opens.</summary>
public sealed class PanelNoticeUnlockMode : PanelBase
{
    public UIText? txtContent;

    public override void Show()
    {
        base.Show();
        AudioController.instance?.ShowPopup();
        if (txtContent is not null) txtContent.Text = Content(VariableSystem.LevelUnlockModeTwoPlayer);
    }

    /// <summary>"YOU MUST PASS LEVEL 6 OF STORY MODE TO OPEN THIS GAME MODE", in the current language.</summary>
    public static string Content(int unlockLevel) =>
        GameLocalization.Get("You must pass level").ToUpperInvariant() + " " + unlockLevel.ToString(CultureInfo.InvariantCulture)
        + " " + GameLocalization.Get("of story mode to open this game mode").ToUpperInvariant();

    public void OnClickExit()
    {
        AudioController.instance?.ClickButton();
        Hide();
    }
}
