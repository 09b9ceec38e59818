/*
 * Follows the tutorial over a first match: three hints shown one at a time, the stick moves that
 * answer them, and the flags that record progress. The tests move the player's stick through
 * Touch, run frames so that ControlTutorial can react, and ask ControlTutorial.IsShowing which
 * hint is up. TutorialGamePlay turns true when the whole tutorial is over, and the numbered flags
 * mark its steps. The rig finishes the tutorial by default, so a test that needs it passes
 * tutorialDone: false.
 */
using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Game.Tests.gameplay.uigameplay;

public class TutorialTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void Each_hint_names_the_keys_and_the_pad_beside_its_gesture(string language)
    {
        // The language is set before the screen is built, so the hints are made with it in force.
        using var rig = new MatchScreenRig(tutorialDone: false, beforeScreen: () =>
            GameLocalization.Service.Current = GameLocalization.Service.Find(language)!);
        var tutorial = rig.Screen.controlTutorial!;
        (GameObject Hint, string Term)[] hints = [(tutorial.objTutorial_1!, "Keys to move"), (tutorial.objTutorial_2!, "Keys to attack"), (tutorial.objTutorial_3!, "Keys to shoot")];

        foreach (var (hint, term) in hints)
        {
            var texts = new List<UIText>();
            // Just the first hint is active at the start, so inactive children must be searched
            // too.
            hint.GetComponentsInChildren(texts, includeInactive: true);
            var keys = GameLocalization.Get(term).ToUpperInvariant();
            Assert.Contains(texts, text => text.Text == keys);
        }
    }


    [Fact]
    public void The_three_hints_follow_the_players_moves_and_the_first_skill_ends_the_tutorial()
    {
        using var rig = new MatchScreenRig(tutorialDone: false);
        var tutorial = rig.Screen.controlTutorial!;
        var stick = rig.Player.analogicKnob!;
        Assert.Equal([true, false, false], Showing());
        Assert.False(rig.Screen.btnPause!.Interactable || rig.Screen.btnBackHome!.Interactable);

        // A move to the left does not answer the first hint, even after 1.2 s; the same distance
        // to the right does.
        Touch(stick, new Vector2(-0.8f, 0f));
        rig.Seconds(1.2f);
        Assert.Equal([true, false, false], Showing());

        Touch(stick, new Vector2(0.8f, 0f));
        rig.Frames(2);
        Assert.Equal([false, false, false], Showing());
        // An answered hint goes within two frames and the next follows after a pause, so between
        // them all three read false.
        rig.Seconds(1.1f);
        Assert.Equal([false, true, false], Showing());
        Assert.True(VariableSystem.TutorialGamePlay_1);

        Touch(stick, new Vector2(0.3f, -0.4f));
        rig.Frames(2);
        Assert.Equal([false, false, false], Showing());
        rig.Seconds(1.6f);
        Assert.Equal([false, false, true], Showing());
        Assert.True(VariableSystem.TutorialGamePlay_2);

        Touch(stick, Vector2.Zero);
        rig.Frames(2);
        Assert.Equal([false, false, false], Showing());
        rig.Seconds(1.6f);
        Assert.True(VariableSystem.TutorialGamePlay_3);
        Assert.False(VariableSystem.TutorialGamePlay);

        // All three steps are done by now, yet the tutorial stays open until the stick is let go.
        // IsClick is called directly because Touch would clear isClickUp and press again.
        stick.IsClick(false);
        rig.Frames(2);
        Assert.True(VariableSystem.TutorialGamePlay);
        Assert.True(rig.Screen.btnPause.Interactable && rig.Screen.btnBackHome.Interactable);
        Assert.False(tutorial.btnSkipTutorial!.ActiveSelf);

        bool[] Showing() => [ControlTutorial.IsShowing(1), ControlTutorial.IsShowing(2), ControlTutorial.IsShowing(3)];
    }

    [Fact]
    public void Skipping_during_the_second_hint_ends_the_tutorial_lets_the_enemy_act_and_enables_pause()
    {
        using var rig = new MatchScreenRig(tutorialDone: false);
        var enemyStick = rig.Enemy.analogicKnob!;
        // EnemyControls moves the enemy's stick by itself, so isTouch on that stick shows whether
        // the enemy is allowed to act.
        rig.Enemy.GameObject.AddComponent<EnemyControls>();
        Touch(rig.Player.analogicKnob!, new Vector2(0.8f, 0f));
        rig.Seconds(1.2f);
        Assert.True(ControlTutorial.IsShowing(2));

        rig.Press(Keys.Escape);
        Assert.False(rig.Screen.isPause);
        rig.Seconds(3f);
        Assert.False(enemyStick.isTouch);

        rig.Screen.controlTutorial!.btnSkipTutorial!.GetComponent<Engine.UI.Button>()!.Click();

        // Skipping sets the flags of all the steps, including the third, whose hint was never
        // reached.
        Assert.True(VariableSystem.TutorialGamePlay && VariableSystem.TutorialGamePlay_1 && VariableSystem.TutorialGamePlay_2 && VariableSystem.TutorialGamePlay_3);
        Assert.False(rig.Screen.controlTutorial.GameObject.ActiveSelf);
        Assert.True(rig.Player.analogicKnob!.isTouchtutorial && enemyStick.isTouchtutorial);
        rig.Seconds(2.5f);
        Assert.True(enemyStick.isTouch);
        rig.Press(Keys.Escape);
        Assert.True(rig.Screen.isPause);
    }

    [Fact]
    public void A_finished_tutorial_is_not_shown()
    {
        using var rig = new MatchScreenRig();

        Assert.False(rig.Screen.controlTutorial!.GameObject.ActiveSelf);
        Assert.True(rig.Screen.btnPause!.Interactable);
    }

    // A finger lifted and put down again, then moved to this share of the stick's travel.
    private static void Touch(VirtualJoystick stick, Vector2 displacement)
    {
        // Lifting first makes each call a new touch even when the stick is already held. isClickUp
        // is set back before the press, so the new touch starts without the mark of a release.
        stick.IsClick(false);
        stick.isClickUp = false;
        stick.IsClick(true);
        stick.MoveKnob(displacement);
    }
}
