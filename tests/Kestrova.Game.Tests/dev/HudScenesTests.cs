/*
 * Runs each staged HUD scene up to the frame of its picture and compares the live screen with what
 * the stage describes: pause, boss health bar and tutorial hint. Stages supplies only names, and
 * the test looks the stage up again by name.
 */
using Kestrova.Dev;
using Kestrova.Engine.Core;
using Kestrova.Game.Tests.data;
using Kestrova.Gameplay.UIGameplay;

namespace Kestrova.Game.Tests.dev;

public class HudScenesTests : FreshStore
{
    public static TheoryData<string> Stages => new(HudScenes.All.Select(stage => stage.Name));

    [Theory]
    [MemberData(nameof(Stages))]
    public void Each_hud_scene_reaches_by_its_picture_the_state_it_stages(string name)
    {
        var stage = HudScenes.All.Single(stage => stage.Name == name);
        var runtime = new GameRuntime { RethrowFailures = true };
        GameSetup.Install(runtime);
        runtime.Scenes.Load(stage.SceneName);
        new HeadlessHost(runtime).RunFrames(stage.Frame);

        var screen = UIGameplayManager.instance!;
        Assert.Equal(stage.Pause, screen.isPause);
        Assert.Equal(stage.Level == 5 && !stage.Pause, screen.objHealthBoss!.ActiveInHierarchy);
        // Each push finishes a step, so the hint after the last one pushed is the one on screen.
        bool[] showing = [ControlTutorial.IsShowing(1), ControlTutorial.IsShowing(2), ControlTutorial.IsShowing(3)];
        // With one push the expected row is false, true, false. Without a tutorial, or after three
        // pushes, no hint may show.
        Assert.Equal(new[] { 1, 2, 3 }.Select(step => stage.Tutorial && step == stage.Pushes + 1), showing);
    }
}
