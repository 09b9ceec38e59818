/*
 * Checks that a match recording survives being written and read, that damaged input is refused,
 * and that the replay folder is pruned. Most tests pass a recording through Bytes and RoundTrip,
 * that is ReplayFormat.Write and Read in memory. The damage cases go one level deeper: Raw unpacks
 * the gzip layer, Patch changes bytes at a fixed offset, and Recompress packs the result again, so
 * that the fault is met by the format's own checks and not by gzip.
 */
using System.IO.Compression;
using Kestrova.Gameplay.Player;
using Kestrova.Gameplay.Replay;

namespace Kestrova.Game.Tests.gameplay.replay;

public class ReplayFormatTests
{
    private static MatchRecording Sample()
    {
        var recording = new MatchRecording
        {
            Seed = -42,
            Level = 7,
            Mode = TypeMode.TwoPlayer,
            Saved = [new("Level", 3), new("HealthPlayerPlus", 35.5f), new("Player_CurrentWeapon", "Gun"), new("NaN", float.NaN)],
        };
        // The frames cover one stick held, both held, and a stick with other flags at another
        // aspect ratio. The saved values mix int, float and string, with NaN among them.
        var held = new StickFrame(0.5f, -0.25f, 116.5f, StickFlags.Touch | StickFlags.TouchTutorial);
        recording.Frames.Add(new ReplayFrame(held, default, 16f / 9f));
        recording.Frames.Add(new ReplayFrame(held, held, 16f / 9f));
        recording.Frames.Add(new ReplayFrame(default, held with { Flags = StickFlags.ClickUp }, 4f / 3f));
        recording.SecondHashes.AddRange([1UL, ulong.MaxValue]);
        return recording;
    }

    [Fact]
    public void A_recording_reads_back_as_written()
    {
        var read = RoundTrip(Bytes(Sample()));
        var sample = Sample();
        Assert.Equal((sample.Seed, sample.Level, sample.Mode), (read.Seed, read.Level, read.Mode));
        Assert.Equal(sample.Saved.Select(e => e.Key), read.Saved.Select(e => e.Key));
        // Compared through Equals, for which NaN equals NaN; with == this would fail on the last
        // entry.
        Assert.Equal(sample.Saved.Select(e => e.Value), read.Saved.Select(e => e.Value));
        Assert.Equal(sample.Frames, read.Frames);
        Assert.Equal(sample.SecondHashes, read.SecondHashes);
    }

    /// <summary>
    /// The offsets follow the unpacked layout: the magic at 0, the version at 8, the level at 14,
    /// the mode at 18, the count of saved values at 19 and the first key's text at 23. A change to
    /// the header has to move them too, or the cases would damage something else than they name.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damaged => new()
    {
        { "not compressed", _ => "not a replay at all"u8.ToArray() },
        { "cut short", bytes => Recompress(Raw(bytes)[..40]) },
        { "another file's magic", bytes => Recompress(Patch(Raw(bytes), 0, "PNGFILE!"u8.ToArray())) },
        { "a later version", bytes => Recompress(Patch(Raw(bytes), 8, [9, 0])) },
        { "level 0", bytes => Recompress(Patch(Raw(bytes), 14, BitConverter.GetBytes(0))) },
        { "an unknown mode", bytes => Recompress(Patch(Raw(bytes), 18, [7])) },
        { "a huge count of saved values", bytes => Recompress(Patch(Raw(bytes), 19, BitConverter.GetBytes(int.MaxValue))) },
        { "a text longer than any key", bytes => Recompress(Patch(Raw(bytes), 23, [0xFF, 0xFF, 0x7F])) },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_is_refused_with_the_reason(string damage, Func<byte[], byte[]> harm)
    {
        // Assert.Throws wants exactly this type, so an end-of-stream or gzip error that escapes
        // the reader fails the test.
        var error = Assert.Throws<ReplayFormatException>(() => RoundTrip(harm(Bytes(Sample()))));
        Assert.False(string.IsNullOrWhiteSpace(error.Message), damage);
    }

    [Fact]
    public void A_saved_text_too_long_to_read_back_is_left_out_of_the_file()
    {
        // One character over the limit. The whole entry is dropped, not shortened, and the entry
        // after it is still written.
        var recording = new MatchRecording { Level = 1, Saved = [new("cache", new string('x', ReplayFormat.LongestText + 1)), new("Level", 2)] };
        recording.Frames.Add(new ReplayFrame(default, default, 16f / 9f));
        Assert.Equal(["Level"], RoundTrip(Bytes(recording)).Saved.Select(e => e.Key));
    }

    [Fact]
    public void A_stick_no_hand_could_hold_is_refused()
    {
        var recording = Sample();
        recording.Frames.Add(new ReplayFrame(new StickFrame(float.PositiveInfinity, 0f, 0f, StickFlags.Touch), default, 16f / 9f));
        // Writing and reading both happen inside the lambda, so a refusal by either one passes.
        Assert.Throws<ReplayFormatException>(() => RoundTrip(Bytes(recording)));
    }

    [Fact]
    public void The_folder_keeps_the_newest_twenty()
    {
        var folder = Directory.CreateTempSubdirectory("kestrova-replays-").FullName;
        try
        {
            ReplayLibrary.Folder = folder;
            // ToList makes the saves happen here, before the folder is read. Three more than the
            // limit are written, so the oldest three have to go.
            var written = Enumerable.Range(0, ReplayLibrary.Kept + 3).Select(_ => ReplayLibrary.Save(Sample())!).ToList();
            var kept = ReplayLibrary.Newest(folder);
            Assert.Equal(ReplayLibrary.Kept, kept.Count);
            // Newest lists the latest recording first, so the last path written is at index 0.
            Assert.Equal(written[^1], kept[0]);
            Assert.DoesNotContain(written[0], kept);
            Assert.Empty(Directory.GetFiles(folder, "*.partial"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static byte[] Bytes(MatchRecording recording)
    {
        using var stream = new MemoryStream();
        ReplayFormat.Write(recording, stream);
        return stream.ToArray();
    }

    private static MatchRecording RoundTrip(byte[] bytes) => ReplayFormat.Read(new MemoryStream(bytes));

    private static byte[] Raw(byte[] compressed)
    {
        using var zip = new GZipStream(new MemoryStream(compressed), CompressionMode.Decompress);
        using var raw = new MemoryStream();
        zip.CopyTo(raw);
        return raw.ToArray();
    }

    private static byte[] Recompress(byte[] raw)
    {
        using var stream = new MemoryStream();
        // The inner using closes the gzip stream before ToArray, as its last bytes are written on
        // closing; leaveOpen keeps the memory stream usable after that.
        using (var zip = new GZipStream(stream, CompressionLevel.Fastest, leaveOpen: true)) zip.Write(raw);
        return stream.ToArray();
    }

    /// <summary>
    /// Overwrites in place and returns the same array, so pass a fresh one, as Raw gives. The
    /// length stays the same, and bytes that don't fit throw.
    /// </summary>
    private static byte[] Patch(byte[] raw, int at, byte[] with)
    {
        with.CopyTo(raw, at);
        return raw;
    }
}
