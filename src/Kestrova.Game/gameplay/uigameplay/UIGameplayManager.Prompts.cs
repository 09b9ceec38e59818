using Kestrova.Engine.Core;
using Kestrova.Engine.UI;

namespace Kestrova.Gameplay.UIGameplay;

// The rate and cross-promotion prompts after a win: the first on a set level, then every few wins.
public sealed partial class UIGameplayManager
{
    public void CheckRate()
    {
        if (VariableSystem.IsRate) return;
        if (VariableSystem.IsShowRateFirst)
        {
            VariableSystem.CountMatchShowRate += 1;
            if (VariableSystem.CountMatchShowRate < MatchPromptValues.Rate_indexShow) return;
        }
        else
        {
            if (VariableSystem.LevelCurrentIngame != MatchPromptValues.Rate_levelStartShow) return;
            VariableSystem.IsShowRateFirst = true;
        }
        VariableSystem.CountMatchShowRate = 0;
        VariableSystem.IsShowRate = true;
        ShowRate();
    }

    /// <summary>
    /// The prompts and the two-player notice open before the win panel's weapon offer, but are drawn
    /// over it: they take the keys and the pointer first, in the order they are drawn, so what the
    /// player sees on top is what answers.
    /// </summary>
    public void RaiseOverWin()
    {
        foreach (var shown in (GameObject?[])[popupNotice?.GameObject, panelRate, panelPush])
            if (shown is { ActiveInHierarchy: true } && shown.GetComponent<FocusScope>() is { } scope) Runtime.Focus.Push(scope);
    }

    /// <summary>Runs after <see cref="CheckRate"/>; never opens over a rate prompt that is due at the same win.</summary>
    public void CheckPush()
    {
        if (IsShowing(panelRate) && VariableSystem.CountMatchShowPush + 1 == MatchPromptValues.Push_indexShow) return;
        if (MatchPromptValues.IsPromotedGameInstalled()) return;
        if (VariableSystem.IsShowPushFirst)
        {
            VariableSystem.CountMatchShowPush += 1;
            if (VariableSystem.CountMatchShowPush < MatchPromptValues.Push_indexShow) return;
        }
        else
        {
            if (VariableSystem.LevelCurrentIngame != MatchPromptValues.Push_levelStartShow) return;
            VariableSystem.IsShowPushFirst = true;
        }
        VariableSystem.CountMatchShowPush = 0;
        VariableSystem.IsShowPush = true;
        ShowPush();
    }
}
