/*
 * Runs the game's service layer against a real server and checks both ends: what the game installs
 * and logs, and what the server's stores hold afterwards. NetHarness.Start begins the start-up
 * exchange and Settle runs frames until no request is pending, so results are read only after
 * Settle. Server state is prepared through AdminAsync or a fault handler before the game starts.
 */
using Kestrova.Engine.Storage;
using Kestrova.Services.Storage;
using Kestrova.Services.Tests;
using QVNetWork;

namespace Kestrova.Game.Tests.sdk.net;

public sealed class StartUpExchangeTests
{
    [Fact]
    public async Task At_start_the_game_announces_its_player_and_installs_the_environments_remote_values()
    {
        await using var server = await RunningServer.StartSqliteAsync();
        await server.AdminAsync(TextWriter.Null, "remote-config", "set", "DEV", "On_Off_AOA", "true");
        await server.AdminAsync(TextWriter.Null, "remote-config", "set", "DEV", "LevelUnlockModeTwoPlayer", "3");
        // A different value for the other environment: the 3 expected below proves that the DEV
        // set was served, not the RELEASED one.
        await server.AdminAsync(TextWriter.Null, "remote-config", "set", "RELEASED", "LevelUnlockModeTwoPlayer", "9");
        using var game = new NetHarness(server.BaseUrl, Evironment.DEV);
        var announced = 0;
        Action count = () => announced++;
        NetManager.OnCallback += count;
        try
        {
            game.Start();
            game.Settle();
        }
        finally
        {
            // NetManager.OnCallback is static and would otherwise keep counting for later tests.
            NetManager.OnCallback -= count;
        }

        Assert.Equal(1, announced);
        var data = RemoteConfigManager.Config.data;
        // Only the first two values were set on the server; 1 and 4 are the defaults for fields
        // that were not.
        Assert.Equal((true, 3, 1, 4), (data.On_Off_AOA, data.LevelUnlockModeTwoPlayer, data.Ads_IndexShowAds, data.Rate_levelStartShow));
        Assert.Contains("\"LevelUnlockModeTwoPlayer\":3", Prefs.GetString(RemoteConfigManager.REMOTE_CONFIG_KEY));
        var id = VariableSystem.IdPlayer;
        var user = await server.Service<UserStore>().FindAsync(id);
        Assert.NotNull(user);
        // No name is set in this test, and the player is stored with the id as the name.
        Assert.Equal(id, user.PlayerName);
        // The request id is a run of digits followed directly by the player id.
        Assert.Matches("^[0-9]+" + id + "$", user.RequestId);
        Assert.Empty(game.Warnings);
        Assert.DoesNotContain(RunningServer.AccessKey, game.LogText);
        Assert.DoesNotContain(RunningServer.LoggingKey, game.LogText);
    }

    [Fact]
    public async Task A_log_message_reaches_the_logging_server_with_its_exact_wire_form()
    {
        await using var server = await RunningServer.StartSqliteAsync();
        using var game = new NetHarness(server.BaseUrl);
        game.Start();
        var log = new CSLevelLog { level = 12, difficulty = "hard", duration = 95, status = "pass", where = "WinGame_OnePlayer" };

        log.Send(true);
        game.Settle();

        var stored = (await server.Service<LogStore>().LatestAsync(10)).Single();
        // The body is compared as text, so field order and formatting count too. Single above also
        // fails if start-up had stored a log entry of its own.
        Assert.Equal(("cs_level_log", WireJson.Write(log)), (stored.Kind, stored.Body));
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public async Task A_post_answered_500_still_counts_as_delivered()
    {
        await using var server = await RunningServer.StartSqliteAsync(Faults.On("/kestrova/api/user/index.php", Faults.ServerError));
        using var game = new NetHarness(server.BaseUrl);
        game.Start();
        // Stays null unless the callback runs, so the 500 below shows that an error status is
        // still handed to the sender as a reply.
        int? status = null;

        NetManager.Instance.Send(server.BaseUrl + "/kestrova/api/user/index.php", false, new CSUpdateAdLog(), reply => status = reply.StatusCode);
        game.Settle();

        Assert.Equal(500, status);
    }
}
