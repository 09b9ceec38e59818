/*
 * Puts the saved game into trouble, starts the real game on it and checks the status, the message
 * and the files left behind. For a store that will not open, Prepare sets up the named trouble and
 * may return an object that keeps it in place while the game runs. The other two tests make their
 * trouble with a second process and with a disk filled between two runs. TinyDisk supplies the
 * small disks, and tests that need one are skipped where it cannot be mounted.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Kestrova.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Kestrova.Desktop.Tests;

/// <summary>The saved game against what the disk and the player can do: files that will not open, a second game, a disk that fills up.</summary>
public class SavedStateTests
{
    private static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null, ["SDL_VIDEODRIVER"] = null };

    [SkippableTheory]
    [InlineData("locked by another program", "another program holds it locked")]
    [InlineData("a folder in the file's place", "{store} is a folder, not a file")]
    [InlineData("a folder in its log's place", "{store}-wal is a folder, not a file")]
    [InlineData("a read-only file", "it cannot be written")]
    [InlineData("a forbidden file", "permission to open it is denied")]
    [InlineData("a full disk", "the disk is full")]
    [InlineData("a newer version", "a newer version of Kestrova saved it")]
    [UnsupportedOSPlatform("windows")]
    public void A_store_that_cannot_be_opened_stops_the_start_with_one_line_that_says_what_to_do_and_status_1(string trouble, string reason)
    {
        using var folder = new TempFolder();
        // Only the full disk needs a mount of its own; in the other cases disk stays null, the
        // skip below does not apply and the data goes to the temporary folder.
        using var disk = trouble == "a full disk" ? new TinyDisk(kilobytes: 256) : null;
        Skip.If(disk is { IsMounted: false }, disk?.SkipReason);
        var data = disk?.File("data") ?? folder.File("data");
        var store = Path.Combine(data, "kestrova.db");
        Directory.CreateDirectory(data);
        var asPlayer = trouble is "a read-only file" or "a forbidden file";
        Skip.If(asPlayer && !GameProcess.CanRunAsPlayer, "Run as root, the game would write the file anyway, and setpriv is missing to stop it.");
        // Declared after folder and disk, so it is disposed before them: the lock on the store is
        // let go before the place it lies in is taken away.
        using var holder = Prepare(trouble, store, disk);
        // Read only where nothing holds a lock: closing any handle on the file drops this process's locks on it.
        var before = trouble == "a newer version" ? Snapshot(store) : null;
        var clock = Stopwatch.StartNew();

        var result = GameProcess.Run(["--headless", "--frames", "30", "--data-dir", data], NoDisplay, asPlayer);

        Assert.True(result.ExitCode == 1, $"exit {result.ExitCode}\n{result.Errors}");
        // A store that stays locked must be given up within this limit, not waited for.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(15), $"the start took {clock.Elapsed}");
        var line = Assert.Single(result.Errors.Split('\n'), l => l.Contains("cannot open the saved game"));
        // Attributes hold constants only, so the path of this run is put in for {store} here;
        // "{store}-wal is a folder" then names the path ending in kestrova.db-wal.
        Assert.Contains($"cannot open the saved game {store}: {reason.Replace("{store}", store)}", line);
        // Wants a full stop, a space and a capital, then text up to a closing full stop, as in
        // "... locked. Close that program." The group in the middle lets dots inside that advice
        // pass, as in a file name.
        Assert.Matches(@"\. [A-Z][^.]+(\.[^.]+)*\.$", line.TrimEnd()); // ends with what to do
        Assert.DoesNotContain("   at ", result.Errors);
        // On the full disk there is no room for a log line, so only standard error is checked
        // there.
        if (disk is null) Assert.Contains(line.Trim(), File.ReadAllText(Path.Combine(data, "kestrova.log")));
        // The refused start must leave the newer store as it was, byte for byte, with no new file
        // beside it.
        if (before is not null) Assert.Equal(before, Snapshot(store));
    }

    [Fact]
    public void A_second_game_on_the_same_data_folder_says_so_exits_1_and_leaves_the_first_ones_files_alone()
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        var log = Path.Combine(data, "kestrova.log");
        // Without --frames the first game runs until the finally block kills it, so it holds the
        // data folder throughout.
        using var first = GameProcess.Start(["--headless", "--data-dir", data], NoDisplay);
        try
        {
            // The second game must come second: without this wait it could take the folder before
            // the first one has started.
            WaitFor(() => File.Exists(log) && File.ReadAllText(log).Contains("Kestrova starts"));
            var firstLine = File.ReadLines(log).First();

            var second = GameProcess.Run(["--headless", "--frames", "1", "--data-dir", data], NoDisplay);

            Assert.Equal(1, second.ExitCode);
            Assert.Contains($"another Kestrova is already running with the data folder {data}", second.Errors);
            Assert.Equal(firstLine, File.ReadLines(log).First());
            Assert.False(File.Exists(log + ".1"), "the second start turned the first one's log over");
        }
        finally
        {
            first.Kill();
            // Kill only asks for the end. The lock goes with the process, so the last run below
            // has to wait for its exit.
            first.WaitForExit();
        }
        // The system lets a killed game's lock go.
        Assert.Equal(0, GameProcess.Run(["--headless", "--frames", "1", "--data-dir", data], NoDisplay).ExitCode);
    }

    [SkippableFact]
    public void Writes_the_disk_refuses_in_a_match_leave_the_match_playing_and_end_the_run_with_status_4()
    {
        using var disk = new TinyDisk(kilobytes: 2048);
        Skip.IfNot(disk.IsMounted, disk.SkipReason);
        var data = disk.File("data");
        // A run while there is still room creates the store, so that the full disk meets the
        // writes of the match and not the making of the file.
        Assert.Equal(0, GameProcess.Run(["--headless", "--frames", "5", "--data-dir", data], NoDisplay).ExitCode);
        // Room for the store's shared memory, which SQLite sizes as it opens, and a few log lines; none for its log.
        disk.Fill(bytesLeft: 40 * 1024);

        var result = GameProcess.Run(["--headless", "--frames", "240", "--scene", "GameplayScene", "--data-dir", data], NoDisplay);

        Assert.Equal(4, result.ExitCode);
        Assert.Contains("failed (DiskFull)", result.Errors);
        Assert.Contains("CSLevelLog", result.Errors); // the match started: its level log
        Assert.Matches(@"\d+ changes could not be saved \(DiskFull\) and are lost: ", result.Errors);
        // The pattern is tied to the end of the errors, so this must be the last thing said. The 0
        // shows that refused writes do not count as failures of the game loop.
        Assert.Matches(@"Kestrova ends with status 4: 0 failures in the game loop, \d+ changes unsaved\.\s*$", result.Errors);
    }

    // What holds the trouble in place while the game starts; disposed after.
    [UnsupportedOSPlatform("windows")]
    private static IDisposable? Prepare(string trouble, string store, TinyDisk? disk)
    {
        // Comes before the store is made, because the folder has to take the path the file would
        // have.
        if (trouble == "a folder in the file's place")
        {
            Directory.CreateDirectory(store);
            return null;
        }
        // The remaining cases begin with a sound store, made by the game's own code and closed
        // again, and then spoil it.
        KeyValueStore.Open(store).Dispose();
        switch (trouble)
        {
            case "locked by another program":
                // With pooling off, disposing the connection closes the file and ends its lock; a
                // pooled one could keep both.
                var holder = new SqliteConnection($"Data Source={store};Pooling=False");
                holder.Open();
                using (var command = holder.CreateCommand())
                {
                    // Held from the first write on, as a program that keeps the file to itself holds it.
                    command.CommandText = "PRAGMA locking_mode = EXCLUSIVE; INSERT INTO entries VALUES ('held', 1, 1);";
                    command.ExecuteNonQuery();
                }
                return holder;
            case "a folder in its log's place":
                Directory.CreateDirectory(store + "-wal");
                break;
            case "a read-only file":
                File.SetUnixFileMode(store, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
                break;
            case "a forbidden file":
                File.SetUnixFileMode(store, UnixFileMode.None);
                break;
            case "a full disk":
                // The store goes first, so the start has to make a new one. Filling comes after,
                // to take up the room the deletion gave back too.
                File.Delete(store);
                disk!.Fill(bytesLeft: 0);
                break;
            case "a newer version":
                using (var connection = new SqliteConnection($"Data Source={store};Pooling=False"))
                {
                    connection.Open();
                    using var command = connection.CreateCommand();
                    // SQLite keeps user_version in the file for the application's own use; the
                    // game is expected to refuse 2 as newer than its own.
                    command.CommandText = "PRAGMA user_version = 2;";
                    command.ExecuteNonQuery();
                }
                break;
        }
        return null;
    }

    /// <summary>
    /// Every entry whose name starts with kestrova.db, SQLite's side files included, in sorted
    /// order so that two snapshots compare. A file adds its path and its bytes in hex, a folder
    /// only its path.
    /// </summary>
    private static string Snapshot(string store) => string.Join("|", Directory.GetFileSystemEntries(Path.GetDirectoryName(store)!, "kestrova.db*").Order()
        .Select(file => File.Exists(file) ? $"{file}:{Convert.ToHexString(File.ReadAllBytes(file))}" : file));

    /// <summary>
    /// Looks every 50 ms and throws after 60 s, so a first game that never comes up fails the test
    /// instead of hanging it.
    /// </summary>
    private static void WaitFor(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(60)) throw new TimeoutException("the first game did not start");
            Thread.Sleep(50);
        }
    }
}
