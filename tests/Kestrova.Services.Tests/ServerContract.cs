/*
 * Holds the HTTP contract tests that the SQLite and PostgreSQL test classes inherit, so both
 * backends answer to the same expectations. Tests reach the running server through the Server
 * property, which skips them when PostgreSQL is not configured. The tests of a class share one
 * server and database and run one after another; hence Unique gives them ids and names of their
 * own, and a count can be compared before and after a request. Several tests send a request over
 * HTTP and then read the store through Service to see what was kept.
 */
using System.Net;
using System.Text.Json;
using Kestrova.Services.Storage;

namespace Kestrova.Services.Tests;

/// <summary>What the server promises the game, run against each storage backend.</summary>
public abstract class ServerContract(IServerFixture fixture)
{
    private const string Push = "/kestrova/api/user/index.php";
    private const string Pull = "/kestrova/api/user/getleaderboard.php?Id=";

    private RunningServer Server
    {
        get
        {
            // Skip.If throws to end the test, and SkippableFact or SkippableTheory reports that as
            // a skip; a plain Fact would fail. It comes first because the PostgreSQL fixture's
            // Server throws when none was started.
            Skip.If(fixture.IsPostgres && RunningServer.PostgresConnection is null,
                $"No PostgreSQL to test on: set {RunningServer.PostgresVariable} to a connection string (.ci/run does).");
            return fixture.Server;
        }
    }

    /// <summary>
    /// Adds the first 12 hex digits of a random GUID, which come before its fixed version digit, so
    /// all 48 bits are random.
    /// </summary>
    private static string Unique(string prefix) => prefix + Guid.NewGuid().ToString("N")[..12];

    /// <summary>
    /// Level and LevelPlayer are JSON strings while TotalMilliSecond is a bare number. Arguments go
    /// in without JSON escaping, so a caller can pass an escape sequence through to the server.
    /// </summary>
    private static string RankPush(string id, string name, int level, double total, string avatar = "white", string levelPlayer = "3") =>
        $$"""{"clientTime":1781697600000,"Id":"{{id}}","Name":"{{name}}","Avatar":"{{avatar}}","Level":"{{level}}","LevelPlayer":"{{levelPlayer}}","TotalMilliSecond":{{total}}}""";

    /// <summary>
    /// The JsonDocument is left undisposed because the returned element reads from it.
    /// </summary>
    private async Task<JsonElement> PullAsync(string id)
    {
        var response = await Server.GetAsync(Pull + id);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return JsonDocument.Parse(await response.Content.ReadAsStringAsync()).RootElement;
    }

    [SkippableFact]
    public async Task The_board_ranks_by_levels_passed_then_by_who_got_there_first_and_tells_the_asker_its_place()
    {
        var tag = Unique("r");
        // Far above anything another test pushes, so these three are the top of the board.
        (string Id, int Level, double Total)[] players = [(tag + "a", 900_000, 1781000300), (tag + "b", 900_001, 1781000900), (tag + "c", 900_000, 1781000100)];
        // Player b leads with level 900001. Players a and c tie at 900000, and c's smaller total
        // (1781000100 against 1781000300) puts it ahead, so a, who asks, is third.
        foreach (var (id, level, total) in players)
            Assert.Equal(HttpStatusCode.OK, (await Server.PostJsonAsync(Push, RankPush(id, "P" + id[^1], level, total))).StatusCode);

        var answer = await PullAsync(tag + "a");

        Assert.True(answer.GetProperty("isSuccess").GetBoolean());
        var top = answer.GetProperty("datas").EnumerateArray().Take(3).Select(e => e.GetProperty("Id").GetString()!).ToArray();
        Assert.Equal([tag + "b", tag + "c", tag + "a"], top);
        var first = answer.GetProperty("datas")[0];
        // Compares the names in order too, so moving a field in the answer fails the test.
        Assert.Equal(["Id", "Name", "Avatar", "Level", "LevelPlayer", "TotalMilliSecond"], first.EnumerateObject().Select(p => p.Name));
        Assert.Equal("900001", first.GetProperty("Level").GetString());
        var mine = answer.GetProperty("MyRank");
        Assert.Equal(["id_seq", "Name", "Avatar", "Level", "LevelPlayer", "Rank", "TotalMilliSecond"], mine.EnumerateObject().Select(p => p.Name));
        Assert.Equal("3", mine.GetProperty("Rank").GetString());
        Assert.Equal("Pa", mine.GetProperty("Name").GetString());
        // A player without a record still gets an OK answer, with MyRank null.
        Assert.Equal(JsonValueKind.Null, (await PullAsync(Unique("nobody"))).GetProperty("MyRank").ValueKind);
    }

