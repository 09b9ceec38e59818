/*
 * Builds the opening scene's object tree in one pass: a canvas holding the backdrop, the title, a
 * bar and the caption above it. The bar's fill image and the two captions are handed to a
 * PanelLoadingStartGame on the same canvas, which owns them from then on. Last, ServiceLayer is
 * started with a delegate that reads that panel's progress, so the panel must exist before that
 * call.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;
using Tessaluna.UI.HomeUI;

namespace Kestrova.HomeUI;

/// <summary>The first scene: the title over a dark backdrop and a bar that fills while the game gets ready.</summary>
public static class LoadingScene
{
    public const string Name = "LoadingScene";

    private static readonly Color TitleColor = new(0xEE, 0xF1, 0xF7);
    private static readonly Color LabelColor = new(0x8C, 0x96, 0xAD);
    private static readonly Color TrackColor = new(0x26, 0x2D, 0x40);
    private static readonly Color FillColor = new(0xF5, 0xA5, 0x24);

    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 BarSize = new(480f, 10f);
    /// <summary>
    /// Offset from the middle of the canvas, with y upwards; the captions add 26 to it and so sit
    /// at -66, just above the bar.
    /// </summary>
    private static readonly Vector2 BarPosition = new(0f, -92f);

    public static void Build(GameRuntime runtime)
    {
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
        // Filling the track keeps the two bars aligned, and both sprites are made for the same
        // BarSize, so their rounded ends match.
        fill.AddComponent<RectLayout>().FillParent();
        var fillImage = new UIImage { Sprite = LoadingArt.RoundedBar(BarSize), Color = FillColor, FillMethod = FillMethod.Horizontal, FillAmount = 0f };
        fill.AddComponent(fillImage);

        // The animated word is only the source of the percentage's text, which shows it.
        var loading = canvas.AddChild("txtLoading");
        // The same rectangle as txtPersen, so the two texts would overlap if both were enabled.
        loading.AddComponent<RectLayout>().AnchorAt(Middle, BarPosition + new Vector2(0f, 26f), new Vector2(BarSize.X, 28f));
        var loadingText = Caption("", TextAlignment.Left);
        loadingText.Enabled = false;
        loading.AddComponent(loadingText);

        var percent = canvas.AddChild("txtPersen");
        percent.AddComponent<RectLayout>().AnchorAt(Middle, BarPosition + new Vector2(0f, 26f), new Vector2(BarSize.X, 28f));
        var percentText = Caption("0%", TextAlignment.Center);
        percent.AddComponent(percentText);

        // The references are set before the panel joins the canvas, so they are already there for
        // whatever runs when it is added.
        var loadingPanel = new PanelLoadingStartGame { txtPersen = percentText, txtLoading = loadingText, imgFill = fillImage };
        canvas.AddComponent(loadingPanel);
        // A delegate rather than a number: each call reads the progress of that moment, where a
        // plain value would stay as it was during Build.
        ServiceLayer.StartOnLoadingScreen(runtime, () => loadingPanel.Progress);
    }

    private static UIText Caption(string text, TextAlignment alignment) =>
        new() { Text = text, FontSize = 17f, Style = FontStyle.Bold, CharacterSpacing = 3f, Color = LabelColor, Alignment = alignment };
}
