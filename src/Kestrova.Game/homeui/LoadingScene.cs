using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Map;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

/// <summary>The first screen: the title over a dark backdrop and a bar that fills while the game gets ready.</summary>
public static class LoadingScene
{
    public const string Name = "LoadingScene";

    private static readonly Color TitleColor = new(0xEE, 0xF1, 0xF7);
    private static readonly Color LabelColor = new(0x8C, 0x96, 0xAD);
    private static readonly Color TrackColor = new(0x26, 0x2D, 0x40);
    private static readonly Color FillColor = new(0xF5, 0xA5, 0x24);

    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 BarSize = new(480f, 10f);
    private static readonly Vector2 BarPosition = new(0f, -92f);

    public static void Build(GameRuntime runtime)
    {
        AudioController.AddTo(runtime);
        QVNetWork.NetServices.AddTo(runtime);
        // The title stands in for home until the home screen exists, so it plays home's music.
        AudioController.instance?.PlayMusicHome();
        var canvas = runtime.CreateObject("LoadingCanvas");
        canvas.AddComponent<Canvas>();

        var background = canvas.AddChild("Background");
        background.AddComponent<RectLayout>().FillParent();
        background.AddComponent(new UIImage { Sprite = LoadingArt.Backdrop() });

        var title = canvas.AddChild("Title");
        title.AddComponent<RectLayout>().AnchorAt(Middle, new Vector2(0f, 36f), new Vector2(1100f, 140f));
        title.AddComponent(new UIText { Text = "KESTROVA", FontSize = 104f, Style = FontStyle.Bold, CharacterSpacing = 18f, Color = TitleColor });

        var track = canvas.AddChild("BarTrack");
        track.AddComponent<RectLayout>().AnchorAt(Middle, BarPosition, BarSize);
        track.AddComponent(new UIImage { Sprite = LoadingArt.RoundedBar(BarSize), Color = TrackColor });

        var fill = track.AddChild("BarFill");
        fill.AddComponent<RectLayout>().FillParent();
        var fillImage = new UIImage { Sprite = LoadingArt.RoundedBar(BarSize), Color = FillColor, FillMethod = FillMethod.Horizontal, FillAmount = 0f };
        fill.AddComponent(fillImage);

        var label = canvas.AddChild("Label");
        label.AddComponent<RectLayout>().AnchorAt(Middle, BarPosition + new Vector2(0f, 26f), new Vector2(BarSize.X, 28f));
        label.AddComponent(Caption("LOADING", TextAlignment.Left));

        var percent = canvas.AddChild("Percent");
        percent.AddComponent<RectLayout>().AnchorAt(Middle, BarPosition + new Vector2(0f, 26f), new Vector2(BarSize.X, 28f));
        var percentText = Caption("0%", TextAlignment.Right);
        percent.AddComponent(percentText);

        // The menus are still to come: the title leads straight into the match, as a first launch does.
        var progress = new LoadingProgress { Fill = fillImage, Percent = percentText, NextScene = GameplayScene.Name };
        canvas.AddComponent(progress);
        ServiceLayer.StartOnLoadingScreen(runtime, () => progress.Progress);
    }

    private static UIText Caption(string text, TextAlignment alignment) =>
        new() { Text = text, FontSize = 17f, Style = FontStyle.Bold, CharacterSpacing = 3f, Color = LabelColor, Alignment = alignment };
}
