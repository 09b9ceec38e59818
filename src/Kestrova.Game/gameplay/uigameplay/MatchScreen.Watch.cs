/*
 * Adds a card button that replays the match through MatchReplay.WatchAgain; the win card also
 * reads its size to work out how much width is left for the title.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.Replay;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;

namespace Kestrova.Gameplay.UIGameplay;

// The end-of-match cards' offer to watch the match just fought.
public static partial class MatchScreen
{
    private static readonly Vector2 WatchButtonSize = new(200f, 54f);

    private static Button AddWatchButton(GameObject card, Vector2 anchor, Vector2 position)
    {
        var button = LabelButton(card, "btnWatch", anchor, position, WatchButtonSize, new Color(0x34, 0x3E, 0x5A), MatchScreenArt.Play, Upper("Watch"));
        // The runtime is read from the button at each click, not captured here.
        button.Clicked += () => MatchReplay.WatchAgain(button.Runtime);
        return button;
    }
}
