namespace Kestrova.Desktop;

/// <summary>
/// Makes one running game the owner of a data folder: an exclusive lock on kestrova.lock, held for the
/// whole run and let go by the system when the process ends, however it ends. A second game on the
/// same folder would keep stale values in memory and write them over the first one's.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "kestrova.lock";

    // What a held lock gives: EWOULDBLOCK on Linux and macOS, a sharing violation on Windows.
    private const int WouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int SharingViolation = unchecked((int)0x80070020);

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Takes the folder's lock; null when another game holds it.</summary>
    /// <exception cref="IOException">The lock file cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The lock file cannot be made.</exception>
    public static DataFolderLock? TryTake(string folder)
    {
        try
        {
            return new DataFolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (error.HResult is WouldBlock or MacWouldBlock or SharingViolation)
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
