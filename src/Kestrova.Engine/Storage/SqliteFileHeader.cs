namespace Kestrova.Engine.Storage;

/// <summary>Recognises an SQLite database by the first bytes of its file.</summary>
internal static class SqliteFileHeader
{
    private static readonly byte[] Magic = "SQLite format 3\0"u8.ToArray();

    /// <summary>True for a database file, and for a missing or empty file, which SQLite makes into one.</summary>
    public static bool IsDatabaseOrEmpty(string path)
    {
        if (!File.Exists(path))
            return true;
        using var file = File.OpenRead(path);
        if (file.Length == 0)
            return true;
        var start = new byte[Magic.Length];
        return file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) == start.Length && start.AsSpan().SequenceEqual(Magic);
    }
}
