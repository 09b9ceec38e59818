/*
 * Appends log messages to the log_messages table and reads the newest ones back.
 */
namespace Kestrova.Services.Storage;

/// <summary>The logging endpoint's messages, kept as the exact JSON text that arrived.</summary>
public sealed class LogStore(Database database)
{
    public sealed record StoredLog(long Id, string Kind, long ClientTime, string Body);

    /// <summary>
    /// Two times are kept: received_at from this server's clock, and client_time as the caller
    /// passed it, which may be wrong or out of order.
    /// </summary>
    public Task AddAsync(string kind, long clientTime, string body) =>
        database.WriteAsync((connection, transaction) => connection.ExecuteAsync(
            "INSERT INTO log_messages (received_at, kind, client_time, body) VALUES (@at, @kind, @time, @body)", transaction,
            ("@at", Sql.UnixMilliseconds()), ("@kind", kind), ("@time", clientTime), ("@body", body)));

    /// <summary>
    /// Sorts by id and not by either time, so the client's clock has no effect on which messages
    /// count as latest.
    /// </summary>
    public Task<List<StoredLog>> LatestAsync(int count) =>
        database.ReadAsync(connection => connection.QueryAsync(
            "SELECT id, kind, client_time, body FROM log_messages ORDER BY id DESC LIMIT @count",
            r => new StoredLog(r.GetInt64(0), r.GetString(1), r.GetInt64(2), r.GetString(3)), ("@count", count)));
}
