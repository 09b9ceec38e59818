/*
 * Builds the card shown when a watched replay ends, offering to watch again, go home or play. The
 * buttons are made first, then given to a PanelReplayEnd whose handlers they call, and the panel
 * is returned switched off.
 */
using Kestrova.Engine.Core;
using Microsoft.Xna.Framework;
using static Kestrova.Gameplay.UIGameplay.MatchScreenWidgets;

namespace Kestrova.Gameplay.UIGameplay;

// The card at the end of a watched replay, over the fight.
public static partial class MatchScreen
{
    private static readonly Vector2 ReplayEndCardSize = new(640f, 380f);

    private static PanelReplayEnd BuildReplayEnd(GameObject popups)
    {
        var (panel, card) = PanelCard(popups, "panelReplayEnd", ReplayEndCardSize, shade: true);
        // The title is long for a box 580 wide at size 44, so it may shrink, which also leaves
        // room for longer translations.
        Text(Placed(card, "txtTitle", Middle, new Vector2(0f, 120f), new Vector2(580f, 60f)), Upper("End of the replay"), 44f, MatchScreenArt.Accent, spacing: 4f).ShrinkToFit = true;
        var quiet = new Color(0x34, 0x3E, 0x5A);
        var watch = LabelButton(card, "btnWatch", Middle, new Vector2(0f, 20f), WatchButtonSize, quiet, MatchScreenArt.Replay, Upper("Watch"));
        var home = LabelButton(card, "btnHome", Middle, new Vector2(-150f, -105f), WideButton, quiet, MatchScreenArt.Home, Upper("Home"));
        var play = LabelButton(card, "btnPlay", Middle, new Vector2(150f, -105f), WideButton, MatchScreenArt.AccentDark, MatchScreenArt.Play, Upper("Play"));
        // Play is the confirm choice and home the back choice; watch is reached only as a button
        // of its own.
        var end = new PanelReplayEnd { btnConfirm = play, btnBack = home };
        panel.AddComponent(end);
        watch.Clicked += end.OnClickWatch;
        home.Clicked += end.OnClickHome;
        play.Clicked += end.OnClickPlay;
        panel.SetActive(false);
        return end;
    }
}
