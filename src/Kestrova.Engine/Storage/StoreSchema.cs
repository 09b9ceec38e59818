using Microsoft.Data.Sqlite;

namespace Kestrova.Engine.Storage;

/// <summary>Checks that a database is one of our stores, or makes an empty one into a store.</summary>
internal static class StoreSchema
{
    // "KSTV": marks the file as ours, so a foreign SQLite file is never taken for a store.
    private const long ApplicationId = 0x4B535456;
    private const long Version = 1;

    public static void Prepare(SqliteConnection connection, bool onDisk)
    {
        // FULL syncs the log at every commit, so a returned write survives a power cut as well as a
        // killed process. Writes are few (a handful per match), so one sync each costs nothing noticeable.
        Execute(connection, "PRAGMA synchronous = FULL");
        CheckIntegrity(connection);
        var isEmpty = Scalar(connection, "SELECT count(*) FROM sqlite_schema") == 0;
        if (!isEmpty)
            CheckOwnership(connection);
        if (onDisk)
            Execute(connection, "PRAGMA journal_mode = WAL");
        if (isEmpty)
            Create(connection);
    }

    private static void CheckIntegrity(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        var result = command.ExecuteScalar() as string;
        if (result != "ok")
            throw new UnreadableStoreException($"integrity check failed: {result}");
    }

    private static void CheckOwnership(SqliteConnection connection)
    {
        if (Scalar(connection, "PRAGMA application_id") != ApplicationId)
            throw new UnreadableStoreException("the file is a database of another program");
        var version = Scalar(connection, "PRAGMA user_version");
        if (version != Version)
            throw new UnreadableStoreException($"unknown store version {version}");
    }

    private static void Create(SqliteConnection connection) => Execute(connection, $"""
        BEGIN;
        PRAGMA application_id = {ApplicationId};
        PRAGMA user_version = {Version};
        CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID;
        COMMIT;
        """);

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static long Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return (long)command.ExecuteScalar()!;
    }
}
