/*
 * Turns request text into a JSON object and reads typed members from it, reporting a missing or
 * mistyped member by null or false. ParseObject comes first, because the member readers need an
 * element that is an object.
 */
using System.Text.Json;

namespace Kestrova.Services.Wire;

/// <summary>Reads a request body as one shallow JSON object; anything else is malformed.</summary>
public static class JsonBody
{
    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 8 };

    /// <summary>
    /// The caller must dispose the returned document, and only after its last use of the elements
    /// read from it.
    /// </summary>
    public static JsonDocument? ParseObject(string text)
    {
        try
        {
            var document = JsonDocument.Parse(text, Options);
            if (document.RootElement.ValueKind == JsonValueKind.Object) return document;
            document.Dispose();
            return null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string? Text(this JsonElement obj, string name) =>
        obj.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    public static bool TryLong(this JsonElement obj, string name, out long number)
    {
        number = 0;
        // A fraction such as 1.5, or a number beyond 64 bits, gives false.
        return obj.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out number);
    }

    public static bool TryDouble(this JsonElement obj, string name, out double number)
    {
        number = 0;
        // A literal such as 1e999 can parse to infinity, which the last test refuses.
        return obj.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number
            && value.TryGetDouble(out number) && double.IsFinite(number);
    }
}
