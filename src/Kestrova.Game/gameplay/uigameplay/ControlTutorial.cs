using Kestrova.Engine.Core;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;

namespace Kestrova.Gameplay.UIGameplay;

/// <summary>
/// The first match's three hints, shown one after another as the player's own stick moves advance
/// them (the checks live in the fighter's control). The first instance is <see cref="instance"/>.
/// </summary>
public sealed class ControlTutorial : Component
{
    public static ControlTutorial? instance;

    public GameObject? objTutorial_1;
    public GameObject? objTutorial_2;
    public GameObject? objTutorial_3;
    public GameObject? btnSkipTutorial;

    /// <summary>Hint 1 shows or hides; a second later hint 2 shows and the callback runs.</summary>
    public void OnOffTutorial_1(bool isOn, Action? callBack) => Advance(objTutorial_1, isOn, objTutorial_2, callBack);

    /// <summary>Hint 2 shows or hides; a second later hint 3 shows and the callback runs.</summary>
    public void OnOffTutorial_2(bool isOn, Action? callBack) => Advance(objTutorial_2, isOn, objTutorial_3, callBack);

    /// <summary>Hint 3 shows or hides and the callback runs at once.</summary>
    public void OnOffTutorial_3(bool isOn, Action? callBack)
    {
        objTutorial_3?.SetActive(isOn);
        callBack?.Invoke();
    }

    /// <summary>
    /// Ends the tutorial at once: every step counts as done, both sticks follow fingers again, the
    /// pause and back-home buttons work, and the hints go.
    /// </summary>
    public void OnClickSkip()
    {
        AudioController.instance?.ClickButton();
        VariableSystem.TutorialGamePlay = true;
        VariableSystem.TutorialGamePlay_1 = true;
        VariableSystem.TutorialGamePlay_2 = true;
        VariableSystem.TutorialGamePlay_3 = true;
        foreach (var fighter in (PlayerControls?[])[MapController.instance?.player, MapController.instance?.player_2])
            if (fighter?.analogicKnob is { } stick) stick.isTouchtutorial = true;
        UIGameplayManager.instance?.SetTopButtonsInteractable(true);
        btnSkipTutorial?.SetActive(false);
        GameObject.SetActive(false);
    }

    /// <summary>Whether hint 1, 2 or 3 is on screen.</summary>
    public static bool IsShowing(int step) => instance is { IsActiveAndEnabled: true } tutorial && step switch
    {
        1 => tutorial.objTutorial_1 is { ActiveInHierarchy: true },
        2 => tutorial.objTutorial_2 is { ActiveInHierarchy: true },
        3 => tutorial.objTutorial_3 is { ActiveInHierarchy: true },
        _ => false,
    };

    protected override void OnCreate()
    {
        if (Singleton.IsVacant(instance, Runtime)) instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private void Advance(GameObject? current, bool isOn, GameObject? next, Action? callBack)
    {
        current?.SetActive(isOn);
        StartRoutine(ActionHelper.StartAction(() =>
        {
            next?.SetActive(true);
            callBack?.Invoke();
        }, 1f, false));
    }
}
