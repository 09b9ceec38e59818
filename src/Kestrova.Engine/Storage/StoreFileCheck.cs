namespace Kestrova.Engine.Storage;

/// <summary>
/// Looks at the store's files before SQLite does, so that the reason a store cannot be opened is
/// told plainly: SQLite gives "unable to open database file" for a folder, a read-only file and a
/// forbidden one alike.
/// </summary>
internal static class StoreFileCheck
{
    public static readonly string[] CompanionSuffixes = ["-wal", "-shm"];

    /// <exception cref="StoreOpenException">The files are not there to be read and written.</exception>
    public static void BeforeOpening(string path)
    {
        foreach (var file in CompanionSuffixes.Select(suffix => path + suffix).Prepend(path))
        {
            if (Directory.Exists(file))
                throw new StoreOpenException(path, StoreFault.NotAFile, $"{file} is a folder, not a file");
        }
        if (!File.Exists(path))
            return;
        try
        {
            using var _ = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var fault = error is UnauthorizedAccessException && CanRead(path) ? StoreFault.ReadOnly : StoreFaults.Of(error);
            throw new StoreOpenException(path, fault, error.Message, error);
        }
    }

    private static bool CanRead(string path)
    {
        try
        {
            using var _ = File.OpenRead(path);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
