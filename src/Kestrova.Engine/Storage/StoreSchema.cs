using Microsoft.Data.Sqlite;

namespace Kestrova.Engine.Storage;

/// <summary>Checks that a database is one of our stores, or makes an empty one into a store.</summary>
internal static class StoreSchema
{
    // "KSTV": marks the file as ours, so a foreign SQLite file is never taken for a store.
    public const long ApplicationId = 0x4B535456;
    public const long Version = 1;

    // Compared as SQLite keeps it, so a table of the same name with other columns or rules is not taken for ours.
    private const string TableDefinition = "CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID";

    /// <exception cref="UnreadableStoreException">The file is damaged or not a store of this version.</exception>
    /// <exception cref="StoreOpenException">The file is a store of a newer version.</exception>
    public static void Prepare(SqliteConnection connection, string path, bool onDisk)
    {
        // FULL syncs the log at every commit, so a returned write survives a power cut as well as a
        // killed process. Writes are few (a handful per match), so one sync each costs nothing noticeable.
        Execute(connection, "PRAGMA synchronous = FULL");
        var isEmpty = Scalar(connection, "SELECT count(*) FROM sqlite_schema") is 0L;
        if (!isEmpty)
            CheckOwnership(connection, path);
        CheckIntegrity(connection);
        if (!isEmpty)
            CheckTable(connection);
        if (onDisk)
            Execute(connection, "PRAGMA journal_mode = WAL");
        if (isEmpty)
            Create(connection);
        // Takes the write lock and lets it go, writing nothing: a file that another program holds, or
        // whose log cannot be made, fails here instead of at the first write of the game.
        if (onDisk)
            Execute(connection, "BEGIN IMMEDIATE; COMMIT;");
    }

    private static void CheckIntegrity(SqliteConnection connection)
    {
        var result = Scalar(connection, "PRAGMA quick_check") as string;
        if (result != "ok")
            throw new UnreadableStoreException($"integrity check failed: {result}");
    }

    private static void CheckOwnership(SqliteConnection connection, string path)
    {
        if (Scalar(connection, "PRAGMA application_id") is not ApplicationId)
            throw new UnreadableStoreException("the file is a database of another program", isOurs: false);
        var version = (long)Scalar(connection, "PRAGMA user_version")!;
        if (version > Version)
            throw new StoreOpenException(path, StoreFault.NewerVersion, $"it is a store of version {version}; this game reads version {Version}");
        if (version != Version)
            throw new UnreadableStoreException($"unknown store version {version}");
    }

    private static void CheckTable(SqliteConnection connection)
    {
        if (Scalar(connection, "SELECT count(*) FROM sqlite_schema") is not 1L
            || Scalar(connection, "SELECT sql FROM sqlite_schema WHERE type = 'table' AND name = 'entries'") as string != TableDefinition)
            throw new UnreadableStoreException("its table is not the store's");
    }

    private static void Create(SqliteConnection connection) => Execute(connection, $"""
        BEGIN;
        PRAGMA application_id = {ApplicationId};
        PRAGMA user_version = {Version};
        {TableDefinition};
        COMMIT;
        """);

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
