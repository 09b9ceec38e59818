using Kestrova.Engine.Core;
using Kestrova.Game.Tests.data;
using Kestrova.Engine.UI;
using Kestrova.HomeUI;
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework;

namespace Kestrova.Game.Tests.HomeUI;

public class LoadingSceneTests : FreshStore
{
    [Fact]
    public void The_game_starts_in_the_loading_scene_whose_bar_fills_in_three_seconds_then_plays()
    {
        var runtime = new GameRuntime { RethrowFailures = true };
        runtime.Scenes.Load(GameSetup.Install(runtime));
        var host = new HeadlessHost(runtime);

        host.RunSeconds(1.5f);
        var progress = runtime.FindObjectOfType<LoadingProgress>()!;
        var halfway = (progress.Fill!.FillAmount, progress.Percent!.Text);
        Assert.Equal(LoadingScene.Name, runtime.Scenes.ActiveScene);
        host.RunSeconds(1.49f);
        var full = (progress.Fill.FillAmount, progress.Percent.Text);
        host.RunSeconds(0.1f);

        Assert.Equal(0.75f, halfway.FillAmount, 2);
        Assert.Matches("^7[45]%$", halfway.Text);
        Assert.Equal(1f, full.FillAmount, 2);
        Assert.Equal(GameplayScene.Name, runtime.Scenes.ActiveScene);
    }

    [Fact]
    public void Going_home_from_a_match_brings_the_home_music_back()
    {
        var runtime = new GameRuntime { RethrowFailures = true };
        GameSetup.Install(runtime);
        var host = new HeadlessHost(runtime);
        runtime.Scenes.Load(GameplayScene.Name);
        host.RunFrames(2);
        var audio = AudioController.instance!;
        Assert.Same(audio.clipMusicGameplay, audio.musicSource.Clip);

        runtime.Scenes.Load(Kestrova.Gameplay.UIGameplay.UIGameplayManager.HomeSceneName);
        host.RunFrames(2);
        Assert.Same(audio.clipMusicHome, audio.musicSource.Clip);
        Assert.True(audio.musicSource.IsPlaying);
    }

    [Fact]
    public void Every_text_of_the_screen_fits_inside_the_reference_resolution()
    {
        var runtime = new GameRuntime { RethrowFailures = true };
        runtime.Scenes.Load(GameSetup.Install(runtime));
        runtime.RunFrame(1f / 60f);
        var items = new List<UIDrawItem>();

        runtime.FindObjectOfType<Canvas>()!.Layout(new Point(1280, 720), items);

        Assert.Contains(items, i => i.Graphic is UIText { Text: "KESTROVA" });
        foreach (var item in items)
        {
            var min = item.Position - item.Pivot * item.PixelSize;
            Assert.True(min.X >= 0f && min.Y >= 0f && min.X + item.PixelSize.X <= 1280f && min.Y + item.PixelSize.Y <= 720f,
                $"{item.Graphic.GameObject.Name} leaves the screen");
        }
    }
}
