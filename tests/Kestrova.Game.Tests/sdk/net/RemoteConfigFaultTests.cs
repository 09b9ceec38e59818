/*
 * Puts a faulty or incomplete answer on the remote-configuration path and checks which values the
 * game holds afterwards. Fault turns a case name into a handler, which Faults.On places in front
 * of the server's endpoints, and a NetHarness then runs the start-up exchange against it. Each
 * test first assigns a Config with a value unlike the default, so a kept value can be told from a
 * reset one.
 */
using Kestrova.Engine.Storage;
using Kestrova.Services.Tests;
using Microsoft.AspNetCore.Http;
using QVNetWork;

namespace Kestrova.Game.Tests.sdk.net;

/// <summary>Whatever the remote-configuration request meets, the game goes on with the values it had.</summary>
public sealed class RemoteConfigFaultTests
{
    private const string Path = "/api/remote_config.jsp";

    /// <summary>
    /// Each name except "no server" needs an arm in Fault, which throws for a name it does not
    /// know.
    /// </summary>
    public static TheoryData<string> FaultNames => ["no server", "500", "stall", "10 MB", "malformed JSON", "wrong field types", "data is not an object"];

    private static Func<HttpContext, Task> Fault(string name) => name switch
    {
        "500" => Faults.ServerError,
        "stall" => Faults.Stall,
        "10 MB" => Faults.Huge,
        "malformed JSON" => Faults.Text("{\"code\":\"200\",\"data\":{\"On_Off_AOA\":tr"),
        "wrong field types" => Faults.Text("{\"code\":\"200\",\"msg\":\"\",\"data\":{\"LevelUnlockModeTwoPlayer\":\"three\",\"On_Off_AOA\":1}}"),
        "data is not an object" => Faults.Text("{\"code\":\"200\",\"msg\":\"\",\"data\":[1,2]}"),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    [Theory]
    [MemberData(nameof(FaultNames))]
    public async Task A_bad_answer_leaves_the_cached_values_in_force_with_one_log_line(string fault)
    {
        // Fault has no arm for "no server", so ServerError fills the argument; the game is pointed
        // at a dead address and does not reach it.
        await using var server = await RunningServer.StartSqliteAsync(Faults.On(Path, fault == "no server" ? Faults.ServerError : Fault(fault)));
        using var game = new NetHarness(fault == "no server" ? NetHarness.DeadAddress() : server.BaseUrl);
        // Assigning Config also writes the cache, which is why the 8 can be read back after the
        // memory copy is cleared. The default is 6, so falling back to defaults would show.
        RemoteConfigManager.Config = new RemoteConfigData { data = new DataRemote { LevelUnlockModeTwoPlayer = 8 } };
        RemoteConfigManager._remoteConfigData = null; // a new launch: only the cache remains
        var announced = 0;
        Action count = () => announced++;
        NetManager.OnCallback += count;
        try
        {
            // Five seconds is shorter than both the 30-second stall and the 20 seconds Settle
            // allows, so a stalled request ends as a failure while frames are still being run.
            game.Start(timeout: TimeSpan.FromSeconds(5));
            game.Settle(seconds: 20);
        }
        finally
        {
            // The event is static, so the handler has to come off even when Settle throws, or it
            // would stay attached for later tests.
            NetManager.OnCallback -= count;
        }

        Assert.Equal(0, announced);
        Assert.Equal(8, RemoteConfigManager.Config.data.LevelUnlockModeTwoPlayer);
        Assert.Contains("\"LevelUnlockModeTwoPlayer\":8", Prefs.GetString(RemoteConfigManager.REMOTE_CONFIG_KEY));
        // The announcement fails too when nothing listens; each request says so once.
        var remoteLines = game.Warnings.Where(line => line.Contains("remote", StringComparison.OrdinalIgnoreCase)).ToArray();
        Assert.Single(remoteLines);
        // With no server the player announcement and the configuration request each log a line,
        // giving 2. Otherwise only the configuration path is faulty, giving 1.
        Assert.Equal(fault == "no server" ? 2 : 1, game.Warnings.Count);
    }

    [Fact]
    public async Task An_answer_without_values_is_ignored_and_a_partial_one_resets_what_it_omits()
    {
        // Served in order, one per request: the first has no data at all, the second sets a single
        // field. A third request would find the queue empty and throw.
        var answers = new Queue<string>(["{\"code\":\"200\",\"msg\":\"maintenance\"}", "{\"code\":\"200\",\"msg\":\"\",\"data\":{\"On_Off_AOA\":true}}"]);
        await using var server = await RunningServer.StartSqliteAsync(Faults.On(Path, context => Faults.Text(answers.Dequeue())(context)));
        using var game = new NetHarness(server.BaseUrl);
        RemoteConfigManager.Config = new RemoteConfigData { data = new DataRemote { Rate_levelStartShow = 9 } };
        game.Start();
        game.Settle();
        Assert.Equal(9, RemoteConfigManager.Config.data.Rate_levelStartShow);

        NetManager.Instance.LoadRemoteConfig("");
        game.Settle();

        // Rate_levelStartShow falls from 9 to its default 4, because an answer with data replaces
        // the whole record instead of being merged into the old one.
        Assert.Equal((true, 4), (RemoteConfigManager.Config.data.On_Off_AOA, RemoteConfigManager.Config.data.Rate_levelStartShow));
        Assert.Empty(game.Warnings);
    }
}
