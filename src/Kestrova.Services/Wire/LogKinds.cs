/*
 * Recognises a log message by its set of member names, then checks each value against the type its
 * kind declares. Identify returns either a kind's name or a problem text, with the other one null.
 * The Kinds table drives both steps, so a new message needs only a new entry there.
 */
using System.Text.Json;

namespace Kestrova.Services.Wire;

/// <summary>
/// The log messages the logging endpoint stores. Bodies carry no event name: a message is known by
/// its members, which must be exactly one kind's, each of its kind of value.
/// </summary>
public static class LogKinds
{
    private enum Value { Text, Int32, Int64 }

    private sealed record Kind(string Name, (string Field, Value Value)[] Fields)
    {
        /// <summary>
        /// Equal counts plus every field present means the sets are the same, as long as a kind
        /// lists no field twice.
        /// </summary>
        public bool Matches(HashSet<string> members) => members.Count == Fields.Length && Fields.All(f => members.Contains(f.Field));
    }

    private static readonly (string, Value)[] Device = [("country", Value.Text), ("version", Value.Text), ("platform", Value.Text)];

    /// <summary>
    /// No two kinds have the same set of fields, so at most one can match; a later entry repeating
    /// an earlier set would never be reached.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        new("cs_ad_log", [("sessionId", Value.Text), ("type", Value.Text), ("adId", Value.Text), ("adSource", Value.Text), ("adName", Value.Text),
            ("adWhere", Value.Text), ("level", Value.Int32), .. Device]),
        new("cs_level_log", [("level", Value.Int32), ("difficulty", Value.Text), ("duration", Value.Int32), ("status", Value.Text), ("where", Value.Text), .. Device]),
        new("cs_resource_log", [("flowType", Value.Text), ("itemType", Value.Text), ("itemId", Value.Text), ("currency", Value.Text),
            ("amount", Value.Int32), ("level", Value.Int32), .. Device]),
        new("first_open", [("userId", Value.Text), ("gameId", Value.Text), ("platform", Value.Text), ("version", Value.Text), ("eventType", Value.Text)]),
        new("cs_load_game_log", [("timeLoadGame", Value.Int64), ("level", Value.Int32)]),
        new("cs_update_ad_log", [("sessionId", Value.Text), ("status", Value.Text)]),
    ];

    public const string ClientTime = "clientTime";

    /// <summary>The kind of a log message, or why it is not one.</summary>
    public static (string? Kind, string? Problem) Identify(JsonElement message)
    {
        if (!message.TryLong(ClientTime, out _)) return (null, "clientTime must be a whole number");
        // clientTime is checked above and belongs to no kind's list, so it is taken out before the
        // sets are compared.
        var members = message.EnumerateObject().Select(p => p.Name).Where(n => n != ClientTime).ToHashSet(StringComparer.Ordinal);
        var kind = Kinds.FirstOrDefault(k => k.Matches(members));
        if (kind is null) return (null, "the members match no log message");
        foreach (var (field, value) in kind.Fields)
        {
            // Text gives null for a value that is not a string, and IsText refuses null. An Int32
            // is read as a long first, so 3000000000 parses but fails the range test.
            var ok = value switch
            {
                Value.Text => FieldRules.IsText(message.Text(field)),
                Value.Int32 => message.TryLong(field, out var n) && n is >= int.MinValue and <= int.MaxValue,
                _ => message.TryLong(field, out _),
            };
            // The enum's name ends up in the answer, as in "level is not a valid Int32".
            if (!ok) return (null, $"{field} is not a valid {value}");
        }
        return (kind.Name, null);
    }
}
