using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Kestrova.Engine.UI;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>
/// The match screen's keys: back closes a notice, leaves an ended match for home, or pauses and
/// resumes the fight; confirm closes a notice or presses the container's default button. Each does
/// what clicking the same button would, so a button that cannot be clicked cannot be keyed either.
/// </summary>
public sealed class MatchScreenKeys : Component
{
    protected override void OnUpdate()
    {
        if (UIGameplayManager.instance is not { } screen) return;
        var input = Runtime.Input;
        if (UIKeys.BackPressed(input)) Back(screen);
        else if (UIKeys.ConfirmPressed(input)) Confirm(screen);
    }

    private static void Back(UIGameplayManager screen)
    {
        if (OpenNotice(screen) is { } notice) notice.Close();
        else if (screen.panelGeneral is { ActiveInHierarchy: true }) screen.btnBackHomeInPanelGeneral?.Click();
        else if (screen.panelUIGameplay is { ActiveInHierarchy: true }) screen.btnPause?.Click();
    }

    private static void Confirm(UIGameplayManager screen)
    {
        if (OpenNotice(screen) is { } notice) notice.Close();
        else if (screen.panelGeneral is { ActiveInHierarchy: true }) screen.panelGeneralResult?.DefaultButton?.Click();
    }

    private static PopupNotice? OpenNotice(UIGameplayManager screen)
    {
        foreach (var notice in (PopupNotice?[])[screen.popupNotice, screen.panelNotNetwork?.GetComponent<PopupNotice>()])
            if (notice is { IsActiveAndEnabled: true }) return notice;
        return null;
    }
}