    [SkippableFact]
    public async Task A_new_push_replaces_the_players_record()
    {
        var id = Unique("p");
        await Server.PostJsonAsync(Push, RankPush(id, "Old", 2, 100));
        await Server.PostJsonAsync(Push, RankPush(id, "New", 5, 200, levelPlayer: "7"));

        var entry = await Server.Service<LeaderboardStore>().FindAsync(id);

        Assert.NotNull(entry);
        Assert.Equal(("New", 5L, 7L, 200d), (entry.Name, entry.Level, entry.LevelPlayer, entry.TotalMilliSecond));
    }

    /// <summary>
    /// Apart from the first two, each entry spoils one thing in a valid push. The Replace calls
    /// match RankPush's exact text: if that layout changes they do nothing, and the push stays
    /// valid. A name of 33 characters is refused with 400, while one of 70,000 makes the whole body
    /// too large and gives 413.
    /// </summary>
    public static TheoryData<string, HttpStatusCode> HostilePushes => new()
    {
        { "{not json", HttpStatusCode.BadRequest },
        { "[1,2,3]", HttpStatusCode.BadRequest },
        { RankPush("x'; DROP TABLE ranks; --", "Eve", 1, 1), HttpStatusCode.BadRequest },
        { RankPush("ok", new string('n', 33), 1, 1), HttpStatusCode.BadRequest },
        { RankPush("ok", "Bad\\u0007Bell", 1, 1), HttpStatusCode.BadRequest },
        { RankPush("ok", "Eve", 1, 1, avatar: "<script>"), HttpStatusCode.BadRequest },
        { RankPush("ok", "Eve", 1, 1).Replace("\"Level\":\"1\"", "\"Level\":\"-1\""), HttpStatusCode.BadRequest },
        { RankPush("ok", "Eve", 1, 1).Replace("\"Level\":\"1\"", "\"Level\":1"), HttpStatusCode.BadRequest },
        { RankPush("ok", "Eve", 1, 1).Replace("\"TotalMilliSecond\":1", "\"TotalMilliSecond\":\"soon\""), HttpStatusCode.BadRequest },
        { RankPush("ok", "Eve", 1, 1).Replace("\"LevelPlayer\":\"3\",", ""), HttpStatusCode.BadRequest },
        { RankPush("ok", new string('n', 70_000), 1, 1), HttpStatusCode.RequestEntityTooLarge },
    };

    [SkippableTheory]
    [MemberData(nameof(HostilePushes))]
    public async Task A_hostile_push_is_refused_and_nothing_is_stored(string body, HttpStatusCode expected)
    {
        var board = Server.Service<LeaderboardStore>();
        var before = await board.CountAsync();

        var response = await Server.PostJsonAsync(Push, body);

        Assert.Equal(expected, response.StatusCode);
        Assert.Equal(before, await board.CountAsync());
        // Most entries use the id ok, so no other test on this server may store a player under it.
        Assert.Null(await board.FindAsync("ok"));
    }

