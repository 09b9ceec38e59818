using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;

namespace Kestrova.Gameplay.Replay;

/// <summary>
/// The replay folder in the data folder: every recorded match is written there whole (to a file
/// of its own, then moved into place), and only the newest <see cref="Kept"/> stay. With no folder
/// set (tests, the simulator) nothing is written.
/// </summary>
public static class ReplayLibrary
{
    public const int Kept = 20;
    public const string FolderName = "replays";

    /// <summary>Where replays go; the desktop sets it under its data folder.</summary>
    public static string? Folder { get; set; }

    /// <summary>Writes the recording; a folder that cannot be written costs only a console line.</summary>
    public static string? Save(MatchRecording recording)
    {
        if (Folder is not { } folder) return null;
        try
        {
            Directory.CreateDirectory(folder);
            var path = FreeName(folder, $"{Clock.Now:yyyyMMdd-HHmmss-fff}", $"level{recording.Level}");
            var partial = path + ".partial";
            using (var file = File.Create(partial)) ReplayFormat.Write(recording, file);
            File.Move(partial, path, overwrite: true);
            Prune(folder);
            Log.Info($"Replay written: {path}");
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The replay could not be written to {folder}: {error.Message}");
            return null;
        }
    }

    /// <summary>The replays in the folder, newest first: their names begin with the time they were written.</summary>
    public static IReadOnlyList<string> Newest(string folder) =>
        Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder, "*" + ReplayFormat.Extension).OrderByDescending(Path.GetFileName, StringComparer.Ordinal)]
            : [];

    /// <summary>The time, then a number past any other replay's of the same millisecond, then what the match was.</summary>
    private static string FreeName(string folder, string stamp, string match)
    {
        var last = Directory.GetFiles(folder, $"{stamp}-*{ReplayFormat.Extension}")
            .Select(path => int.TryParse(Path.GetFileName(path).AsSpan(stamp.Length + 1, 3), out var n) ? n : 0)
            .DefaultIfEmpty(0).Max();
        return Path.Combine(folder, $"{stamp}-{last + 1:D3}-{match}{ReplayFormat.Extension}");
    }

    private static void Prune(string folder)
    {
        foreach (var old in Newest(folder).Skip(Kept)) File.Delete(old);
    }
}
