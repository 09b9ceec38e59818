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
    /// <summary>
    /// Real seconds the container ignores the keys after it opens: Enter is also the second player's
    /// skill key, and a press meant for the fight must not replay the match unseen.
    /// </summary>
    public const float ContainerKeyDelay = 0.6f;

    private float _containerOpenFor;

    protected override void OnUpdate()
    {
        if (UIGameplayManager.instance is not { } screen) return;
        var containerOpen = screen.panelGeneral is { ActiveInHierarchy: true };
        _containerOpenFor = containerOpen ? _containerOpenFor + Time.UnscaledDeltaTime : 0f;
        // A break or an open panel over the match takes the keys first.
        if (BreakCard.HoldsKeys(Runtime) || PanelBase.Topmost(Runtime) is not null) return;
        var input = Runtime.Input;
        if (UIKeys.BackPressed(input)) Back(screen, containerOpen);
        else if (UIKeys.ConfirmPressed(input)) Confirm(screen, containerOpen);
    }

    private void Back(UIGameplayManager screen, bool containerOpen)
    {
        if (OpenNotice(screen) is { } notice) notice.Close();
        else if (containerOpen)
        {
            if (ContainerTakesKeys) screen.btnBackHomeInPanelGeneral?.Click();
        }
        else if (screen.panelUIGameplay is { ActiveInHierarchy: true }) screen.btnPause?.Click();
    }

    private void Confirm(UIGameplayManager screen, bool containerOpen)
    {
        if (OpenNotice(screen) is { } notice) notice.Close();
        else if (containerOpen && ContainerTakesKeys) screen.panelGeneralResult?.DefaultButton?.Click();
    }

    private bool ContainerTakesKeys => _containerOpenFor > ContainerKeyDelay;

    private static PopupNotice? OpenNotice(UIGameplayManager screen)
    {
        foreach (var notice in (PopupNotice?[])[screen.popupNotice, screen.panelNotNetwork?.GetComponent<PopupNotice>()])
            if (notice is { IsActiveAndEnabled: true }) return notice;
        return null;
    }
}