    [SkippableTheory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("00000000-0000-0000-0000-000000000000")]
    public async Task The_key_checked_endpoints_refuse_a_missing_or_wrong_access_key(string? key)
    {
        // The requests are otherwise valid, so only the key can cause the 401.
        string[] paths = [Pull + "abc", "/api/remote_config.jsp?player_id=abc&environment=DEV"];
        foreach (var path in paths)
            Assert.Equal(HttpStatusCode.Unauthorized, (await Server.GetAsync(path, key)).StatusCode);
        // Built by hand because PostJsonAsync can send only the right key or none.
        var announce = new HttpRequestMessage(HttpMethod.Post, "/api/user.jsp") { Content = new StringContent(Announcement("abc")) };
        if (key is not null) announce.Headers.Add("access-key", key);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Server.Http.SendAsync(announce)).StatusCode);
    }

    [SkippableFact]
    public async Task Remote_values_set_by_the_admin_command_are_served_per_environment_in_the_games_order()
    {
        // An environment of its own keeps other tests' values out of the exact answers compared
        // below.
        var env = Unique("E");
        var output = new StringWriter();
        Assert.Equal(0, await Server.AdminAsync(output, "remote-config", "set", env, "LevelUnlockModeTwoPlayer", "3"));
        Assert.Equal(0, await Server.AdminAsync(output, "remote-config", "set", env, "On_Off_AOA", "true"));
        Assert.Equal(0, await Server.AdminAsync(output, "remote-config", "set", env, "Ads_IndexShowAds", "4"));
        Assert.Equal(0, await Server.AdminAsync(output, "remote-config", "set", env, "Push_Adr_nameGame", "Tide \"Runner\""));
        // A refused command returns 2 and leaves the earlier value: Ads_IndexShowAds is still 4 in
        // the answer.
        Assert.Equal(2, await Server.AdminAsync(output, "remote-config", "set", env, "Ads_IndexShowAds", "often"));
        Assert.Equal(2, await Server.AdminAsync(output, "remote-config", "set", env, "NoSuchValue", "1"));

        var answer = await (await Server.GetAsync($"/api/remote_config.jsp?player_id=abc&environment={env}")).Content.ReadAsStringAsync();
        var other = await (await Server.GetAsync($"/api/remote_config.jsp?player_id=abc&environment={env}X")).Content.ReadAsStringAsync();

        // The order is neither that of the set commands nor alphabetical. Values set as text come
        // out as typed JSON: 4, true and 3 have no quotes. The whole answer is compared as text,
        // so even the way the inner quotes are escaped matters.
        Assert.Equal("""{"code":"200","msg":"success","data":{"Ads_IndexShowAds":4,"Push_Adr_nameGame":"Tide \u0022Runner\u0022","On_Off_AOA":true,"LevelUnlockModeTwoPlayer":3}}""", answer);
        Assert.Equal("""{"code":"200","msg":"success","data":{}}""", other);
        Assert.Equal(0, await Server.AdminAsync(output, "remote-config", "unset", env, "On_Off_AOA"));
        Assert.DoesNotContain("On_Off_AOA", await (await Server.GetAsync($"/api/remote_config.jsp?player_id=abc&environment={env}")).Content.ReadAsStringAsync());
    }

    /// <summary>
    /// GetAsync sends the right key, so the query alone decides. The first row lacks the
    /// environment, the next two carry a space (%20) and a quote (%27), and the last shows that an
    /// additional key parameter is accepted.
    /// </summary>
    [SkippableTheory]
    [InlineData("player_id=abc", HttpStatusCode.BadRequest)]
    [InlineData("player_id=a%20b&environment=DEV", HttpStatusCode.BadRequest)]
    [InlineData("player_id=abc&environment=DEV%27--", HttpStatusCode.BadRequest)]
    [InlineData("player_id=abc&environment=DEV&key=anything", HttpStatusCode.OK)]
    public async Task The_remote_configuration_request_needs_a_player_and_an_environment(string query, HttpStatusCode expected) =>
        Assert.Equal(expected, (await Server.GetAsync("/api/remote_config.jsp?" + query)).StatusCode);

    /// <summary>
    /// Here level and duration are bare numbers; BadLogs depends on this exact text for its
    /// replacements.
    /// </summary>
    private static string LevelLog(string where) =>
        $$"""{"clientTime":1781697600000,"level":12,"difficulty":"hard","duration":95,"status":"pass","where":"{{where}}","country":"EN","version":"1.0","platform":"linux"}""";

    [SkippableFact]
    public async Task A_log_message_with_a_known_key_is_stored_exactly_as_sent()
    {
        var where = Unique("Log_");
        var body = LevelLog(where);

        var response = await Server.PostJsonAsync("/?apikey=" + RunningServer.LoggingKey, body);

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        // Looks among the newest 50 records; Single also fails if the message was stored twice.
        var stored = (await Server.Service<LogStore>().LatestAsync(50)).Single(l => l.Body.Contains(where));
        // Nothing in the request names a kind, so the server has to work out cs_level_log from the
        // message itself. The stored body must match character for character.
        Assert.Equal(("cs_level_log", 1781697600000L, body), (stored.Kind, stored.ClientTime, stored.Body));
    }

    /// <summary>
    /// The first entry has a valid body and a wrong key; the others have the right key and a body
    /// that is cut short, has a wrong type, a renamed field or a where of 300 characters.
    /// </summary>
    public static TheoryData<string, string, HttpStatusCode> BadLogs => new()
    {
        { "wrong", LevelLog("a"), HttpStatusCode.Unauthorized },
        { RunningServer.LoggingKey, "{\"clientTime\":1,", HttpStatusCode.BadRequest },
        { RunningServer.LoggingKey, LevelLog("a").Replace("\"level\":12", "\"level\":\"12\""), HttpStatusCode.BadRequest },
        { RunningServer.LoggingKey, LevelLog("a").Replace("\"clientTime\":1781697600000", "\"clientTime\":\"now\""), HttpStatusCode.BadRequest },
        { RunningServer.LoggingKey, LevelLog("a").Replace("\"where\"", "\"whence\""), HttpStatusCode.BadRequest },
        { RunningServer.LoggingKey, LevelLog(new string('w', 300)), HttpStatusCode.BadRequest },
    };

    [SkippableTheory]
    [MemberData(nameof(BadLogs))]
    public async Task A_log_with_a_wrong_key_or_of_no_known_kind_is_refused(string key, string body, HttpStatusCode expected)
    {
        var logs = Server.Service<LogStore>();
        // Null when nothing is logged yet; the same newest id afterwards means that no record was
        // added.
        var before = (await logs.LatestAsync(1)).SingleOrDefault()?.Id;

        Assert.Equal(expected, (await Server.PostJsonAsync("/?apikey=" + key, body)).StatusCode);
        Assert.Equal(before, (await logs.LatestAsync(1)).SingleOrDefault()?.Id);
    }

    /// <summary>
    /// The id fills three fields, so "bad id" puts its space into request_id, player_id and
    /// player_name alike.
    /// </summary>
    private static string Announcement(string id) =>
        $$"""{"clientTime":1781697600000,"request_id":"1781697600000{{id}}","player_id":"{{id}}","player_name":"{{id}}","version":"1.0","platform":"linux","country":"DE","timezone":"CET"}""";

    [SkippableFact]
    public async Task The_user_announcement_is_stored_once_per_player()
    {
        var id = Unique("u");
        Assert.Equal(HttpStatusCode.OK, (await Server.PostJsonAsync("/api/user.jsp", Announcement(id), withAccessKey: true)).StatusCode);
        // The same player announces again from FR, and the later country must replace DE.
        Assert.Equal(HttpStatusCode.OK, (await Server.PostJsonAsync("/api/user.jsp", Announcement(id).Replace("\"DE\"", "\"FR\""), withAccessKey: true)).StatusCode);
        Assert.Equal(HttpStatusCode.BadRequest, (await Server.PostJsonAsync("/api/user.jsp", Announcement("bad id"), withAccessKey: true)).StatusCode);

        var user = await Server.Service<UserStore>().FindAsync(id);

        Assert.Equal(("FR", "CET", id), (user?.Country, user?.Timezone, user?.PlayerName));
    }

    [SkippableFact]
    public async Task The_catalogue_lists_the_games_the_admin_added_with_their_icons()
    {
        var folder = Directory.CreateTempSubdirectory("kestrova-icons-");
        try
        {
            var icon = Path.Combine(folder.FullName, "icon.png");
            await File.WriteAllBytesAsync(icon, TestPictures.Png(64));
            var notPicture = Path.Combine(folder.FullName, "notes.png");
            // The name ends in .png but the content is text, so the refusal below cannot rest on
            // the extension.
            await File.WriteAllTextAsync(notPicture, "hello");
            var output = new StringWriter();
            var name = Unique("G");
            Assert.Equal(0, await Server.AdminAsync(output, "more-games", "add", name, "https://store.example/details?id=com.example.tide", icon));
            Assert.Equal(2, await Server.AdminAsync(output, "more-games", "add", "Other", "https://store.example/x", notPicture));

            var xml = System.Xml.Linq.XDocument.Parse(await Server.Http.GetStringAsync("/more_game/files/android.xml"));

            var app = xml.Root!.Elements("app").Single(a => a.Element("name")!.Value == name);
            Assert.Equal("https://store.example/details?id=com.example.tide", app.Element("link")!.Value);
            // The address comes from the catalogue itself, so the published link is what gets
            // tested.
            var picture = await Server.Http.GetAsync(app.Element("icon")!.Value);
            Assert.Equal("image/png", picture.Content.Headers.ContentType?.MediaType);
            Assert.Equal(await File.ReadAllBytesAsync(icon), await picture.Content.ReadAsByteArrayAsync());
            Assert.Equal(HttpStatusCode.NotFound, (await Server.Http.GetAsync("/more_game/files/icons/999999999.png")).StatusCode);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [SkippableFact]
    public async Task A_second_server_on_the_same_database_sees_the_first_ones_pushes()
    {
        var id = Unique("t");
        await Server.PostJsonAsync(Push, RankPush(id, "Twin", 4, 10));
        // Started after the push, so it can know the player only from the database. Disposing it
        // leaves the database to the first server.
        await using var twin = await Server.StartTwinAsync();

        var answer = JsonDocument.Parse(await (await twin.GetAsync(Pull + id)).Content.ReadAsStringAsync()).RootElement;

        Assert.Equal("Twin", answer.GetProperty("MyRank").GetProperty("Name").GetString());
    }
}
