using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace QVNetWork;

/// <summary>
/// The one JSON form of the wire records: public fields by their own names, in declaration order,
/// an absent text written as "". Reading is strict: member names match exactly, a member of the
/// wrong kind fails the whole record, and nesting is shallow.
/// </summary>
public static class WireJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        MaxDepth = 16,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { WriteNullTextsAsEmpty } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>Parses <paramref name="text"/>; on failure <paramref name="error"/> says why and nothing is returned.</summary>
    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record, [NotNullWhen(false)] out string? error) where T : class
    {
        try
        {
            record = JsonSerializer.Deserialize<T>(text, Options);
            error = record is null ? "the answer is JSON null" : null;
            return record is not null;
        }
        catch (JsonException failure)
        {
            record = null;
            error = failure.Message;
            return false;
        }
    }

    private static void WriteNullTextsAsEmpty(JsonTypeInfo info)
    {
        foreach (var property in info.Properties)
        {
            if (property.PropertyType != typeof(string) || property.Get is not { } get) continue;
            property.Get = owner => get(owner) ?? "";
        }
    }
}
