/*
 * Damages, replaces or rewrites the file at StorePath, opens it with KeyValueStore or reads it
 * with DamagedStoreReader, and checks which rows survive and where the old file goes. The files
 * are built with WriteRows, RunSql and RandomBytes and spoiled with Flip or Truncate, which also
 * return how many rows may be lost. The clock is fixed, so AsidePath is known in advance, and the
 * log is captured for the tests that look for a line in it. Tests that overwrite a store's bytes
 * close the store first.
 */
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using Kestrova.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Kestrova.Engine.Tests.Storage;

/// <summary>Files that are not a readable store: set aside whole, and what can still be read of ours kept.</summary>
[Collection(ClockCollection.Name)]
public sealed class DamagedStoreTests : IDisposable
{
    /// <summary>
    /// Appears in AsidePath as 20261223-061500, so the two must be changed together.
    /// </summary>
    private static readonly DateTime Moment = new(2026, 12, 23, 6, 15, 0);

    private readonly TempFolder _folder = new();
    /// <summary>
    /// The clock is fixed through a static call, hence the shared collection: xUnit does not run
    /// the classes of one collection in parallel.
    /// </summary>
    private readonly IDisposable _clock = Clock.Fix(Moment);
    private readonly StringWriter _log = new();

    public DamagedStoreTests() => Log.AddSink(_log);

    private string StorePath => _folder.File("kestrova.db");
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
    public void A_file_that_is_no_store_of_ours_is_set_aside_with_its_bytes_and_nothing_is_taken_from_it(string content)
    {
        switch (content)
        {
            case "random bytes": File.WriteAllBytes(StorePath, RandomBytes(8192)); break;
            case "plain text": File.WriteAllText(StorePath, "coins=1200\n"); break;
            // This table has the same name as the store's and a coins row of its own, so any coins
            // found below would be foreign data.
            default: RunSql("CREATE TABLE entries (key TEXT PRIMARY KEY, kind INTEGER, value); INSERT INTO entries VALUES ('coins', 1, 99);"); break;
        }
        var original = File.ReadAllBytes(StorePath);

        using (var store = KeyValueStore.Open(StorePath))
        {
            // The reason is copied from the result and so not checked; the path and the count of
            // zero are.
            Assert.Equal(new StoreSalvage(AsidePath, store.Salvage!.Reason, 0), store.Salvage);
            Assert.False(store.HasKey("coins"));
            store.SetInt("coins", 5);
        }

        Assert.Equal(original, File.ReadAllBytes(AsidePath));
        Assert.Contains(AsidePath, _log.ToString());
        // A second open must find a sound store: no salvage, the new value, and still just one
        // file set aside.
        using var reopened = KeyValueStore.Open(StorePath);
        Assert.Null(reopened.Salvage);
        Assert.Equal(5, reopened.GetInt("coins"));
        Assert.Single(Directory.GetFiles(_folder.Path, "*.corrupt-*"));
    }

    [Fact]
    public void A_store_from_a_newer_version_is_refused_and_left_exactly_as_it_is()
    {
        using (var store = KeyValueStore.Open(StorePath))
            store.SetInt("coins", 1200);
        RunSql("PRAGMA user_version = 2;");
        // Taken after the version change and over the whole folder, so a moved file or a new
        // companion file would show as well as a changed byte.
        var before = Snapshot();

        var error = Assert.Throws<StoreOpenException>(() => KeyValueStore.Open(StorePath));

        Assert.Equal(StoreFault.NewerVersion, error.Fault);
        Assert.Equal(before, Snapshot());
    }

    [Theory]
    [InlineData("a page's bytes flipped")]
    [InlineData("the second half cut off")]
    [InlineData("the header wiped")]
    public void A_damaged_store_keeps_every_row_of_its_undamaged_pages(string damage)
    {
        // Values have 180 to 219 characters, so a row takes roughly 200 bytes, the figure Flip and
        // Truncate count with.
        var written = WriteRows(400, value: index => new string((char)('a' + index % 26), 180 + index % 40));
        var bytes = File.ReadAllBytes(StorePath);
        var pages = bytes.Length / 4096;
        var lost = damage switch
        {
            "a page's bytes flipped" => Flip(bytes, offset: 6 * 4096 + 900, count: 100),
            "the second half cut off" => Truncate(ref bytes, pages / 2 * 4096),
            _ => Flip(bytes, offset: 0, count: 100),
        };
        File.WriteAllBytes(StorePath, bytes);

        using var store = KeyValueStore.Open(StorePath);

        Assert.NotNull(store.Salvage);
        var kept = written.Keys.Where(store.HasKey).ToList();
        Assert.Equal(kept.Count, store.Salvage.ValuesKept);
        // The loss is an upper bound, so keeping more rows than that also passes; each row kept
        // must still have its exact text.
        Assert.InRange(kept.Count, written.Count - lost, written.Count);
        Assert.All(kept, key => Assert.Equal(written[key], store.GetString(key)));
    }

