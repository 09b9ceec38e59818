using Kestrova.Engine.Core;
using Microsoft.Data.Sqlite;

namespace Kestrova.Engine.Storage;

/// <summary>
/// The store's statements, prepared once and reused; keys and values always go in as parameters.
/// What a key holds is remembered once read or written: the data folder has one owner, and the game
/// reads some settings every frame. A change the disk refuses stays in memory, unsaved, and is
/// written with the next change that comes.
/// </summary>
internal sealed class StoreCommands : IDisposable
{
    private readonly string _name;
    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, Entry?> _known = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Entry?> _unsaved = new(StringComparer.Ordinal); // null: deleted
    private readonly SqliteCommand _read;
    private readonly SqliteCommand _readAll;
    private readonly SqliteCommand _write;
    private readonly SqliteCommand _has;
    private readonly SqliteCommand _delete;
    private readonly SqliteCommand _begin;
    private readonly SqliteCommand _commit;
    private readonly SqliteCommand _rollback;
    private bool _disposed;

    public StoreCommands(SqliteConnection connection, string name)
    {
        _name = name;
        _connection = connection;
        _read = Prepare(connection, "SELECT key, kind, value FROM entries WHERE key = $key", "$key");
        _readAll = Prepare(connection, "SELECT key, kind, value FROM entries");
        // Writing the value already stored changes no row, so SQLite commits nothing and skips the sync.
        _write = Prepare(connection, """
            INSERT INTO entries (key, kind, value) VALUES ($key, $kind, $value)
            ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value
            WHERE kind IS NOT excluded.kind OR value IS NOT excluded.value
            """, "$key", "$kind", "$value");
        _has = Prepare(connection, "SELECT EXISTS (SELECT 1 FROM entries WHERE key = $key)", "$key");
        _delete = Prepare(connection, "DELETE FROM entries WHERE key = $key", "$key");
        _begin = Prepare(connection, "BEGIN IMMEDIATE");
        _commit = Prepare(connection, "COMMIT");
        _rollback = Prepare(connection, "ROLLBACK");
    }

    /// <summary>Why the last attempt to save failed; null while every change is on disk.</summary>
    public StoreFault? Fault { get; private set; }

    /// <summary>Changes held in memory only, because the disk refused them.</summary>
    public int UnsavedCount => _unsaved.Count;

    public IEnumerable<string> UnsavedKeys => _unsaved.Keys;

    /// <summary>The stored value when the key holds one of this kind, else null.</summary>
    public object? Read(string key, ValueKind kind)
    {
        ThrowIfDisposed();
        ArgumentNullException.ThrowIfNull(key);
        if (!_known.TryGetValue(key, out var entry)) _known[key] = entry = Load(key);
        return entry is { } held && held.Kind == kind ? held.Value : null;
    }

    public bool Has(string key)
    {
        ThrowIfDisposed();
        ArgumentNullException.ThrowIfNull(key);
        if (_known.TryGetValue(key, out var entry)) return entry is not null;
        Bind(_has, key);
        return _has.ExecuteScalar() is 1L;
    }

    /// <param name="value">A long, a double or a string, as SQLite hands it back.</param>
    public void Write(string key, ValueKind kind, object value)
    {
        ThrowIfDisposed();
        ArgumentNullException.ThrowIfNull(key);
        var entry = new Entry(kind, value);
        if (_known.TryGetValue(key, out var held) && held == entry) return;
        Change(key, entry);
    }

    public void Delete(string key)
    {
        ThrowIfDisposed();
        ArgumentNullException.ThrowIfNull(key);
        Change(key, null);
    }

    /// <summary>Writes the changes held in memory; true when none is left unsaved.</summary>
    public bool Save()
    {
        ThrowIfDisposed();
        if (_unsaved.Count == 0) return true;
        try
        {
            WriteUnsaved();
        }
        catch (Exception error) when (StoreFaults.IsDiskFailure(error))
        {
            RollBackIfOpen();
            ReportFailure(StoreFaults.Of(error), error);
            return false;
        }
        var written = _unsaved.Count;
        _unsaved.Clear();
        if (Fault is not null)
        {
            Fault = null;
            Log.Info($"Saving works again: {written} held changes written to {_name}.");
        }
        return true;
    }

