using Kestrova.Engine.Core;
using Kestrova.Engine.UI;

namespace Kestrova.Simulator;

/// <summary>
/// Presses the end-of-match panels' buttons as a player who watches no ads: declines the revival,
/// closes the notices and offers, buys a character upgrade whenever the coins reach its price, and
/// then goes on to the next level after a win or plays the level again after a loss. One press every
/// half second, so the panels' count-ups and fly-ins run as they would on screen.
/// </summary>
internal sealed class PanelPilot(GameRuntime runtime)
{
    private const int FramesBetweenPresses = 30;
    private readonly List<Button> _buttons = [];
    private int _wait;

    public int UpgradesBought { get; private set; }

    public void Act()
    {
        if (--_wait > 0) return;
        _wait = FramesBetweenPresses;
        _buttons.Clear();
        runtime.FindObjectsOfType(_buttons);
        var affordable = VariableSystem.StoreCoin >= VariableSystem.CoinUpgrade;
        if (Press("btnNoThanks") || Press("btnGotIt") || Press("btnClose") || PressBeside("btnUnlockNow", "btnExit")) return;
        if (Shown("btnUpgradeCoin") is { } upgrade)
        {
            if (!affordable) PressBeside("btnUpgradeCoin", "btnExit");
            else if (upgrade.Interactable)
            {
                upgrade.Click();
                UpgradesBought++;
            }
            return;
        }
        if (affordable && Press("btnUpgrade")) return;
        if (!Press("btnNext")) Press("btnReplay");
    }

    private Button? Shown(string name) =>
        _buttons.FirstOrDefault(b => b.GameObject.Name == name && b.IsActiveAndEnabled);

    private bool Press(string name)
    {
        if (Shown(name) is not { Interactable: true } button) return false;
        button.Click();
        return true;
    }

    /// <summary>Presses the button called <paramref name="name"/> on the same panel as the shown <paramref name="beside"/>.</summary>
    private bool PressBeside(string beside, string name)
    {
        if (Shown(beside) is not { } marker) return false;
        var panel = marker.Transform.Parent;
        var button = _buttons.FirstOrDefault(b => b.GameObject.Name == name && b.IsActiveAndEnabled && b.Transform.Parent == panel);
        if (button is not { Interactable: true }) return false;
        button.Click();
        return true;
    }
}
