/*
 * Drives a Leaderboard component through the frames of a headless game and checks what it pushes,
 * when it asks again and which list it keeps. The first two tests talk to a running server, while
 * the third hands replies straight to CallbackSuccess. A NetHarness has to exist before StartBoard
 * is called, since the board is created in its runtime, and answers reach the board only as frames
 * are run.
 */
using System.Text.Json;
using Kestrova.Services.Storage;
using Kestrova.Services.Tests;
using QVNetWork;

namespace Kestrova.Game.Tests.sdk.net;

public sealed class LeaderboardTests
{
    private static Leaderboard StartBoard(NetHarness game)
    {
        game.Start();
        var board = game.Runtime.CreateObject("Leaderboard").AddComponent<Leaderboard>();
        // Set before another frame runs, so the board's own delay does not hold up its first
        // exchange.
        board.timeDelay = 0f;
        return board;
    }

    [Fact]
    public async Task The_player_is_pushed_at_start_and_after_each_new_level_and_pulled_among_the_others()
    {
        await using var server = await RunningServer.StartSqliteAsync();
        foreach (var (id, level) in new[] { ("rival1", 30), ("rival2", 2) })
            await server.PostJsonAsync(Leaderboard.PushPath, $$"""{"clientTime":1,"Id":"{{id}}","Name":"{{id}}","Avatar":"white","Level":"{{level}}","LevelPlayer":"5","TotalMilliSecond":9}""");
        using var game = new NetHarness(server.BaseUrl);
        VariableSystem.NamePlayer = "Kestrel";
        var board = StartBoard(game);
        game.RunUntil(() => board.listData.Count > 0);
        // Read before any level is passed, so this 0 can only come from the push made at start.
        Assert.Equal("0", (await server.Service<LeaderboardStore>().FindAsync(VariableSystem.IdPlayer))?.Level.ToString());

        // The pushed level is one below the current one: 6 here is stored as "5" further down.
        VariableSystem.LevelCurrentIngame = 6; // five levels passed
        game.Settle();
        board.PullData();
        game.Settle();

        // Levels sort downwards as 30, 5, 2, which puts the player between the rivals at rank 2.
        Assert.Equal(["rival1", VariableSystem.IdPlayer, "rival2"], board.listData.Select(r => r.Id));
        Assert.Equal(("Kestrel", "5", "2"), (board.listData[1].Name, board.listData[1].Level, board.dataLeaderboard.MyRank?.Rank));
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public async Task An_empty_list_is_asked_for_again_after_a_pause_that_doubles_up_to_a_minute()
    {
        var pulls = 0;
        await using var server = await RunningServer.StartSqliteAsync(Faults.On("/kestrova/api/user/getleaderboard.php", context =>
        {
            pulls++;
            return Faults.Text("""{"isSuccess":true,"MyRank":null,"datas":[]}""")(context);
        }));
        using var game = new NetHarness(server.BaseUrl);
        var board = StartBoard(game);
        game.RunUntil(() => pulls == 1);
        game.Settle();

        // RetrySeconds already holds the wait after the coming one: a single empty answer has
        // doubled it, while the pull now pending still waits only FirstRetrySeconds.
        Assert.Equal(2 * Leaderboard.FirstRetrySeconds, board.RetrySeconds);
        game.Runtime.RunFrame(Leaderboard.FirstRetrySeconds / 2);
        Assert.Equal(1, pulls); // still waiting
        // Half the first wait has passed, so this frame brings the total to one and a half times
        // it: enough for the first wait, too little for the doubled one.
        game.Runtime.RunFrame(Leaderboard.FirstRetrySeconds);
        game.RunUntil(() => pulls == 2);
        for (var i = 0; i < 8; i++)
        {
            game.Settle();
            // A frame as long as the longest wait outlasts whatever wait is current, so each round
            // can bring another empty answer until the doubling stops at the cap.
            game.Runtime.RunFrame(Leaderboard.LongestRetrySeconds);
        }
        Assert.Equal(Leaderboard.LongestRetrySeconds, board.RetrySeconds);
        Assert.Empty(board.listData);
    }

    [Fact]
    public void A_bad_pull_answer_keeps_the_last_list()
    {
        using var game = new NetHarness(NetHarness.DeadAddress());
        var board = StartBoard(game);
        board.CallbackSuccess(new Kestrova.Engine.Platform.Http.WebReply(new Uri("http://127.0.0.1/"), 200,
            JsonSerializer.SerializeToUtf8Bytes(new { isSuccess = true, datas = new[] { new { Id = "a", Name = "A", Avatar = "white", Level = "1", LevelPlayer = "1", TotalMilliSecond = "1" } } }), null));

        // Still status 200 and well-formed JSON, but Id is a number and the other fields are
        // absent; the row "a" from the first reply has to survive it.
        board.CallbackSuccess(new Kestrova.Engine.Platform.Http.WebReply(new Uri("http://127.0.0.1/"), 200, "{\"datas\":[{\"Id\":7}]}"u8.ToArray(), null));

        Assert.Equal("a", Assert.Single(board.listData).Id);
    }
}
