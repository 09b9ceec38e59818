using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kestrova.Services.Wire;

/// <summary>Answers keep their members' names as written (no camel-casing), as the game reads them.</summary>
public static class ServerJson
{
    public static readonly JsonSerializerOptions Exact = new()
    {
        PropertyNamingPolicy = null,
        Encoder = JavaScriptEncoder.Default,
    };
}
