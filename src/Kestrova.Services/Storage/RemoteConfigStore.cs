/*
 * Keeps one row per environment and name, so the same name can hold different values in different
 * environments.
 */
namespace Kestrova.Services.Storage;

/// <summary>Remote values per environment, each kept as its JSON literal.</summary>
public sealed class RemoteConfigStore(Database database)
{
    public Task<List<(string Name, string Json)>> ValuesAsync(string environment) =>
        database.ReadAsync(connection => connection.QueryAsync(
            "SELECT name, value FROM remote_values WHERE environment = @environment ORDER BY name",
            r => (r.GetString(0), r.GetString(1)), ("@environment", environment)));

    /// <summary>
    /// Sets or replaces a value. The text is not checked here, and RemoteConfigEndpoint writes it
    /// raw into its reply, so callers must pass one complete JSON literal.
    /// </summary>
    public Task SetAsync(string environment, string name, string json) =>
        database.WriteAsync((connection, transaction) => connection.ExecuteAsync(
            "INSERT INTO remote_values (environment, name, value) VALUES (@environment, @name, @value) " +
            "ON CONFLICT (environment, name) DO UPDATE SET value = excluded.value",
            transaction, ("@environment", environment), ("@name", name), ("@value", json)));

    /// <summary>
    /// Deleting the row makes the endpoint omit the field, which differs from storing an empty text
    /// or null: those would still be sent.
    /// </summary>
    public Task<int> UnsetAsync(string environment, string name) =>
        database.WriteAsync((connection, transaction) => connection.ExecuteAsync(
            "DELETE FROM remote_values WHERE environment = @environment AND name = @name", transaction,
            ("@environment", environment), ("@name", name)));
}
