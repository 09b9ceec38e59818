using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Replay;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;

namespace Kestrova.Gameplay.UIGameplay;

// The end-of-match cards' offer to watch the match just fought, shown with the card's own ways on.
public static partial class MatchScreen
{
    private static readonly Vector2 WatchButtonSize = new(200f, 54f);

    private static Button AddWatchButton(GameObject card, Vector2 position, params Button?[] shownWith)
    {
        var button = LabelButton(card, "btnWatch", Middle, position, WatchButtonSize, new Color(0x34, 0x3E, 0x5A), MatchScreenArt.Play, Upper("Watch"));
        button.Clicked += () => MatchReplay.WatchAgain(button.Runtime);
        card.AddComponent(new ShownWith { target = button.GameObject, sources = [.. shownWith.OfType<Button>().Select(b => b.GameObject)] });
        return button;
    }
}
