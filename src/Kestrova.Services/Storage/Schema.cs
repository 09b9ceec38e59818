/*
 * Creates the tables the stores use and records how far the database has come in schema_version.
 * MigrateAsync reads that number, runs the steps after it and writes the new number, all in one
 * write transaction, so a failure leaves both tables and version as they were.
 */
namespace Kestrova.Services.Storage;

/// <summary>
/// The schema, as numbered steps. At start the database is brought to the last step inside one
/// transaction; a database from a newer server is refused rather than guessed at.
/// </summary>
public static class Schema
{
    /// <summary>
    /// A database at version n has had the first n steps. Add changes as a new step at the end: an
    /// edit to an existing step never reaches a database that has already run it. Dialect.Ddl turns
    /// the marks in braces into the database's own SQL.
    /// </summary>
    private static readonly string[][] Steps =
    [
        [
            "CREATE TABLE log_messages (id {id}, received_at BIGINT NOT NULL, kind TEXT NOT NULL, client_time BIGINT NOT NULL, body TEXT NOT NULL)",
            "CREATE INDEX log_messages_kind ON log_messages (kind, id)",
            "CREATE TABLE users (player_id TEXT PRIMARY KEY, player_name TEXT NOT NULL, version TEXT NOT NULL, platform TEXT NOT NULL, " +
            "country TEXT NOT NULL, timezone TEXT NOT NULL, request_id TEXT NOT NULL, client_time BIGINT NOT NULL, first_seen BIGINT NOT NULL, last_seen BIGINT NOT NULL)",
            "CREATE TABLE remote_values (environment TEXT NOT NULL, name TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (environment, name))",
            "CREATE TABLE ranks (id_seq {id}, player_id TEXT NOT NULL UNIQUE, name TEXT NOT NULL, avatar TEXT NOT NULL, level BIGINT NOT NULL, " +
            "level_player BIGINT NOT NULL, total_ms DOUBLE PRECISION NOT NULL, updated_at BIGINT NOT NULL)",
            "CREATE INDEX ranks_order ON ranks (level DESC, total_ms, id_seq)",
            "CREATE TABLE more_games (id {id}, link TEXT NOT NULL, name TEXT NOT NULL, icon {blob} NOT NULL)",
        ],
    ];

    public static int Version => Steps.Length;

    public static async Task MigrateAsync(Database database)
    {
        // SQLite cannot switch to WAL inside a transaction, so this runs on its own connection
        // before the write below.
        if (database.Dialect == SqlDialect.Sqlite)
        {
            // WAL lets readers go on while one writes; the setting lives in the file.
            await using var connection = await database.OpenAsync();
            await connection.ExecuteAsync("PRAGMA journal_mode = WAL", null);
        }
        await database.WriteAsync(async (connection, transaction) =>
        {
            // The lock comes before the version is read, so of two processes starting together,
            // the second waits and then finds the steps already done.
            if (database.Dialect.MigrationLock is { } lockStatement) await connection.ExecuteAsync(lockStatement, transaction);
            await connection.ExecuteAsync("CREATE TABLE IF NOT EXISTS schema_version (version INTEGER NOT NULL)", transaction);
            // MAX over a table with no rows yields NULL, which counts as version 0.
            var stored = await connection.ScalarAsync("SELECT MAX(version) FROM schema_version", transaction);
            var current = stored is null ? 0 : Convert.ToInt32(stored);
            if (current > Version)
                throw new InvalidOperationException($"The database has schema version {current}, newer than this server's {Version}.");
            // The stored version is also the index of the next step: with one step, version 0 runs
            // Steps[0] and version 1 runs nothing.
            for (var step = current; step < Version; step++)
                foreach (var statement in Steps[step])
                    await connection.ExecuteAsync(database.Dialect.Ddl(statement), transaction);
            if (current < Version)
            {
                // Clearing the table first keeps a single row that holds the current version.
                await connection.ExecuteAsync("DELETE FROM schema_version", transaction);
                await connection.ExecuteAsync("INSERT INTO schema_version (version) VALUES (@version)", transaction, ("@version", Version));
            }
        });
    }
}
