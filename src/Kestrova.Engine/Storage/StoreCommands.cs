using Microsoft.Data.Sqlite;

namespace Kestrova.Engine.Storage;

/// <summary>
/// The store's statements, prepared once and reused; keys and values always go in as parameters.
/// What a key holds is remembered once read or written: nothing else writes the file while the store
/// is open, and the game reads some settings every frame.
/// </summary>
internal sealed class StoreCommands : IDisposable
{
    private readonly Dictionary<string, Entry?> _known = new(StringComparer.Ordinal);
    private readonly SqliteCommand _read;
    private bool _disposed;
    private readonly SqliteCommand _write;
    private readonly SqliteCommand _has;
    private readonly SqliteCommand _delete;

    public StoreCommands(SqliteConnection connection)
    {
        _read = Prepare(connection, "SELECT kind, value FROM entries WHERE key = $key", "$key");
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
        ObjectDisposedException.ThrowIf(_disposed, this); // as the closed connection would
        ArgumentNullException.ThrowIfNull(key);
        if (!_known.TryGetValue(key, out var entry)) _known[key] = entry = Load(key);
        return entry is { } held && held.Kind == kind ? held.Value : null;
    }

    public void Write(string key, ValueKind kind, object value)
    {
        Bind(_write, key);
        _write.Parameters["$kind"].Value = (int)kind;
        _write.Parameters["$value"].Value = value;
        _known.Remove(key); // a failed write leaves the key to be read again
        _write.ExecuteNonQuery();
        _known[key] = new Entry(kind, value is int whole ? (long)whole : value); // as SQLite hands it back
    }

    public bool Has(string key)
    {
        Bind(_has, key);
        return _has.ExecuteScalar() is 1L;
    }

    public void Delete(string key)
    {
        Bind(_delete, key);
        _known.Remove(key);
        _delete.ExecuteNonQuery();
        _known[key] = null;
    }

    public void Dispose()
    {
        _disposed = true;
        _read.Dispose();
        _write.Dispose();
        _has.Dispose();
        _delete.Dispose();
    }

    private Entry? Load(string key)
    {
        Bind(_read, key);
        using var row = _read.ExecuteReader();
        return row.Read() ? new Entry((ValueKind)row.GetInt64(0), row.GetValue(1)) : null;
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

    /// <summary>A stored value with its kind, as a read gives it (an integer as a long, a float as a double, NaN as DBNull).</summary>
    private readonly record struct Entry(ValueKind Kind, object Value);
}
