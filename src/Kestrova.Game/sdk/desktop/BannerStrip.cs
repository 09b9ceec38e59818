using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

/// <summary>
/// The desktop's banner: a thin strip with a house line at the top centre of the window, over every
/// screen and kept across scenes until it is hidden, in the player's language. It takes no clicks.
/// </summary>
public sealed class BannerStrip : Component
{
    public UIText? txtBanner;
    public string message = "";
    /// <summary>Under the break cards, over every screen.</summary>
    public const int SortingOrder = 900;

    public static readonly Vector2 Size = new(560f, 24f);

    private static readonly Color Fill = new(0x10, 0x14, 0x20, 0xD8);
    private static readonly Color Ink = new(0xC9, 0xD1, 0xE3);

    public static BannerStrip Open(GameRuntime runtime, string message)
    {
        var root = runtime.CreateObject("Banner");
        runtime.KeepAcrossScenes(root);
        root.AddComponent(new Canvas { SortingOrder = SortingOrder });
        var strip = root.AddChild("Strip");
        strip.AddComponent<RectLayout>().AnchorAt(new Vector2(0.5f, 1f), Vector2.Zero, Size);
        strip.AddComponent(new UIImage { Color = Fill });
        var label = strip.AddChild("txtBanner");
        label.AddComponent<RectLayout>().FillParent();
        var text = new UIText { FontSize = 13f, Style = FontStyle.Bold, Color = Ink, CharacterSpacing = 2f, ShrinkToFit = true };
        label.AddComponent(text);
        var banner = new BannerStrip { txtBanner = text, message = message };
        root.AddComponent(banner);
        banner.ShowText();
        GameLocalization.Service.Changed += banner.ShowText;
        return banner;
    }

    protected override void OnDestroy() => GameLocalization.Service.Changed -= ShowText;

    private void ShowText()
    {
        if (txtBanner is not null) txtBanner.Text = "KESTROVA  -  " + GameLocalization.Get(message).ToUpperInvariant();
    }
}
