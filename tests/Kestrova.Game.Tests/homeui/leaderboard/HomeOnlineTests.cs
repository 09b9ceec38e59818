/*
 * Checks the online parts of the home screen against a server that really runs and answers over
 * HTTP. OnlineHome points the service settings at that server before home is used, and Await then
 * runs frames until the network answers have been handled. The tests click the home's buttons and
 * look at the panel, the icon and the addresses opened. Settings, current runtime and log are
 * static state, so a test must set them before home opens and take its log sink away at the end.
 */
using System.Diagnostics;
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using Kestrova.Game.Tests.homeui.rewards;
using Kestrova.Game.Tests.fixtures;
using Kestrova.Game.Tests.sdk.net;
using Kestrova.HomeUI;
using Kestrova.Services.Tests;
using Microsoft.AspNetCore.Builder;
using Microsoft.Xna.Framework.Input;
using QVNetWork;

namespace Kestrova.Game.Tests.homeui.leaderboard;

/// <summary>The home's leaderboard button and more-games icon, with the game's network services pointed at a real server.</summary>
public sealed class HomeOnlineTests
{
    private static UIHomeManager Manager => UIHomeManager.instance!;
    private static PanelHome Home => Manager.panelHomeUI!;

    /// <summary>
    /// The callback needs GameRuntime.Current to be set already. The settings go in before the
    /// services are added, and the test's own step runs last.
    /// </summary>
    private static Screen OnlineHome(string baseUrl, Action? before = null) => MenuScreens.Home(() =>
    {
        ServiceSettings.Current = new ServiceSettings { AccessKey = RunningServer.AccessKey, LoggingApiKey = RunningServer.LoggingKey }.PointedAt(baseUrl);
        NetServices.AddTo(GameRuntime.Current!);
        before?.Invoke();
    });

    // Frames until the condition holds and every answer has been handed on.
    private static void Await(Screen screen, Func<bool> done)
    {
        // Frames hand the answers on while the short sleep gives the server real time to reply.
        // With a condition that is true from the start, this only drains the pending requests, and
        // the time limit turns a hang into a failed test.
        var clock = Stopwatch.StartNew();
        while (!done() || NetMonobehavior.Instance.PendingCount > 0)
        {
            Assert.True(clock.Elapsed.TotalSeconds < 15, "Not done within 15 s.");
            screen.Idle();
            Thread.Sleep(2);
        }
    }

    [Fact]
    public async Task The_leaderboard_button_opens_the_ranking_with_the_player_among_the_others_and_Esc_closes_it()
    {
        await using var server = await RunningServer.StartSqliteAsync();
        await LeaderboardRig.PushRivals(server, 30, 20);
        using var screen = OnlineHome(server.BaseUrl, () => VariableSystem.NamePlayer = "Kestrel");
        // Two rivals and the player, whom the game pushes itself, make three entries.
        Await(screen, () => Leaderboard.instance!.listData.Count == 3);
        var board = Manager.panelLeaderboard!;
        Assert.True(Home.btnLeaderboard!.GameObject.ActiveSelf);

        Home.btnLeaderboard.Click();
        Await(screen, () => true);

        Assert.True(board.GameObject.ActiveSelf);
        var rows = board.listElement.Where(row => row.GameObject.ActiveSelf).ToList();
        Assert.Equal(["Rival 1", "Rival 2", "Kestrel"], rows.Select(row => row.txtNamePlayer!.Text));
        // The yellow frame marks the player's own row within the list.
        Assert.Same(board.sprFrameYellow, rows[2].imgFrameYellow!.Sprite);
        Assert.Equal(3, board.inforYourPlayer!.idRank);
        screen.Idle(45);
        screen.Tap(Keys.Escape);
        Assert.False(board.GameObject.ActiveSelf);
        Assert.Same(Home.Scope, screen.Top);
    }

    /// <summary>
    /// The three cases are an icon that loads, an icon address that answers with HTML, and a server
    /// that cannot be reached.
    /// </summary>
    public static TheoryData<string> Catalogues => ["a picture", "not a picture", "no server"];

    [Theory]
    [MemberData(nameof(Catalogues))]
    public async Task The_more_games_icon_shows_a_catalogue_game_and_opens_it_and_a_bad_icon_keeps_the_drawn_one(string catalogue)
    {
        const string link = "https://store.example/details?id=com.example.tide";
        await using var server = await RunningServer.StartSqliteAsync(app =>
        {
            if (catalogue != "not a picture") return;
            // The catalogue names an icon on the same host, taken from the request, so it fits
            // whatever address the server was given.
            Faults.On(MoreGamesCatalogue.Path, context => Faults.Text(
                $"<moregames><app><link>{link}</link><icon>http://{context.Request.Host}/bad.png</icon><name>Tide Runner</name></app></moregames>",
                "application/xml")(context))(app);
            Faults.On("/bad.png", Faults.Text("<html>moved</html>", "text/html"))(app);
        });
        if (catalogue == "a picture")
        {
            var icon = Path.GetTempFileName();
            await File.WriteAllBytesAsync(icon, TestPictures.Png(64));
            Assert.Equal(0, await server.AdminAsync(TextWriter.Null, "more-games", "add", "Tide Runner", link, icon));
            File.Delete(icon);
        }
        var opener = new RecordingUrlOpener();
        using var log = new StringWriter();
        Log.AddSink(log);
        try
        {
            using var screen = OnlineHome(catalogue == "no server" ? NetHarness.DeadAddress() : server.BaseUrl, () => GameRuntime.Current!.UrlOpener = opener);
            // Kept before any answer arrives, to tell later whether the drawn icon was replaced.
            var drawn = Home.imgIconGame!.Sprite;
            // Without a server the list stays empty, so that case waits only for its requests to
            // end.
            Await(screen, () => HX_PushMoreGames.current!.linkApp.Count > 0 || catalogue == "no server");
            for (var turn = 0; turn < 2; turn++)
            {
                // One long frame passes the icon's whole time. Two turns over a catalogue of one
                // game show that a bad icon is logged once and not on each turn.
                screen.Runtime.RunFrame(HX_PushMoreGames.IconSeconds + 0.1f);
                Await(screen, () => true);
            }

            Assert.Equal(catalogue != "no server", Home.btnMoreGames!.GameObject.ActiveSelf);
            Assert.Equal(catalogue == "a picture" ? 64 : drawn!.Width, Home.imgIconGame.Sprite!.Width);
            Assert.Equal(catalogue == "not a picture" ? 1 : 0, log.ToString().Split('\n').Count(line => line.Contains("is not shown")));
            // Without a server the button is hidden, yet it is clicked all the same to show that
            // no address is opened.
            Home.btnMoreGames.Click();
            Assert.Equal(catalogue == "no server" ? [] : [link], opener.Opened);
        }
        finally
        {
            // The sink must go before the writer is disposed, or later log lines would be sent to
            // a closed writer.
            Log.RemoveSink(log);
        }
    }
}
