using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;

namespace Kestrova.Gameplay.UIGameplay;

// The end-of-match container: a shade over the arena and the result card with its two buttons.
public static partial class MatchScreen
{
    internal sealed record Container(GameObject Panel, PanelGeneralResult Result, Button BackHome, Button Replay);

    private static readonly Vector2 CardSize = new(640f, 340f);
    private static readonly Vector2 CardButtonSize = new(250f, 80f);
    private static readonly Color HomePlate = new(0x34, 0x3E, 0x5A);

    private static Container BuildContainer(GameObject root)
    {
        var panel = Filling(root, "panelGeneral");
        Image(panel, null, MatchScreenArt.Shade);
        var card = Placed(panel, "Result", Middle, new Vector2(0f, 10f), CardSize);
        Image(card, MatchScreenArt.Card(CardSize, 28f, MatchScreenArt.Panel, MatchScreenArt.PanelEdge), Color.White);
        var title = Text(Placed(card, "txtTitle", Top, new Vector2(0f, -40f), new Vector2(600f, 96f)), "", 68f, MatchScreenArt.Accent, spacing: 6f);
        var level = Text(Placed(card, "txtLevel", Top, new Vector2(0f, -134f), new Vector2(600f, 40f)), "", 28f, MatchScreenArt.Muted, spacing: 4f);
        var home = LabelButton(card, "btnBackHomeInPanelGeneral", Bottom, new Vector2(-140f, 44f), CardButtonSize, HomePlate, MatchScreenArt.Home, Upper("Home"));
        var replay = LabelButton(card, "btnReplay", Bottom, new Vector2(140f, 44f), CardButtonSize, MatchScreenArt.AccentDark, MatchScreenArt.Replay, Upper("Replay"));
        var result = new PanelGeneralResult { txtTitle = title, txtLevel = level, btnReplay = replay };
        card.AddComponent(result);
        panel.SetActive(false);
        return new Container(panel, result, home, replay);
    }

    private static PopupNotice BuildNotice(GameObject canvas, string name, string text)
    {
        var panel = Filling(canvas, name);
        Image(panel, null, MatchScreenArt.Shade);
        var size = new Vector2(600f, 250f);
        var card = Placed(panel, "Card", Middle, Vector2.Zero, size);
        Image(card, MatchScreenArt.Card(size, 26f, MatchScreenArt.Panel, MatchScreenArt.PanelEdge), Color.White);
        var label = Text(Placed(card, "txtNotice", Top, new Vector2(0f, -36f), new Vector2(560f, 90f)), text, 32f, MatchScreenArt.Ink, spacing: 2f);
        var close = LabelButton(card, "btnClose", Bottom, new Vector2(0f, 32f), new Vector2(200f, 72f), MatchScreenArt.AccentDark, MatchScreenArt.Play, Upper("OK"));
        var notice = new PopupNotice { txtNotice = label, btnClose = close };
        panel.AddComponent(notice);
        close.Clicked += notice.Close;
        panel.SetActive(false);
        return notice;
    }
}
