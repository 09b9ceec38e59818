namespace Kestrova.Engine.Core;

/// <summary>
/// The engine's console. Lines are developer text; they go to standard error and to any added sink
/// (the desktop adds a log file in the data folder).
/// </summary>
public static class Log
{
    private static readonly List<TextWriter> Sinks = [];
    private static readonly Lock Gate = new();

    public static void Info(string message) => Write("info", message);
    public static void Warning(string message) => Write("warn", message);
    public static void Error(string message) => Write("error", message);

    public static void AddSink(TextWriter sink)
    {
        lock (Gate) Sinks.Add(sink);
    }

    public static void RemoveSink(TextWriter sink)
    {
        lock (Gate) Sinks.Remove(sink);
    }

    private static void Write(string level, string message)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {message}";
        lock (Gate)
        {
            Console.Error.WriteLine(line);
            for (var i = Sinks.Count - 1; i >= 0; i--)
                WriteTo(Sinks[i], line);
        }
    }

    // A sink that fails (a log file on a full disk) is dropped with one console line; the game goes on.
    private static void WriteTo(TextWriter sink, string line)
    {
        try
        {
            sink.WriteLine(line);
            sink.Flush();
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            Sinks.Remove(sink);
            Console.Error.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [warn] A log sink stopped taking lines and is left out from now on: {error.Message}");
        }
    }
}
