/*
 * Takes in players' records and answers the ranking over two HTTP routes backed by
 * LeaderboardStore. Push reads a JSON body, checks its fields one by one and stores the record
 * only when all of them pass. Pull asks for the access key before anything else, then turns the
 * store's top entries and the asker's own entry into JSON whose numbers are written as text.
 */
using System.Globalization;
using Kestrova.Services.Storage;
using Kestrova.Services.Wire;

namespace Kestrova.Services.Endpoints;

/// <summary>
/// The leaderboard: "POST /kestrova/api/user/index.php" stores a player's record (no key, as the
/// game sends it); "GET /kestrova/api/user/getleaderboard.php?Id=ID" (access key) answers the top
/// players and the asker's own place.
/// </summary>
public static class LeaderboardEndpoints
{
    public const string PushPath = "/kestrova/api/user/index.php";
    public const string PullPath = "/kestrova/api/user/getleaderboard.php";

    public static void Map(WebApplication app)
    {
        app.MapPost(PushPath, Push);
        app.MapGet(PullPath, Pull);
    }

    private static async Task<IResult> Push(HttpRequest request, LeaderboardStore board, ServicesOptions options)
    {
        var (message, refusal) = await RequestText.ReadObjectAsync(request, options.MaxBodyBytes);
        if (message is null) return refusal!;
        // root reads from message's memory, so message must stay undisposed until the last field
        // is read; the using holds it until the method ends.
        using var _ = message;
        var root = message.RootElement;
        var id = root.Text("Id");
        var name = root.Text("Name");
        var avatar = root.Text("Avatar");
        if (!FieldRules.IsId(id)) return Answers.Malformed("Id is not an identifier");
        if (!FieldRules.IsName(name)) return Answers.Malformed($"Name must be at most {FieldRules.MaxNameLength} printable characters");
        if (!FieldRules.IsAvatar(avatar)) return Answers.Malformed("Avatar is not a skin name");
        if (!FieldRules.TryCount(root.Text("Level"), out var level)) return Answers.Malformed("Level is not a count");
        if (!FieldRules.TryCount(root.Text("LevelPlayer"), out var levelPlayer)) return Answers.Malformed("LevelPlayer is not a count");
        if (!root.TryDouble("TotalMilliSecond", out var total) || total < 0) return Answers.Malformed("TotalMilliSecond is not a time");
        // The "!" marks rest on the checks above, which must go on refusing a missing field.
        await board.PushAsync(id!, name!, avatar!, level, levelPlayer, total);
        return Results.Json(new { isSuccess = true });
    }

    private static async Task<IResult> Pull(HttpRequest request, ServiceKeys keys, LeaderboardStore board)
    {
        if (!RequestText.HasAccessKey(request, keys)) return Answers.Refused("access key required");
        var id = request.Query["Id"].FirstOrDefault();
        if (!FieldRules.IsId(id)) return Answers.Malformed("Id is not an identifier");
        var (top, mine, rank) = await board.PullAsync(id!);
        // When the store has no entry for the asker, their own place is null but the top list is
        // still answered.
        var myRank = mine is null ? null : new
        {
            id_seq = Text(mine.IdSeq),
            mine.Name,
            mine.Avatar,
            Level = Text(mine.Level),
            LevelPlayer = Text(mine.LevelPlayer),
            Rank = Text(rank),
            TotalMilliSecond = Text(mine.TotalMilliSecond),
        };
        var datas = top.Select(e => new
        {
            Id = e.PlayerId,
            e.Name,
            e.Avatar,
            Level = Text(e.Level),
            LevelPlayer = Text(e.LevelPlayer),
            TotalMilliSecond = Text(e.TotalMilliSecond),
        });
        // Results.Json writes camel case by default, which would turn MyRank into myRank; these
        // options are passed in place of that default.
        return Results.Json(new { isSuccess = true, MyRank = myRank, datas }, Wire.ServerJson.Exact);
    }

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// "R" writes a double so that it parses back to the same value, and the invariant culture
    /// keeps the decimal point: 12.5 is "12.5" whatever the server's locale.
    /// </summary>
    private static string Text(double value) => value.ToString("R", CultureInfo.InvariantCulture);
}
