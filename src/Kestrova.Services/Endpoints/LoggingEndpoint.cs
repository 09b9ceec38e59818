/*
 * Accepts one log message per request and passes it through checks in order: the API key, the size
 * limit, the JSON shape, then the kind that LogKinds finds in it. The parsed document serves only
 * these checks; LogStore receives the original text.
 */
using Kestrova.Services.Storage;
using Kestrova.Services.Wire;

namespace Kestrova.Services.Endpoints;

/// <summary>The logging server: "POST /?apikey=KEY" with one log message, stored exactly as it came.</summary>
public static class LoggingEndpoint
{
    public static void Map(WebApplication app) => app.MapPost("/", Handle);

    private static async Task<IResult> Handle(HttpRequest request, ServiceKeys keys, LogStore logs, ServicesOptions options)
    {
        if (!keys.IsLoggingKey(request.Query["apikey"].FirstOrDefault())) return Answers.Refused("unknown API key");
        if (await RequestText.ReadAsync(request, options.MaxBodyBytes) is not { } body) return Answers.TooLarge();
        using var message = JsonBody.ParseObject(body);
        if (message is null) return Answers.Malformed("the body is not a JSON object");
        var (kind, problem) = LogKinds.Identify(message.RootElement);
        if (kind is null) return Answers.Malformed(problem!);
        // The result is not checked, so here an unreadable client time does not stop the message
        // from being stored.
        message.RootElement.TryLong(LogKinds.ClientTime, out var clientTime);
        await logs.AddAsync(kind, clientTime, body);
        return Answers.Ok("stored");
    }
}
