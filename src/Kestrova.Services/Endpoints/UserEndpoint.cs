/*
 * Records the announcement a game sends about its player. Handle refuses a bad key or body first,
 * then checks every field, and only then passes a complete record to UserStore, so a rejected
 * announcement writes nothing.
 */
using Kestrova.Services.Storage;
using Kestrova.Services.Wire;

namespace Kestrova.Services.Endpoints;

/// <summary>"POST /api/user.jsp": the user announcement the game sends at start, with the access key.</summary>
public static class UserEndpoint
{
    public static void Map(WebApplication app) => app.MapPost("/api/user.jsp", Handle);

    private static async Task<IResult> Handle(HttpRequest request, ServiceKeys keys, UserStore users, ServicesOptions options)
    {
        if (!RequestText.HasAccessKey(request, keys)) return Answers.Refused("access key required");
        var (message, refusal) = await RequestText.ReadObjectAsync(request, options.MaxBodyBytes);
        if (message is null) return refusal!;
        // The root element reads from this document's memory, so the document must stay undisposed
        // until the last field has been read.
        using var _ = message;
        var root = message.RootElement;
        var playerId = root.Text("player_id");
        if (!FieldRules.IsId(playerId)) return Answers.Malformed("player_id is not an identifier");
        string[] texts = ["request_id", "player_name", "version", "platform", "country", "timezone"];
        // Finds the first failing name in array order, or null when all pass: if version and
        // country are both bad, the answer names version. The non-null marks below rely on this
        // check.
        if (texts.FirstOrDefault(name => !FieldRules.IsText(root.Text(name))) is { } bad) return Answers.Malformed($"{bad} is not a valid text");
        if (!root.TryLong(LogKinds.ClientTime, out var clientTime)) return Answers.Malformed("clientTime must be a whole number");
        await users.AnnounceAsync(new UserStore.User(playerId!, root.Text("player_name")!, root.Text("version")!, root.Text("platform")!,
            root.Text("country")!, root.Text("timezone")!, root.Text("request_id")!, clientTime));
        return Answers.Ok("announced");
    }
}
