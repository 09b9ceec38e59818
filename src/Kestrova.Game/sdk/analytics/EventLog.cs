using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;

/// <summary>
/// The desktop's stand-in for the analytics and attribution kits, and for the logging server while
/// messages cannot be sent: one JSON object a line in "events.jsonl" in the data folder, for a
/// maintainer to read. A file that reaches its size limit is rotated to "events.jsonl.1" (the older
/// ones move up to ".3" and the oldest is dropped). A write that fails is reported once and skipped.
/// </summary>
public sealed class EventLog(string folder, long maxBytes = EventLog.DefaultMaxBytes)
{
    public const string FileName = "events.jsonl";
    public const long DefaultMaxBytes = 1024 * 1024;
    public const int KeptFiles = 3;

    private bool _failing;

    /// <summary>The log the service layer writes to; none while the game has no data folder.</summary>
    public static EventLog? Current { get; set; }

    public string Path { get; } = System.IO.Path.Combine(folder, FileName);

    /// <summary>Whether the log can be written: its folder exists and a line can be appended.</summary>
    public bool CanWrite()
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var _ = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The event log {Path} cannot be written: {error.Message}");
            return false;
        }
    }

    /// <summary>An event for <paramref name="receiver"/> ("analytics", "attribution") with its parameters in order.</summary>
    public void Write(string receiver, string name, IReadOnlyList<EventParameter>? parameters = null) =>
        Append(Line(receiver, name, writer =>
        {
            if (parameters is not { Count: > 0 }) return;
            writer.WriteStartObject("params");
            foreach (var parameter in parameters) parameter.WriteTo(writer);
            writer.WriteEndObject();
        }));

    /// <summary>A server message kept here instead of being sent: its kind and its JSON body.</summary>
    public void WriteMessage(string kind, string json) =>
        Append(Line("server", kind, writer =>
        {
            writer.WritePropertyName("body");
            writer.WriteRawValue(json);
        }));

    private static string Line(string receiver, string name, Action<Utf8JsonWriter> body)
    {
        using var buffer = new MemoryStream();
        // Read by people, never embedded in a page: "+" and accents stay as they are.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            writer.WriteString("time", Clock.Now.ToString("yyyy-MM-ddTHH:mm:ss.fffzzz", CultureInfo.InvariantCulture));
            writer.WriteString("to", receiver);
            writer.WriteString("event", name);
            body(writer);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    private void Append(string line)
    {
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(Path) && new FileInfo(Path).Length + Encoding.UTF8.GetByteCount(line) > maxBytes) Rotate();
            File.AppendAllText(Path, line);
            _failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_failing) Log.Warning($"The event log {Path} cannot be written ({error.Message}); events are dropped until it can.");
            _failing = true;
        }
    }

    private void Rotate()
    {
        for (var n = KeptFiles; n > 1; n--)
        {
            var older = $"{Path}.{n - 1}";
            if (File.Exists(older)) File.Move(older, $"{Path}.{n}", overwrite: true);
        }
        File.Move(Path, Path + ".1", overwrite: true);
    }
}
