using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.UIGameplay;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;

namespace Kestrova.HomeUI;

/// <summary>The pieces the menus are made of, in the match screen's look, each with what keys and pads need.</summary>
internal static class MenuWidgets
{
    public static readonly Color PlateColor = new(0x2C, 0x35, 0x4E);
    public static readonly Color QuietPlate = new(0x34, 0x3E, 0x5A);

    /// <summary>A screen's own panel: fills its parent, takes the keys while no pop-up is open.</summary>
    public static (GameObject Panel, FocusScope Scope) Screen(GameObject parent, string name)
    {
        var panel = Filling(parent, name);
        var scope = new FocusScope { Modal = false };
        panel.AddComponent(scope);
        return (panel, scope);
    }

    /// <summary>A pop-up: a shade over everything, a card in the middle, and its own focus.</summary>
    public static (GameObject Panel, GameObject Card, FocusScope Scope) Popup(GameObject parent, string name, Vector2 size)
    {
        var panel = Filling(parent, name);
        Image(panel, null, MatchScreenArt.Shade);
        var card = Placed(panel, "Card", Middle, Vector2.Zero, size);
        Image(card, MatchScreenArt.Card(size, 28f, MatchScreenArt.Panel, MatchScreenArt.PanelEdge), Color.White);
        var scope = new FocusScope();
        panel.AddComponent(scope);
        panel.SetActive(false);
        return (panel, card, scope);
    }

    /// <summary>A heading along the top of a card.</summary>
    public static UIText Heading(GameObject card, string text, float size = 40f) =>
        Text(Placed(card, "txtTitle", Top, new Vector2(0f, -28f), new Vector2(card.GetComponent<RectLayout>()!.SizeDelta.X - 140f, 56f)), text, size, MatchScreenArt.Accent, spacing: 4f);

    /// <summary>The round close button at a card's top-right corner.</summary>
    public static Button CloseButton(GameObject card) => RoundIconButton(card, "btnClose", TopRight, new Vector2(-18f, -18f), MenuArt.Close).Button;

    /// <summary>A square button: an icon over a word.</summary>
    public static Button Tile(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Sprite icon, string label, Color plate)
    {
        var obj = Placed(parent, name, anchor, position, size);
        Image(obj, MatchScreenArt.Card(size, 20f, plate, Color.Lerp(plate, Color.White, 0.25f)), Color.White);
        var iconSize = MathF.Min(size.X, size.Y) * 0.55f;
        Image(Placed(obj, "Icon", Top, new Vector2(0f, -size.Y * 0.12f), new Vector2(iconSize)), icon, Color.White);
        Text(Placed(obj, "Label", Bottom, new Vector2(0f, size.Y * 0.08f), new Vector2(size.X - 12f, 30f)), label, 20f, MatchScreenArt.Ink).ShrinkToFit = true;
        var button = new Button();
        obj.AddComponent(button);
        return button;
    }

    /// <summary>A plain text button in a plate.</summary>
    public static Button TextButton(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string label, Color plate, float fontSize = 26f)
    {
        var obj = Placed(parent, name, anchor, position, size);
        Image(obj, MatchScreenArt.Card(size, 18f, plate, Color.Lerp(plate, Color.White, 0.25f)), Color.White);
        // Clear of the plate's rounded ends, so a word drawn as wide as its room does not touch them.
        var room = Filling(obj, "Label", 6f);
        room.GetComponent<RectLayout>()!.SizeDelta = new Vector2(-36f, -12f);
        Text(room, label, fontSize, MatchScreenArt.Ink).ShrinkToFit = true;
        var button = new Button();
        obj.AddComponent(button);
        return button;
    }

    /// <summary>A picture that takes presses but never the focus: the home screen's hidden spots.</summary>
    public static HiddenSpot Spot(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Action pressed)
    {
        var spot = new HiddenSpot();
        Placed(parent, name, anchor, position, size).AddComponent(spot);
        spot.Pressed += pressed;
        return spot;
    }

    public static string Upper(string term) => GameLocalization.Get(term).ToUpperInvariant();
}
