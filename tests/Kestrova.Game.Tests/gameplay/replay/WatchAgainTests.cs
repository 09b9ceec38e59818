/*
 * Lets a bot fight a match until the result card offers its watch button, presses it, and follows
 * the playback to the replay's own card and out again. At each stage it checks which store
 * Prefs.Store refers to: another one during the replay, the first one again afterwards.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using Kestrova.Engine.UI;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player.Bot;
using Kestrova.Gameplay.Replay;
using Kestrova.Gameplay.UIGameplay;

namespace Kestrova.Game.Tests.gameplay.replay;

public class WatchAgainTests
{
    [Fact]
    public void The_result_card_plays_the_match_just_fought_on_a_copy_of_the_save_ends_it_with_the_replays_card_and_gives_the_save_back_after()
    {
        using var match = new Match(level: 1);
        BotDriver.Install(match.Runtime, new PlayerBot(BotSkill.GoodPlayer, seed: 3));
        // Held as a reference, since the later checks compare the store by identity and not by
        // content.
        var saved = Prefs.Store;
        var fought = match.Controller.GetComponent<MatchReplay>()!.Recording;
        var watch = default(Button);
        for (var step = 0; step < 3000 && watch is null; step++)
        {
            match.Steps(1);
            watch = ShownWatchButton(match.Runtime);
        }
        Assert.NotNull(watch);

        watch.Click();
        match.Steps(1);

        var playback = ReplayPlayback.Current;
        Assert.NotNull(playback);
        Assert.Same(fought, playback.Recording);
        Assert.Same(fought, MatchReplay.LastRecorded);
        Assert.NotSame(saved, Prefs.Store);
        Assert.True(MapController.instance!.GetComponent<MatchReplay>()!.IsPlayback);
        // Read from the saved store itself, because Prefs now points at a different one. The same
        // number after leaving shows that the watched win did not touch the balance.
        var coins = saved.GetInt("StoreCoin");
        while (!playback.HasEnded) match.Steps(1);
        Assert.Equal(fought.SecondHashes, playback.Hashes);
        // The watched win pays nothing and offers nothing: its own card stands in for the win panel.
        var screen = UIGameplayManager.instance!;
        Assert.True(screen.panelReplayEnd!.IsActiveAndEnabled);
        Assert.False(screen.panelWin!.IsActiveAndEnabled);

        screen.panelReplayEnd.OnClickPlay();
        match.Steps(1);
        Assert.Same(saved, Prefs.Store);
        Assert.Equal(coins, saved.GetInt("StoreCoin"));
        Assert.False(MapController.instance!.GetComponent<MatchReplay>()!.IsPlayback);
    }

    /// <summary>
    /// The name alone is not enough: the button must also be active in the hierarchy and
    /// interactable to count as shown. A null result keeps the caller stepping, up to 3000 steps.
    /// </summary>
    private static Button? ShownWatchButton(GameRuntime runtime)
    {
        var buttons = new List<Button>();
        runtime.FindObjectsOfType(buttons);
        return buttons.FirstOrDefault(b => b.GameObject.Name == "btnWatch" && b.GameObject.ActiveInHierarchy && b.Interactable);
    }
}
