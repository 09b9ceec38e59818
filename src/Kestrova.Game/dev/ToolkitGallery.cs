using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Engine.UI.Kit;
using Microsoft.Xna.Framework;

namespace Kestrova.Dev;

/// <summary>
/// Every control of the interface toolkit on one page, outside the game's flow, to look at and to
/// drive by keys, pad and mouse: switches, a slider, a drop-down and a name field on the left, a
/// scrolling list in the middle, a paged level map on the right, and a pop-up over them all. The
/// line at the bottom tells what the last action did. Start it with --scene Toolkit; it saves nothing.
/// </summary>
public static partial class ToolkitGallery
{
    public const string Name = "Toolkit";

    /// <summary>The most letters the name field takes.</summary>
    public const int NameLength = 12;

    private static readonly Color Backdrop = new(0x0C, 0x10, 0x1B);
    private static readonly Vector2 TopLeft = new(0f, 1f);

    public static void Build(GameRuntime runtime)
    {
        var kit = new WidgetKit(WidgetTheme.Default);
        var canvas = runtime.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        WidgetKit.Image(WidgetKit.Filling(canvas, "Backdrop"), null, Backdrop);
        var screen = WidgetKit.Filling(canvas, "Screen");
        var scope = new FocusScope { Modal = false };
        screen.AddComponent(scope);

        kit.Label(screen, "Title", "TOOLKIT", TopLeft, new Vector2(48f, -28f), new Vector2(600f, 52f), TextAlignment.Left, 40f);
        kit.Label(screen, "Subtitle", "Every control, by keyboard, gamepad and mouse", TopLeft, new Vector2(50f, -76f), new Vector2(800f, 26f), TextAlignment.Left, 18f, kit.Theme.Muted, regular: true);
        var status = kit.Label(screen, "Status", "Ready.", new Vector2(0f, 0f), new Vector2(48f, 38f), new Vector2(1184f, 28f), TextAlignment.Left, 20f, kit.Theme.Accent);
        kit.Label(screen, "Keys", "Arrows or D-pad move  ·  Enter or A presses  ·  Esc or B goes back  ·  Page keys or shoulders turn pages", new Vector2(0f, 0f), new Vector2(48f, 12f), new Vector2(1184f, 24f), TextAlignment.Left, 16f, kit.Theme.Muted, regular: true);
        void Say(string what) => status.Text = what;

        var popup = BuildPopup(kit, canvas, Say);
        var first = BuildSettings(kit, screen, popup, Say);
        BuildWeaponList(kit, screen, Say);
        BuildLevelMap(kit, screen, Say);
        scope.DefaultFocus = first;
        scope.Back += () => Say("Back: a screen would leave here.");
    }

    /// <summary>A card with a caption, behind a group of controls.</summary>
    private static GameObject Card(WidgetKit kit, GameObject parent, string name, string caption, Vector2 position, Vector2 size)
    {
        var card = WidgetKit.Placed(parent, name, TopLeft, position, size);
        WidgetKit.Image(card, WidgetArt.Plate(size, 18f, kit.Theme.Panel, kit.Theme.PanelEdge));
        kit.Label(card, "Caption", caption, TopLeft, new Vector2(24f, -16f), new Vector2(size.X - 48f, 28f), TextAlignment.Left, 18f, kit.Theme.Muted);
        return card;
    }

    private static FocusScope BuildPopup(WidgetKit kit, GameObject canvas, Action<string> say)
    {
        var shade = WidgetKit.Filling(canvas, "Popup");
        WidgetKit.Image(shade, null, new Color(0x03, 0x05, 0x0B, 0xB0));
        var scope = new FocusScope();
        shade.AddComponent(scope);
        var size = new Vector2(560f, 270f);
        var card = WidgetKit.Placed(shade, "Card", WidgetKit.Center, Vector2.Zero, size);
        WidgetKit.Image(card, WidgetArt.Plate(size, 22f, kit.Theme.Panel, kit.Theme.PanelEdge));
        kit.Label(card, "Title", "A POP-UP", new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(500f, 44f), fontSize: 32f);
        kit.Label(card, "Text", "It takes the keys and the pointer until it closes.", new Vector2(0.5f, 1f), new Vector2(0f, -96f), new Vector2(500f, 30f), fontSize: 20f, regular: true);
        var ok = kit.Button(card, "Ok", "OK", new Vector2(0.5f, 0f), new Vector2(-110f, 36f), new Vector2(190f, 60f), primary: true);
        var cancel = kit.Button(card, "Cancel", "CANCEL", new Vector2(0.5f, 0f), new Vector2(110f, 36f), new Vector2(190f, 60f));
        void Close(string how)
        {
            shade.SetActive(false);
            say($"Pop-up: {how}.");
        }
        ok.Clicked += () => Close("OK");
        cancel.Clicked += () => Close("cancelled");
        scope.Back += () => Close("closed with back");
        scope.DefaultFocus = ok;
        shade.SetActive(false);
        return scope;
    }
}