    [Fact]
    public void Read_page_by_page_a_whole_store_gives_back_every_row()
    {
        // Eight values (index 0, 50 and so on to 350) have 70,000 characters and cannot fit in one
        // page, so the reader has to follow them over further pages. The others have 151 to 549
        // characters.
        var written = WriteRows(400, value: index => new string((char)('a' + index % 26), index % 50 == 0 ? 70_000 : 150 + index));
        using (var store = KeyValueStore.Open(StorePath))
        {
            foreach (var (key, number) in (ReadOnlySpan<(string, int)>)[("zero", 0), ("one", 1), ("small", -7), ("large", int.MaxValue), ("low", int.MinValue)])
                store.SetInt(key, number);
            store.SetFloat("health", 35.25f);
            // SQLite can leave a deleted row's bytes in its page, and the reader must not bring
            // that row back.
            store.DeleteKey("key-007");
        }
        written.Remove("key-007");

        var (rows, unreadable) = DamagedStoreReader.Read(StorePath);

        Assert.Equal(0, unreadable);
        // ToDictionary throws on a repeated key, so this also checks that no row is returned
        // twice.
        var read = rows.ToDictionary(row => row.Key, row => row.Value);
        // 399 texts remain after the deletion; five integers and one float make 405.
        Assert.Equal(written.Count + 6, read.Count);
        Assert.All(written, pair => Assert.Equal(pair.Value, read[pair.Key]));
        // Raw values come back as SQLite holds them, 64-bit integers and doubles, so the boxed
        // expectations need those types to be equal. 35.25 is exact as a float and does not change
        // when widened.
        Assert.Equal<object>([0L, 1L, -7L, (long)int.MaxValue, (long)int.MinValue, 35.25], new[] { "zero", "one", "small", "large", "low", "health" }.Select(key => read[key]));
    }

    [Fact]
    public void A_realistic_store_damaged_inside_its_only_page_keeps_the_coins_the_level_and_the_name()
    {
        WriteRows(40, value: index => $"setting {index}");
        using (var store = KeyValueStore.Open(StorePath))
        {
            // SQLite fills a page from its end backwards, so these rows, written last, lie away
            // from the bytes damaged below.
            store.SetInt("StoreCoin", 1234);
            store.SetInt("LevelCurrentIngame", 17);
            store.SetString("NamePlayer", "Ada");
        }
        var bytes = File.ReadAllBytes(StorePath);
        Flip(bytes, offset: 2 * 4096 - 100, count: 100); // the oldest rows lie at the end of the page
        File.WriteAllBytes(StorePath, bytes);

        using var salvaged = KeyValueStore.Open(StorePath);

        Assert.NotNull(salvaged.Salvage);
        Assert.Equal(1234, salvaged.GetInt("StoreCoin"));
        Assert.Equal(17, salvaged.GetInt("LevelCurrentIngame"));
        Assert.Equal("Ada", salvaged.GetString("NamePlayer"));
    }

    [Fact]
    public void Read_page_by_page_the_rows_still_in_the_log_come_at_their_latest_value()
    {
        using (var store = KeyValueStore.Open(StorePath))
            store.SetInt("coins", 1);
        var snapshot = _folder.File("snapshot");
        using (var connection = new SqliteConnection($"Data Source={StorePath};Pooling=False"))
        {
            // The files as a killed game leaves them: the latest writes only in the log.
            connection.Open();
            // Without automatic checkpoints the new values stay in the -wal file, while the main
            // file still has coins = 1.
            RunSql(connection, "PRAGMA wal_autocheckpoint = 0; UPDATE entries SET value = 2 WHERE key = 'coins'; INSERT INTO entries VALUES ('level', 1, 9);");
            // Copied while the connection is open, because closing the last one would move the log
            // into the database and delete it.
            File.Copy(StorePath, snapshot);
            File.Copy(StorePath + "-wal", snapshot + "-wal");
        }

        var (rows, _) = DamagedStoreReader.Read(snapshot);

        Assert.Equal([new StoredRow("coins", ValueKind.Int, 2L), new StoredRow("level", ValueKind.Int, 9L)], rows.OrderBy(row => row.Key));
    }

