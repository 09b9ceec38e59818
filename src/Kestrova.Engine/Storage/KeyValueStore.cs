using Kestrova.Engine.Core;
using Microsoft.Data.Sqlite;

namespace Kestrova.Engine.Storage;

/// <summary>
/// The persistent key-value store: one flat namespace of string keys holding 32-bit integers,
/// 32-bit floats or strings, kept in one SQLite file. Every write is committed before its setter returns.
/// A read gives the caller's default for a missing key and for a value of another kind.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly SqliteConnection _connection;
    private readonly StoreCommands _commands;

    private KeyValueStore(SqliteConnection connection)
    {
        _connection = connection;
        _commands = new StoreCommands(connection);
    }

    /// <summary>
    /// Opens the store file at <paramref name="path"/>, creating it when absent. A file that is not a
    /// readable store is set aside under a time-stamped name and a fresh store takes its place.
    /// </summary>
    public static KeyValueStore Open(string path)
    {
        try
        {
            return OpenFile(path);
        }
        catch (Exception e) when (IsUnreadableStore(e))
        {
            var aside = StoreFileSetAside.Move(path);
            Log.Warning($"Saved state {path} could not be read ({e.Message}); moved it to {aside} and started a fresh store");
            return OpenFile(path);
        }
    }

    /// <summary>A store that lives only as long as this object, for tests and tools.</summary>
    public static KeyValueStore OpenInMemory() => Connect(":memory:", onDisk: false);

    public int GetInt(string key, int defaultValue = 0) =>
        _commands.Read(key, ValueKind.Int) is long value ? (int)value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => _commands.Read(key, ValueKind.Float) switch
    {
        double value => (float)value,
        DBNull => float.NaN,
        _ => defaultValue,
    };

    public string GetString(string key, string defaultValue = "") =>
        _commands.Read(key, ValueKind.String) as string ?? defaultValue;

    public void SetInt(string key, int value) => _commands.Write(key, ValueKind.Int, value);

    // SQLite has no NaN: a NULL of the float kind stands for it.
    public void SetFloat(string key, float value) =>
        _commands.Write(key, ValueKind.Float, float.IsNaN(value) ? DBNull.Value : (double)value);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        _commands.Write(key, ValueKind.String, value);
    }

    public bool HasKey(string key) => _commands.Has(key);

    public void DeleteKey(string key) => _commands.Delete(key);

    public void Dispose()
    {
        _commands.Dispose();
        _connection.Dispose();
    }

    private static KeyValueStore OpenFile(string path)
    {
        // Checked before SQLite sees the file: closing a file that is no database, SQLite would
        // discard its log and shared-memory companions, which must be set aside with it.
        if (!SqliteFileHeader.IsDatabaseOrEmpty(path))
            throw new UnreadableStoreException("it is not an SQLite database");
        return Connect(path, onDisk: true);
    }

    private static KeyValueStore Connect(string dataSource, bool onDisk)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = dataSource,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // A pooled handle would keep the file open after Dispose and block setting it aside.
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            StoreSchema.Prepare(connection, onDisk);
            return new KeyValueStore(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // Only faults of the file's content count; a locked, missing or read-only file is not set aside.
    private static bool IsUnreadableStore(Exception e) => e is UnreadableStoreException
        || e is SqliteException { SqliteErrorCode: SqliteNotADatabase or SqliteCorrupt or SqliteError };
}
