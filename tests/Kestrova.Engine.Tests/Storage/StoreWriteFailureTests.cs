/*
 * Drives a KeyValueStore on a temporary database file while RefuseWrites makes its writes fail,
 * then checks what the store returns, what the file holds and what the log says. The log is shared
 * state: the constructor adds a StringWriter as a sink, and Dispose takes it off again before
 * disposing the folder. ReadOnDisk goes round the store with its own SQLite connection, so held
 * changes and saved ones can be told apart.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Kestrova.Engine.Tests.Storage;

/// <summary>Writes the disk refuses during play: held in memory, reported once, and saved when the disk takes them again.</summary>
public sealed class StoreWriteFailureTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly StringWriter _log = new();

    public StoreWriteFailureTests() => Log.AddSink(_log);

    private string StorePath => _folder.File("kestrova.db");

    public void Dispose()
    {
        Log.RemoveSink(_log);
        _folder.Dispose();
    }

    [Fact]
    public void Refused_changes_read_back_from_memory_and_go_to_disk_with_the_next_write_that_succeeds()
    {
        using (var store = KeyValueStore.Open(StorePath))
        {
            store.SetInt("coins", 100);
            store.SetInt("level", 4);
            store.RefuseWrites(true);

            store.SetInt("coins", 150);
            store.SetString("name", "Ada");
            store.DeleteKey("level");

            Assert.Equal(StoreFault.ReadOnly, store.SaveFault);
            // A deleted key counts as unsaved too, since its removal still has to reach the file.
            Assert.Equal(["coins", "name", "level"], store.UnsavedKeys);
            Assert.Equal(150, store.GetInt("coins"));
            Assert.Equal("Ada", store.GetString("name"));
            Assert.False(store.HasKey("level"));
            Assert.Equal(100, ReadOnDisk("coins"));
            // Three writes were refused by now, yet the log holds a single line about it.
            Assert.Single(Lines("Saving to"));
            Assert.False(store.SaveUnsaved());

            store.RefuseWrites(false);
            // This write takes the backlog with it: coins, name, the removal of level and wins
            // itself make the 4 changes in the log line.
            store.SetInt("wins", 1);

            Assert.Null(store.SaveFault);
            Assert.Equal(0, store.UnsavedCount);
            Assert.Single(Lines("Saving works again: 4 held changes"));
        }
        using var reopened = KeyValueStore.Open(StorePath);
        Assert.Equal(150, reopened.GetInt("coins"));
        Assert.Equal("Ada", reopened.GetString("name"));
        Assert.False(reopened.HasKey("level"));
        Assert.Equal(1, reopened.GetInt("wins"));
    }

    [Fact]
    public void Saving_the_held_changes_at_the_end_writes_them_once_the_disk_takes_them()
    {
        using var store = KeyValueStore.Open(StorePath);
        store.RefuseWrites(true);
        store.SetInt("coins", 7);

        store.RefuseWrites(false);

        Assert.True(store.SaveUnsaved());
        Assert.Equal(7, ReadOnDisk("coins"));
    }

    /// <summary>
    /// Gives null when the key has no row, and also when its value is not an integer, as only
    /// SQLite integers arrive as long.
    /// </summary>
    private long? ReadOnDisk(string key)
    {
        using var connection = new SqliteConnection($"Data Source={StorePath};Pooling=False;Mode=ReadOnly");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM entries WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar() as long?;
    }

    private IEnumerable<string> Lines(string text) => _log.ToString().Split('\n').Where(line => line.Contains(text));
}