    [Fact]
    public void A_table_of_another_definition_is_set_aside_and_its_readable_rows_kept()
    {
        KeyValueStore.Open(StorePath).Dispose();
        // SQLite keeps a WITHOUT ROWID table in an index-style tree, so its rows are laid out
        // differently from the store's usual ones. Of the three rows, the one with a NULL kind
        // cannot be typed, which leaves two.
        RunSql("""
            DROP TABLE entries;
            CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, kind INTEGER, value) WITHOUT ROWID;
            INSERT INTO entries VALUES ('coins', 1, 500), ('broken', NULL, 1), ('name', 3, 'Ada');
            """);

        using var store = KeyValueStore.Open(StorePath);

        Assert.Equal(2, store.Salvage?.ValuesKept);
        Assert.Equal(500, store.GetInt("coins"));
        Assert.Equal("Ada", store.GetString("name"));
        Assert.False(store.HasKey("broken"));
    }

    [Fact]
    public void A_row_of_an_unknown_kind_is_skipped_with_a_line_and_the_rest_reads()
    {
        KeyValueStore.Open(StorePath).Dispose();
        RunSql("INSERT INTO entries VALUES ('odd', 9, 1), ('coins', 1, 500);");

        using var store = KeyValueStore.Open(StorePath);

        Assert.Null(store.Salvage);
        // The row is in the table, yet both the getter and HasKey must treat it as missing.
        Assert.Equal(-1, store.GetInt("odd", -1));
        Assert.False(store.HasKey("odd"));
        Assert.Equal(500, store.GetInt("coins"));
        // The replacement lets the logged line name the key either in quotes or as key odd.
        Assert.Contains("\"odd\"", _log.ToString().Replace("key odd", "\"odd\""));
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
        // SQLite takes a file of zero length as a new, empty database, so there is nothing to
        // rescue.
        File.WriteAllBytes(StorePath, []);

        using (var store = KeyValueStore.Open(StorePath))
            store.SetString("name", "Ada");

        using var reopened = KeyValueStore.Open(StorePath);
        Assert.Equal("Ada", reopened.GetString("name"));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.corrupt-*"));
    }

    /// <summary>
    /// Closes the store before returning, so that callers can read the file's bytes or open it
    /// again.
    /// </summary>
    private Dictionary<string, string> WriteRows(int count, Func<int, string> value)
    {
        var written = Enumerable.Range(0, count).ToDictionary(i => $"key-{i:D3}", value);
        using var store = KeyValueStore.Open(StorePath);
        foreach (var (key, text) in written) store.SetString(key, text);
        return written;
    }

    // Returns how many rows the damage may cost: those of the pages it touches.
    private static int Flip(byte[] bytes, int offset, int count)
    {
        var random = new Random(offset);
        // Next(1, 256) gives 1 to 255, and XOR with a value other than zero changes each byte in
        // the range. The seed makes the damage the same on each run.
        for (var i = offset; i < offset + count; i++) bytes[i] ^= (byte)random.Next(1, 256);
        // Two pages at about 200 bytes a row: 8192 / 200 = 40.
        return 2 * 4096 / 200;
    }

    private static int Truncate(ref byte[] bytes, int length)
    {
        var cut = (bytes.Length - length) / 200;
        bytes = bytes[..length];
        // Adds one page's worth, 20 rows, to those in the cut bytes: losing 12 pages allows 245 +
        // 20 = 265.
        return cut + 4096 / 200;
    }

    /// <summary>
    /// GetFiles promises no order, so the names are sorted to make two snapshots comparable as
    /// text.
    /// </summary>
    private string Snapshot() => string.Join("|", Directory.GetFiles(_folder.Path).Order()
        .Select(file => $"{Path.GetFileName(file)}:{Convert.ToHexString(File.ReadAllBytes(file))}"));

    private void RunSql(string sql)
    {
        // Without pooling, disposing the connection closes the file, so a test can read it or open
        // a store on it next.
        using var connection = new SqliteConnection($"Data Source={StorePath};Pooling=False");
        connection.Open();
        RunSql(connection, sql);
    }

    private static void RunSql(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        // Seeded with the count, so a failing run can be repeated with the same bytes.
        new Random(count).NextBytes(bytes);
        return bytes;
    }
}
