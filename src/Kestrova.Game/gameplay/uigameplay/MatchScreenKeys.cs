using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Kestrova.Engine.UI;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>
/// The match screen's own key: back pauses and resumes the fight, through the pause button, so what
/// cannot be clicked cannot be keyed; while paused, the arrows or a pad move between resume and home. Notices and end-of-match panels take their keys themselves
/// (<see cref="PanelBase"/>), and a break over the match takes them first.
/// </summary>
public sealed class MatchScreenKeys : Component
{
    protected override void OnUpdate()
    {
        if (UIGameplayManager.instance is not { } screen) return;
        if (BreakCard.HoldsKeys(Runtime)) return;
        // The paused screen's own focus (resume or home) leaves back to this key, which resumes.
        if ((PanelBase.HoldsKeys(Runtime) && Runtime.Focus.Top != screen.pauseKeys) || !UIKeys.BackPressed(Runtime.Input)) return;
        if (screen.panelUIGameplay is { ActiveInHierarchy: true }) screen.btnPause?.Click();
    }
}
