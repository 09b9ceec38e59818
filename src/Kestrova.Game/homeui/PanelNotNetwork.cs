namespace Kestrova.HomeUI;

/// <summary>
/// Says the machine is offline. Closing it clears the flag, so the next screen that finds the machine
/// still offline says so again.
/// </summary>
public sealed class PanelNotNetwork : PanelBase
{
    public void OnClickExit()
    {
        VariableSystem.NoNetwork = false;
        AudioController.instance?.ClickButton();
        Hide();
    }
}