    /// <summary>Every readable row, with the changes held in memory laid over them.</summary>
    public List<StoredRow> ReadAll()
    {
        ThrowIfDisposed();
        var rows = new Dictionary<string, StoredRow>(StringComparer.Ordinal);
        using (var reader = _readAll.ExecuteReader())
        {
            while (reader.Read())
            {
                if (ReadRow(reader) is { } row) rows[row.Key] = row;
            }
        }
        foreach (var (key, entry) in _unsaved)
        {
            if (entry is { } held) rows[key] = new StoredRow(key, held.Kind, held.Value);
            else rows.Remove(key);
        }
        return [.. rows.Values];
    }

    /// <summary>Writes many rows in one transaction, into a store that holds none of them yet.</summary>
    public void Import(IReadOnlyCollection<StoredRow> rows)
    {
        ThrowIfDisposed();
        _begin.ExecuteNonQuery();
        try
        {
            foreach (var row in rows) Execute(row.Key, new Entry(row.Kind, row.Value));
            _commit.ExecuteNonQuery();
        }
        catch
        {
            RollBackIfOpen();
            throw;
        }
        _known.Clear();
    }

    public void Dispose()
    {
        _disposed = true;
        foreach (var command in (SqliteCommand[])[_read, _readAll, _write, _has, _delete, _begin, _commit, _rollback])
            command.Dispose();
    }

    private void Change(string key, Entry? entry)
    {
        _known[key] = entry;
        _unsaved[key] = entry;
        Save();
    }

    private void WriteUnsaved()
    {
        if (_unsaved.Count == 1)
        {
            var (key, entry) = _unsaved.First();
            Execute(key, entry);
            return;
        }
        // Held changes go in together with the new one, so the file never holds half of them.
        _begin.ExecuteNonQuery();
        foreach (var (key, entry) in _unsaved) Execute(key, entry);
        _commit.ExecuteNonQuery();
    }

    private void Execute(string key, Entry? entry)
    {
        if (entry is not { } held)
        {
            Bind(_delete, key);
            _delete.ExecuteNonQuery();
            return;
        }
        Bind(_write, key);
        _write.Parameters["$kind"].Value = (int)held.Kind;
        _write.Parameters["$value"].Value = held.Value;
        _write.ExecuteNonQuery();
    }

    // One line when saving starts failing or fails for another reason, not one per change.
    private void ReportFailure(StoreFault fault, Exception error)
    {
        if (Fault != fault)
            Log.Error($"Saving to {_name} failed ({fault}): {error.Message.TrimEnd('.')}. {_unsaved.Count} changes are held in memory and written when saving works again.");
        Fault = fault;
    }

    // SQLite rolls some failed transactions back by itself (a full disk); a second rollback would fail.
    private void RollBackIfOpen()
    {
        if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0)
            _rollback.ExecuteNonQuery();
    }

    private Entry? Load(string key)
    {
        Bind(_read, key);
        using var reader = _read.ExecuteReader();
        return reader.Read() && ReadRow(reader) is { } row ? new Entry(row.Kind, row.Value) : null;
    }

    // A row that is not a key, a known kind and a value is skipped, and one that does not fit its kind
    // reads as missing; a crafted or damaged file must never stop the game.
    private StoredRow? ReadRow(SqliteDataReader reader)
    {
        var key = reader.GetValue(0);
        var kind = reader.GetValue(1);
        var value = reader.GetValue(2);
        if (key is not string name || kind is not long number || !Enum.IsDefined((ValueKind)number))
        {
            Log.Warning($"A row of {_name} is not a key, a kind and a value (key {Describe(key)}, kind {Describe(kind)}); it is skipped.");
            return null;
        }
        var row = new StoredRow(name, (ValueKind)number, value);
        if (!StoredValues.Fits(row))
        {
            Log.Warning($"The saved value of \"{name}\" ({Describe(value)}) does not fit its kind {row.Kind}; it reads as the default.");
            return null;
        }
        return row;
    }

    private static string Describe(object value) => value is DBNull ? "NULL" : $"{value}";

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this); // as the closed connection would

    private static void Bind(SqliteCommand command, string key) => command.Parameters["$key"].Value = key;

    private static SqliteCommand Prepare(SqliteConnection connection, string sql, params string[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in parameters)
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        command.Prepare();
        return command;
    }

    /// <summary>A stored value with its kind, as a read gives it (an integer as a long, a float as a double).</summary>
    private readonly record struct Entry(ValueKind Kind, object Value);
}
