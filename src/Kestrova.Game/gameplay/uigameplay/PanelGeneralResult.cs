using System.Globalization;
using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>
/// The end-of-match container's result card: who won, with back-home and replay buttons. Replay is the
/// default, which Enter presses.
/// </summary>
public sealed class PanelGeneralResult : Component
{
    public UIText? txtTitle;
    public UIText? txtLevel;
    public Button? btnReplay;

    /// <summary>The button the confirm key presses.</summary>
    public Button? DefaultButton => btnReplay;

    /// <summary>Opens on this title, in the winning colour or the losing one.</summary>
    public void Show(string title, bool won)
    {
        GameObject.SetActive(true);
        if (txtTitle is not null)
        {
            txtTitle.Text = title;
            txtTitle.Color = won ? MatchScreenArt.Accent : MatchScreenArt.Danger;
        }
        if (txtLevel is not null)
            txtLevel.Text = MapControllerMode() == TypeMode.OnePlayer
                ? string.Create(CultureInfo.InvariantCulture, $"{Upper("level")} {VariableSystem.LevelCurrentIngame}")
                : "";
    }

    /// <summary>"YOU WIN" against the computer; "PLAYER 2 WINS" between two people.</summary>
    public static string WinnerTitle(TypeMode mode, TypeCharacter winner)
    {
        if (mode != TypeMode.TwoPlayer)
            return winner == TypeCharacter.Enemy ? DefeatTitle() : Upper("You win");
        var number = winner == TypeCharacter.Player_2 ? 2 : 1;
        return string.Create(CultureInfo.InvariantCulture, $"{Upper("player")} {number} {Upper("wins")}");
    }

    public static string DefeatTitle() => Upper("You lose");

    private static TypeMode MapControllerMode() => Map.MapController.CurrentMode;

    private static string Upper(string term) => GameLocalization.Get(term).ToUpperInvariant();
}
