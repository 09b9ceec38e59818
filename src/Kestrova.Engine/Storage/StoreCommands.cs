using Microsoft.Data.Sqlite;

namespace Kestrova.Engine.Storage;

/// <summary>The store's statements, prepared once and reused; keys and values always go in as parameters.</summary>
internal sealed class StoreCommands : IDisposable
{
    private readonly SqliteCommand _read;
    private readonly SqliteCommand _write;
    private readonly SqliteCommand _has;
    private readonly SqliteCommand _delete;

    public StoreCommands(SqliteConnection connection)
    {
        _read = Prepare(connection, "SELECT value FROM entries WHERE key = $key AND kind = $kind", "$key", "$kind");
        // Writing the value already stored changes no row, so SQLite commits nothing and skips the sync.
        _write = Prepare(connection, """
            INSERT INTO entries (key, kind, value) VALUES ($key, $kind, $value)
            ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value
            WHERE kind IS NOT excluded.kind OR value IS NOT excluded.value
            """, "$key", "$kind", "$value");
        _has = Prepare(connection, "SELECT EXISTS (SELECT 1 FROM entries WHERE key = $key)", "$key");
        _delete = Prepare(connection, "DELETE FROM entries WHERE key = $key", "$key");
    }

    /// <summary>The stored value when the key holds one of this kind, else null.</summary>
    public object? Read(string key, ValueKind kind)
    {
        Bind(_read, key);
        _read.Parameters["$kind"].Value = (int)kind;
        return _read.ExecuteScalar();
    }

    public void Write(string key, ValueKind kind, object value)
    {
        Bind(_write, key);
        _write.Parameters["$kind"].Value = (int)kind;
        _write.Parameters["$value"].Value = value;
        _write.ExecuteNonQuery();
    }

    public bool Has(string key)
    {
        Bind(_has, key);
        return _has.ExecuteScalar() is 1L;
    }

    public void Delete(string key)
    {
        Bind(_delete, key);
        _delete.ExecuteNonQuery();
    }

    public void Dispose()
    {
        _read.Dispose();
        _write.Dispose();
        _has.Dispose();
        _delete.Dispose();
    }

    private static void Bind(SqliteCommand command, string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        command.Parameters["$key"].Value = key;
    }

    private static SqliteCommand Prepare(SqliteConnection connection, string sql, params string[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in parameters)
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        command.Prepare();
        return command;
    }
}
