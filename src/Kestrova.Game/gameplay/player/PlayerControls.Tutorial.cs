/*
 * Walks a new player through three prompts, each closed by a stick move and saved after a delay.
 * SetAngleWeapon runs the checks on every physics step with a touch until TutorialGamePlay is set,
 * and steps two and three wait for the one before to be stored. UseSkill ends the sequence when
 * the finger lifts.
 */
using Kestrova.Gameplay.UIGameplay;

namespace Kestrova.Gameplay.Player;

// The first match's tutorial steps, advanced by the player's own stick moves.
public sealed partial class PlayerControls
{
    private void RunTutorialChecks(VirtualJoystick knob)
    {
        if (ControlTutorial.IsShowing(1) && knob.v < offsetJump && knob.h > 0f && !VariableSystem.TutorialGamePlay_1 && !isMoveTutorial_1)
        {
            ControlTutorial.instance!.OnOffTutorial_1(false, null);
            // Set at once because the stored flag follows only after 0.5 + 0.5 = 1 second, and the
            // check must not start a second timer meanwhile.
            isMoveTutorial_1 = true;
            CloseStep(knob, 0.5f, () => VariableSystem.TutorialGamePlay_1 = true);
        }
        if (ControlTutorial.IsShowing(2) && VariableSystem.TutorialGamePlay_1 && knob.v < offsetJump && !VariableSystem.TutorialGamePlay_2 && !isMoveTutorial_2)
        {
            ControlTutorial.instance!.OnOffTutorial_2(false, null);
            isMoveTutorial_2 = true;
            CloseStep(knob, 1f, () => VariableSystem.TutorialGamePlay_2 = true);
        }
        // Any touch passes this step; no stick direction is needed.
        if (ControlTutorial.IsShowing(3) && VariableSystem.TutorialGamePlay_2 && !VariableSystem.TutorialGamePlay_3 && !isMoveTutorial_3)
        {
            ControlTutorial.instance!.OnOffTutorial_3(false, null);
            isMoveTutorial_3 = true;
            CloseStep(knob, 1f, () => VariableSystem.TutorialGamePlay_3 = true);
        }
    }

    /// <summary>After a while the stick stops following the finger; half a second later the step is stored.</summary>
    private void CloseStep(VirtualJoystick knob, float freezeAfter, Action store) =>
        StartRoutine(ActionHelper.StartAction(() =>
        {
            // SetAngleWeapon now returns before aiming or walking.
            knob.isTouchtutorial = false;
            StartRoutine(ActionHelper.StartAction(store, 0.5f, false));
        }, freezeAfter, false));

    private void FinishTutorial()
    {
        // From here OnUpdate turns isTouchtutorial back on each frame, undoing a freeze still
        // pending from step three.
        VariableSystem.TutorialGamePlay = true;
        UIGameplayManager.instance?.SetTopButtonsInteractable(true);
        ControlTutorial.instance?.btnSkipTutorial?.SetActive(false);
    }
}
