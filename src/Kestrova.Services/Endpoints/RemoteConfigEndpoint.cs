/*
 * Answers the game's request for remote values. Handle checks the access key and both query values
 * before it reads the environment's rows from RemoteConfigStore, and Answer turns them into the
 * JSON reply. An environment with no rows still gets a success reply, with an empty data object.
 */
using System.Text;
using System.Text.Json;
using Kestrova.Services.Storage;
using Kestrova.Services.Wire;

namespace Kestrova.Services.Endpoints;

/// <summary>
/// "GET /api/remote_config.jsp?player_id=ID&amp;environment=ENV": the values an admin set for the
/// environment, in the game's field order. Values not set are left out, so the game keeps its defaults.
/// </summary>
public static class RemoteConfigEndpoint
{
    public static void Map(WebApplication app) => app.MapGet("/api/remote_config.jsp", Handle);

    private static async Task<IResult> Handle(HttpRequest request, ServiceKeys keys, RemoteConfigStore store)
    {
        if (!RequestText.HasAccessKey(request, keys)) return Answers.Refused("access key required");
        if (!FieldRules.IsId(request.Query["player_id"].FirstOrDefault())) return Answers.Malformed("player_id is not an identifier");
        var environment = request.Query["environment"].FirstOrDefault();
        if (!FieldRules.IsEnvironment(environment)) return Answers.Malformed("environment is not a name");
        // ToDictionary throws on a repeated name; the table's primary key (environment, name)
        // rules that out within one environment.
        var stored = (await store.ValuesAsync(environment!)).ToDictionary(v => v.Name, v => v.Json);
        return Results.Text(Answer(stored), "application/json", Encoding.UTF8);
    }

    public static string Answer(IReadOnlyDictionary<string, string> stored)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("code", "200");
            json.WriteString("msg", "success");
            json.WriteStartObject("data");
            // Looping over the known values, not the stored ones, fixes the field order and drops
            // a stored name that is not in the list.
            foreach (var (name, _) in RemoteValues.All)
            {
                if (!stored.TryGetValue(name, out var literal)) continue;
                json.WritePropertyName(name);
                // The stored text is already JSON and goes in unquoted: 5 stays a number, while a
                // text value must have been stored with its quotes.
                json.WriteRawValue(literal);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
