/*
 * Puts a prepared file at StorePath, opens a store over it and compares the folder afterwards: old
 * bytes are expected under AsidePath and new values at StorePath. Write prepares the theory's
 * content by name, while the other tests write their files directly. The clock and the log are set
 * up when xUnit constructs the class for a test case and undone in Dispose, so the time stamp in
 * the path is known beforehand.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using Kestrova.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Kestrova.Engine.Tests.Storage;

/// <summary>
/// Classes of one xUnit collection do not run in parallel, which matters because the clock and the
/// log sinks are reached through static calls.
/// </summary>
[Collection(ClockCollection.Name)]
public sealed class StoreSetAsideTests : IDisposable
{
    private static readonly DateTime Moment = new(2026, 12, 23, 6, 15, 0);

    private readonly TempFolder _folder = new();
    private readonly IDisposable _clock = Clock.Fix(Moment);
    private readonly StringWriter _log = new();

    public StoreSetAsideTests() => Log.AddSink(_log);

    private string StorePath => _folder.File("kestrova.db");
    /// <summary>
    /// The stamp is Moment written as yyyyMMdd-HHmmss; the two must be changed together.
    /// </summary>
    private string AsidePath => StorePath + ".corrupt-20261223-061500";

    public void Dispose()
    {
        Log.RemoveSink(_log);
        _clock.Dispose();
        // Pooled connections can keep the database file open, so they are cleared before the
        // folder goes.
        SqliteConnection.ClearAllPools();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("random bytes")]
    [InlineData("plain text")]
    [InlineData("another program's database")]
    [InlineData("newer store version")]
    [InlineData("truncated store")]
    public void An_unreadable_file_is_set_aside_with_its_bytes_and_a_fresh_store_starts(string content)
    {
        Write(content);
        // Read before the open, which may move the file away.
        var original = File.ReadAllBytes(StorePath);

        using (var store = KeyValueStore.Open(StorePath))
        {
            Assert.False(store.HasKey("key-7"));
            store.SetInt("coins", 5);
        }

        Assert.Equal(original, File.ReadAllBytes(AsidePath));
        Assert.Contains(AsidePath, _log.ToString());
        using var reopened = KeyValueStore.Open(StorePath);
        Assert.Equal(5, reopened.GetInt("coins"));
        // Still one file: the second open must not set the fresh store aside as well.
        Assert.Single(Directory.GetFiles(_folder.Path, "*.corrupt-*"));
    }

    [Fact]
    public void Companion_files_move_with_the_file_under_its_new_name()
    {
        File.WriteAllBytes(StorePath, RandomBytes(8192));
        File.WriteAllText(StorePath + "-wal", "log");
        File.WriteAllText(StorePath + "-shm", "memory");

        KeyValueStore.Open(StorePath).Dispose();

        Assert.Equal("log", File.ReadAllText(AsidePath + "-wal"));
        Assert.Equal("memory", File.ReadAllText(AsidePath + "-shm"));
    }

    [Fact]
    public void A_second_set_aside_in_the_same_second_gets_its_own_name()
    {
        var first = RandomBytes(4096);
        var second = RandomBytes(4096);
        File.WriteAllBytes(StorePath, first);
        KeyValueStore.Open(StorePath).Dispose();
        File.WriteAllBytes(StorePath, second);
        // The clock stands still, so this move meets a name already taken and has to end in -2.
        KeyValueStore.Open(StorePath).Dispose();

        Assert.Equal(first, File.ReadAllBytes(AsidePath));
        Assert.Equal(second, File.ReadAllBytes(AsidePath + "-2"));
    }

    [Fact]
    public void An_empty_file_becomes_a_store_without_being_set_aside()
    {
        // SQLite takes a file of zero length as a new, empty database.
        File.WriteAllBytes(StorePath, []);

        using (var store = KeyValueStore.Open(StorePath))
            store.SetString("name", "Ada");

        using var reopened = KeyValueStore.Open(StorePath);
        Assert.Equal("Ada", reopened.GetString("name"));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.corrupt-*"));
    }

    private void Write(string content)
    {
        switch (content)
        {
            case "random bytes":
                File.WriteAllBytes(StorePath, RandomBytes(8192));
                break;
            case "plain text":
                File.WriteAllText(StorePath, "coins=1200\n");
                break;
            case "another program's database":
                RunSql("CREATE TABLE notes (body TEXT); INSERT INTO notes VALUES ('keep me');");
                break;
            case "newer store version":
                KeyValueStore.Open(StorePath).Dispose();
                RunSql("PRAGMA user_version = 2;");
                break;
            case "truncated store":
                using (var store = KeyValueStore.Open(StorePath))
                {
                    // 400 values of 200 characters make 80,000 characters, enough to fill many
                    // pages, so the halving below removes whole pages and not just the end of one.
                    for (var i = 0; i < 400; i++)
                        store.SetString($"key-{i}", new string('x', 200));
                }
                using (var file = File.OpenWrite(StorePath))
                    file.SetLength(file.Length / 2);
                break;
        }
    }

    private void RunSql(string sql)
    {
        // Without pooling, leaving this block closes the file, so the caller can read it or open a
        // store on it next.
        using (var connection = new SqliteConnection($"Data Source={StorePath};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
    }

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(count).NextBytes(bytes);
        return bytes;
    }
}
