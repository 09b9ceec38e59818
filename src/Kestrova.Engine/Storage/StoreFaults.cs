using Microsoft.Data.Sqlite;

namespace Kestrova.Engine.Storage;

/// <summary>Tells what a failure of the disk or of SQLite means for the store.</summary>
internal static class StoreFaults
{
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteReadOnly = 8;
    private const int SqliteIoError = 10;
    private const int SqliteFull = 13;
    private const int SqliteCantOpen = 14;
    private const int SqlitePermission = 3;
    private const int SqliteIoErrorShmSize = SqliteIoError | (19 << 8);

    // The errno values .NET puts in an IOException's HResult on Linux.
    private const int ErrnoNoSpace = 28;
    private const int ErrnoReadOnlyFileSystem = 30;

    public static StoreFault Of(Exception error) => error switch
    {
        SqliteException sqlite => Of(sqlite),
        UnauthorizedAccessException => StoreFault.NoAccess,
        IOException { HResult: ErrnoNoSpace } => StoreFault.DiskFull,
        IOException { HResult: ErrnoReadOnlyFileSystem } => StoreFault.ReadOnly,
        _ => StoreFault.DiskError,
    };

    /// <summary>Whether the failure is one of the file system's, which the store reports instead of throwing on.</summary>
    public static bool IsDiskFailure(Exception error) => error is SqliteException or IOException or UnauthorizedAccessException;

    private static StoreFault Of(SqliteException error) => error.SqliteErrorCode switch
    {
        SqliteBusy or SqliteLocked => StoreFault.Locked,
        SqliteReadOnly => StoreFault.ReadOnly,
        SqliteFull => StoreFault.DiskFull,
        // SQLite sizes its shared-memory file before it writes anything; on a full disk that fails first.
        SqliteIoError when error.SqliteExtendedErrorCode == SqliteIoErrorShmSize => StoreFault.DiskFull,
        SqliteCantOpen or SqlitePermission => StoreFault.NoAccess,
        _ => StoreFault.DiskError,
    };
}
