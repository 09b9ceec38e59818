using Kestrova.Engine.Core;
using Microsoft.Data.Sqlite;

namespace Kestrova.Engine.Storage;

/// <summary>
/// The persistent key-value store: one flat namespace of string keys holding 32-bit integers,
/// 32-bit floats or strings, kept in one SQLite file. Every write is committed before its setter
/// returns; one the disk refuses is held in memory, reported through <see cref="SaveFault"/>, and
/// written with the next one. A read gives the caller's default for a missing key, for a value of
/// another kind and for one that does not fit the type read.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    // Long enough for another program's short transaction, short enough that a held lock is reported at once.
    private const int BusySeconds = 2;

    private readonly SqliteConnection _connection;
    private readonly StoreCommands _commands;

    private KeyValueStore(SqliteConnection connection, string name, bool onDisk)
    {
        _connection = connection;
        _commands = new StoreCommands(connection, name);
        IsOnDisk = onDisk;
    }

    /// <summary>False for a store that lives in memory only (tests, tools, scratch copies).</summary>
    public bool IsOnDisk { get; }

    /// <summary>Set when the file was damaged at opening: where it went and what was kept of it.</summary>
    public StoreSalvage? Salvage { get; private set; }

    /// <summary>Why changes are not reaching the disk; null while every change is saved.</summary>
    public StoreFault? SaveFault => _commands.Fault;

    /// <summary>Changes held in memory only; they are lost if the game ends before they can be written.</summary>
    public int UnsavedCount => _commands.UnsavedCount;

    public IEnumerable<string> UnsavedKeys => _commands.UnsavedKeys;

    /// <summary>
    /// Opens the store file at <paramref name="path"/>, creating it when absent. A file that is not a
    /// readable store is set aside under a time-stamped name, a fresh store takes its place, and every
    /// value still readable in the damaged file is copied into it (<see cref="Salvage"/>).
    /// </summary>
    /// <exception cref="StoreOpenException">
    /// The file is locked, read-only, forbidden, a folder, on a full disk or from a newer version;
    /// nothing was moved or changed.
    /// </exception>
    public static KeyValueStore Open(string path)
    {
        StoreFileCheck.BeforeOpening(path);
        if (StoreFileHeader.IsNewerStore(path, StoreSchema.ApplicationId, StoreSchema.Version))
            throw new StoreOpenException(path, StoreFault.NewerVersion, "a newer version of the game wrote it");
        try
        {
            return OpenOrReplace(path);
        }
        catch (Exception e) when (e is not StoreOpenException && StoreFaults.IsDiskFailure(e))
        {
            throw new StoreOpenException(path, StoreFaults.Of(e), e.Message, e);
        }
    }

    /// <summary>A store that lives only as long as this object, for tests and tools.</summary>
    public static KeyValueStore OpenInMemory() => Connect(":memory:", onDisk: false);

    /// <summary>An in-memory store holding this store's values: nothing written to it is ever saved.</summary>
    public KeyValueStore ScratchCopy()
    {
        var copy = OpenInMemory();
        copy._commands.Import(_commands.ReadAll());
        return copy;
    }

    public int GetInt(string key, int defaultValue = 0) =>
        _commands.Read(key, ValueKind.Int) is long value ? (int)value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _commands.Read(key, ValueKind.Float) is double value ? (float)value : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _commands.Read(key, ValueKind.String) as string ?? defaultValue;

    public void SetInt(string key, int value) => _commands.Write(key, ValueKind.Int, (long)value);

    /// <summary>Writes a finite value; NaN and the infinities are refused with a console line and change nothing.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Log.Warning($"Not saved: \"{key}\" was given {value}, which is not a finite number; it keeps its value.");
            return;
        }
        _commands.Write(key, ValueKind.Float, (double)value);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        _commands.Write(key, ValueKind.String, value);
    }

    public bool HasKey(string key) => _commands.Has(key);

    public void DeleteKey(string key) => _commands.Delete(key);

    /// <summary>Tries again to write the changes held in memory; true when nothing is left unsaved.</summary>
    public bool SaveUnsaved() => _commands.Save();

    /// <summary>Every stored value in key order (unsaved changes included), each an int, a float or a string.</summary>
    public IReadOnlyList<KeyValuePair<string, object>> Entries() =>
        [.. _commands.ReadAll().OrderBy(row => row.Key, StringComparer.Ordinal).Select(row => new KeyValuePair<string, object>(row.Key, row.Kind switch
        {
            ValueKind.Int => (int)(long)row.Value,
            ValueKind.Float => row.Value is double real ? (float)real : float.NaN,
            _ => row.Value,
        }))];

    public void Dispose()
    {
        _commands.Dispose();
        _connection.Dispose();
    }

    /// <summary>Makes every later write fail as on a read-only file, or lets writes through again (tests).</summary>
    internal void RefuseWrites(bool refuse)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = $"PRAGMA query_only = {(refuse ? 1 : 0)}";
        command.ExecuteNonQuery();
    }

    private static KeyValueStore OpenOrReplace(string path)
    {
        try
        {
            return OpenFile(path);
        }
        catch (Exception e) when (IsUnreadableStore(e))
        {
            return Replace(path, e);
        }
    }

    private static KeyValueStore Replace(string path, Exception reason)
    {
        string aside;
        try
        {
            aside = StoreFileSetAside.Move(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StoreOpenException(path, StoreFaults.Of(e), $"it is damaged ({reason.Message}) and cannot be moved aside: {e.Message}", e);
        }
        var store = OpenFile(path);
        var kept = reason is UnreadableStoreException { IsOurs: false } ? 0 : store.KeepReadableRows(aside);
        store.Salvage = new StoreSalvage(aside, reason.Message, kept);
        Log.Warning($"Saved state {path} could not be read ({reason.Message}); moved it to {aside} and started a fresh store with the {kept} values still readable in it.");
        return store;
    }

    // Salvage is best effort: whatever goes wrong in it, the fresh store stands and the game starts.
    private int KeepReadableRows(string damagedFile)
    {
        try
        {
            var (rows, unreadable) = DamagedStoreReader.Read(damagedFile);
            _commands.Import(rows);
            if (unreadable > 0) Log.Warning($"{unreadable} entries of {damagedFile} could not be read and are lost.");
            return rows.Count;
        }
        catch (Exception e)
        {
            Log.Error($"Nothing could be kept of {damagedFile}: {e}");
            return 0;
        }
    }

    private static KeyValueStore OpenFile(string path)
    {
        // Checked before SQLite sees the file: closing a file that is no database, SQLite would
        // discard its log and shared-memory companions, which must be set aside with it.
        if (!StoreFileHeader.IsDatabaseOrEmpty(path))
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
            DefaultTimeout = BusySeconds,
        }.ToString());
        try
        {
            connection.Open();
            StoreSchema.Prepare(connection, dataSource, onDisk);
            return new KeyValueStore(connection, dataSource, onDisk);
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
