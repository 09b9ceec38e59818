using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrova.Simulator;

/// <summary>The one line of JSON a job or a result travels as between the simulator and its workers.</summary>
public static class JobJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Converters = { new JsonStringEnumConverter() },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static T Read<T>(string line) => JsonSerializer.Deserialize<T>(line, Options) ?? throw new JsonException("An empty line is no record.");
}
