/*
 * Runs the whole game headless from its loading scene and checks which scene it leaves for and
 * what it changes in the saved values on the way. Tests that need a certain kind of player write
 * to VariableSystem first and call Launch afterwards, because the loading scene reads those values
 * once frames start to run. The host then advances frames, and the tests read the active scene,
 * the panel or the store. Two tests go elsewhere: one starts in a match to follow the music, and
 * one lays out the canvas to measure it.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using Kestrova.Engine.UI;
using Kestrova.Game.Tests.data;
using Kestrova.Gameplay.Map;
using Kestrova.HomeUI;
using Microsoft.Xna.Framework;
using Tessaluna.UI.HomeUI;

namespace Kestrova.Game.Tests.HomeUI;

public class LoadingSceneTests : FreshStore
{
    /// <summary>
    /// Install returns the scene to load first. The load is carried out only when frames run, so a
    /// test can still subscribe to Loaded after this returns and hear the loading scene itself.
    /// </summary>
    private static (GameRuntime Runtime, HeadlessHost Host) Launch()
    {
        var runtime = new GameRuntime { RethrowFailures = true };
        runtime.Scenes.Load(GameSetup.Install(runtime));
        return (runtime, new HeadlessHost(runtime));
    }

    [Fact]
    public void A_first_launch_goes_through_customization_into_the_tutorial_match_and_the_next_goes_home_for_good()
    {
        var (runtime, host) = Launch();
        var scenes = new List<string>();
        runtime.Scenes.Loaded += scenes.Add;
        host.RunSeconds(4f);

        Assert.Equal([LoadingScene.Name, PanelLoadingStartGame.CustomCharacterSceneName, GameplayScene.Name], scenes);
        Assert.True(VariableSystem.FirstLoginGame);
        Assert.False(VariableSystem.TutorialGamePlay);
        Assert.Equal(TypeMode.OnePlayer, VariableSystem.TypeMode);

        // The same runtime goes through the loading scene again, so what the first pass saved is
        // still there. Clearing the list lets the second route be compared by itself.
        scenes.Clear();
        runtime.Scenes.Load(LoadingScene.Name);
        host.RunSeconds(4f);

        Assert.Equal([LoadingScene.Name, HomeScene.Name], scenes);
        // TutorialGamePlay was false after the first pass. The second pass sets all four tutorial
        // flags, so the tutorial is not entered again.
        Assert.True(VariableSystem.TutorialGamePlay && VariableSystem.TutorialGamePlay_1 && VariableSystem.TutorialGamePlay_2 && VariableSystem.TutorialGamePlay_3);
    }

    [Fact]
    public void The_bar_follows_its_curve_and_leaves_for_home_when_its_time_is_up()
    {
        // This marks a player who has launched before; without it the scene would leave for
        // customization instead of home.
        VariableSystem.FirstLoginGame = true;
        var (runtime, host) = Launch();
        host.RunFrames(1);
        var panel = runtime.FindObjectOfType<PanelLoadingStartGame>()!;

        host.RunSeconds(panel.timeLoading * 0.5f);
        // The bar is not linear: half the time gives three quarters of the bar, as 1 - (1 - 0.5)²
        // = 0.75 does. The tolerance takes in the frame already run.
        Assert.Equal(0.75f, panel.Progress, 0.02f);
        Assert.Matches(@"^LOADING \.{1,3} \d{1,2}%$", panel.txtPersen!.Text);
        Assert.Equal(LoadingScene.Name, runtime.Scenes.ActiveScene);
        host.RunSeconds(panel.timeLoading * 0.5f + 0.1f);

        Assert.Equal(HomeScene.Name, runtime.Scenes.ActiveScene);
    }

    [Fact]
    public void Each_run_starts_with_its_switches_off_a_name_for_a_new_player_and_the_death_count_cleared_at_three()
    {
        // Three is the lowest count that gets cleared; the next test shows that 2 is kept.
        VariableSystem.CountDie = 3;
        VariableSystem.IsNoDie = true;
        VariableSystem.IsVideo = true;
        VariableSystem.NoNetwork = true;
        VariableSystem.ShowWinLoseHack = true;
        VariableSystem.StartCountTimeADS = true;
        VariableSystem.IsClickRotate = true;

        Launch().Host.RunFrames(1);

        Assert.Equal(0, VariableSystem.CountDie);
        Assert.False(VariableSystem.IsNoDie || VariableSystem.IsVideo || VariableSystem.NoNetwork
            || VariableSystem.ShowWinLoseHack || VariableSystem.StartCountTimeADS || VariableSystem.IsClickRotate);
        // The store starts without a name, so the launch makes one of 10 to 13 digits.
        Assert.Matches("^[0-9]{10,13}$", VariableSystem.NamePlayer);
        Assert.Equal(12, Prefs.GetInt("CurrentMapId"));
    }

    [Fact]
    public void A_death_count_below_three_and_a_chosen_name_are_kept()
    {
        VariableSystem.CountDie = 2;
        VariableSystem.NamePlayer = "Kit";

        Launch().Host.RunFrames(1);

        Assert.Equal(2, VariableSystem.CountDie);
        Assert.Equal("Kit", VariableSystem.NamePlayer);
    }

    [Fact]
    public void Going_home_from_a_match_brings_the_home_music_back()
    {
        var runtime = new GameRuntime { RethrowFailures = true };
        GameSetup.Install(runtime);
        var host = new HeadlessHost(runtime);
        // Loads the match directly and ignores the scene Install returned, so the gameplay clip is
        // the first music checked.
        runtime.Scenes.Load(GameplayScene.Name);
        host.RunFrames(2);
        var audio = AudioController.instance!;
        Assert.Same(audio.clipMusicGameplay, audio.musicSource.Clip);

        runtime.Scenes.Load(HomeScene.Name);
        host.RunFrames(2);
        Assert.Same(audio.clipMusicHome, audio.musicSource.Clip);
        Assert.True(audio.musicSource.IsPlaying);
    }

    [Fact]
    public void Every_text_of_the_screen_fits_inside_the_reference_resolution()
    {
        var (runtime, _) = Launch();
        runtime.RunFrame(1f / 60f);
        var items = new List<UIDrawItem>();

        runtime.FindObjectOfType<Canvas>()!.Layout(new Point(1280, 720), items);

        // An empty item list would let the loop below pass without checking anything, so one known
        // text must be there first.
        Assert.Contains(items, i => i.Graphic is UIText { Text: "KESTROVA" });
        foreach (var item in items)
        {
            // Position is where the pivot lies, so the top left corner is found by stepping back.
            // An item 200 wide with pivot 0.5 at X 640 runs from 540 to 740.
            var min = item.Position - item.Pivot * item.PixelSize;
            Assert.True(min.X >= 0f && min.Y >= 0f && min.X + item.PixelSize.X <= 1280f && min.Y + item.PixelSize.Y <= 720f,
                $"{item.Graphic.GameObject.Name} leaves the screen");
        }
    }
}
