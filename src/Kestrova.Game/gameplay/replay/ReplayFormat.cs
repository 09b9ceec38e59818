/*
 * Turns a match recording into a compact stream of bytes and back, for ReplayLibrary.Save on the
 * writing side. Write and ReadBody are mirror images that go through the same fields in the same
 * order; no field is named or marked in the stream, so a change to one side must be made in the
 * other. Both frame loops carry the previous frame along from the same starting value, which lets
 * a frame leave out what did not change. On the way in, Count, Text, ReadFrame and ReadStick check
 * what they read before it reaches the recording, and a refusal surfaces as a
 * ReplayFormatException. Nothing is kept between calls.
 */
using System.IO.Compression;
using System.Text;

namespace Kestrova.Gameplay.Replay;

/// <summary>
/// The replay file: a compressed little-endian stream of a magic word and version, the match's
/// seed, level and mode, its saved values, the frames (each side's stick and the view's shape
/// written only when they change) and the hashes. A file is outside input: every count, length,
/// name and number is checked before it is used, and anything else is refused with the reason.
/// </summary>
public static class ReplayFormat
{
    public const string Extension = ".kreplay";
    /// <summary>
    /// ReadBody accepts this number alone, so a change to the layout needs a new one; otherwise
    /// older files would pass the check and be read with their fields shifted.
    /// </summary>
    public const ushort Version = 1;
    private static readonly byte[] Magic = "KESTRPLY"u8.ToArray();

    public const int MostSavedValues = 2_000;
    /// <summary>
    /// Counted in UTF-8 bytes, not characters. Write filters by it and Text refuses by it, and both
    /// let a text of exactly this length through.
    /// </summary>
    public const int LongestText = 65_536;

    /// <summary>All the saved texts of one replay together.</summary>
    public const int MostTextBytes = 4 << 20;

    /// <summary>An hour of frames at 60 a second.</summary>
    public const int MostFrames = 60 * 60 * 60;

    /// <summary>
    /// Bits of the byte that opens each frame. They are stored in files, so their values are part
    /// of the format: 5, for example, means the player's stick and then the view's shape follow.
    /// </summary>
    private const byte PlayerChanged = 1;
    private const byte SecondChanged = 2;
    private const byte AspectChanged = 4;
    private const byte KnownChanges = PlayerChanged | SecondChanged | AspectChanged;

    /// <summary>
    /// The kind byte stored between a saved key and its value; it tells ReadSaved how many bytes to
    /// take and as what type.
    /// </summary>
    private const byte IntValue = 1;
    private const byte FloatValue = 2;
    private const byte TextValue = 3;

    /// <summary>
    /// Writes the whole recording and leaves the stream open for its owner to close.
    /// </summary>
    public static void Write(MatchRecording recording, Stream stream)
    {
        // Disposal runs in reverse order as the method ends: the writer flushes into the
        // compressor, which then writes out its last block. The stream is complete only after
        // that, so a caller must not use it before Write returns.
        using var zip = new GZipStream(stream, CompressionLevel.Optimal, leaveOpen: true);
        using var writer = new BinaryWriter(zip, Encoding.UTF8);
        writer.Write(Magic);
        writer.Write(Version);
        writer.Write(recording.Seed);
        writer.Write(recording.Level);
        writer.Write((byte)recording.Mode);
        // A value too long to be read back is left out; nothing a fight reads is that long.
        var saved = recording.Saved.Where(entry => Encoding.UTF8.GetByteCount(entry.Key) <= LongestText
            && (entry.Value is not string text || Encoding.UTF8.GetByteCount(text) <= LongestText)).ToList();
        // Counted after the filter above, so it equals the number of entries that follow; a count
        // of the unfiltered list would make the reader take frame data for saved values.
        writer.Write(saved.Count);
        foreach (var (key, value) in saved) WriteSaved(writer, key, value);
        writer.Write(recording.Frames.Count);
        // ReadBody must start from the same value. NaN equals no real shape, so the first frame's
        // shape is always stored, while a stick at rest equals the default and costs nothing: a
        // first frame with both sticks at rest takes 5 bytes, the change byte and a float.
        var last = new ReplayFrame(default, default, float.NaN);
        foreach (var frame in recording.Frames)
        {
            WriteFrame(writer, frame, last);
            last = frame;
        }
        writer.Write(recording.SecondHashes.Count);
        foreach (var hash in recording.SecondHashes) writer.Write(hash);
    }

    public static MatchRecording Read(Stream stream)
    {
        // The failures listed in the filter become one exception type with a reason. A
        // ReplayFormatException thrown by ReadBody is not in the list, so it passes through with
        // its own message.
        try
        {
            using var zip = new GZipStream(stream, CompressionMode.Decompress, leaveOpen: true);
            using var reader = new BinaryReader(zip, Encoding.UTF8);
            return ReadBody(reader);
        }
        catch (Exception error) when (error is EndOfStreamException or InvalidDataException or IOException or DecoderFallbackException or FormatException)
        {
            throw new ReplayFormatException($"the file is cut short or not a replay ({error.Message})", error);
        }
    }

    /// <summary>A replay file is a few kilobytes; one past this is not read at all.</summary>
    public const long LargestFile = 16L << 20;

    /// <summary>
    /// Opening the file happens outside the other overload's try, so a missing or locked file
    /// raises its usual exception and not a ReplayFormatException.
    /// </summary>
    public static MatchRecording Read(string path)
    {
        using var file = File.OpenRead(path);
        // This measures the compressed size; what it unpacks to is bounded by the counts and
        // lengths checked in ReadBody.
        if (file.Length > LargestFile) throw new ReplayFormatException($"it is {file.Length} bytes long; a replay is at most {LargestFile}");
        return Read(file);
    }

    private static MatchRecording ReadBody(BinaryReader reader)
    {
        // ReadBytes returns fewer bytes at the end of the stream instead of throwing, so an empty
        // or very short file fails the comparison and is refused here.
        if (!reader.ReadBytes(Magic.Length).AsSpan().SequenceEqual(Magic)) throw new ReplayFormatException("it is not a Kestrova replay");
        var version = reader.ReadUInt16();
        if (version != Version) throw new ReplayFormatException($"it is a replay of version {version}; this game plays version {Version}");
        var seed = reader.ReadInt32();
        var level = reader.ReadInt32();
        if (level < 1) throw new ReplayFormatException($"its level {level} is not a level");
        var mode = (TypeMode)reader.ReadByte();
        if (mode is not (TypeMode.OnePlayer or TypeMode.TwoPlayer)) throw new ReplayFormatException($"its mode {(int)mode} is not a match mode");
        var saved = new List<KeyValuePair<string, object>>();
        var savedCount = Count(reader, MostSavedValues, "saved values");
        // Running total over keys and text values alike, passed by reference so that many texts of
        // allowed length still cannot pass MostTextBytes together.
        var textBytes = 0;
        for (var i = 0; i < savedCount; i++) saved.Add(ReadSaved(reader, ref textBytes));
        var recording = new MatchRecording { Seed = seed, Level = level, Mode = mode, Saved = saved };
        var frames = Count(reader, MostFrames, "frames");
        var last = new ReplayFrame(default, default, float.NaN);
        for (var i = 0; i < frames; i++)
        {
            last = ReadFrame(reader, last, first: i == 0);
            recording.Frames.Add(last);
        }
        // One hash stands for a second of play, so the longest recording allows 216,000 / 60 + 1 =
        // 3,601 of them, one to spare.
        var hashes = Count(reader, MostFrames / 60 + 1, "hashes");
        for (var i = 0; i < hashes; i++) recording.SecondHashes.Add(reader.ReadUInt64());
        return recording;
    }

    private static void WriteSaved(BinaryWriter writer, string key, object value)
    {
        writer.Write(key);
        switch (value)
        {
            case int whole:
                writer.Write(IntValue);
                writer.Write(whole);
                break;
            case float real:
                writer.Write(FloatValue);
                writer.Write(real);
                break;
            // A string lands here, and so would any other type, stored as its text. BinaryWriter
            // puts the byte length before the characters, which is the form Text takes apart.
            default:
                writer.Write(TextValue);
                writer.Write(value.ToString() ?? "");
                break;
        }
    }

    private static KeyValuePair<string, object> ReadSaved(BinaryReader reader, ref int textBytes)
    {
        var key = Text(reader, "a saved key", ref textBytes);
        if (key.Length == 0) throw new ReplayFormatException("a saved value has no key");
        object value = reader.ReadByte() switch
        {
            IntValue => reader.ReadInt32(),
            FloatValue => reader.ReadSingle(),
            TextValue => Text(reader, $"the saved value of \"{key}\"", ref textBytes),
            var kind => throw new ReplayFormatException($"the saved value of \"{key}\" is of an unknown kind {kind}"),
        };
        return new(key, value);
    }

    private static void WriteFrame(BinaryWriter writer, ReplayFrame frame, ReplayFrame last)
    {
        // One byte of change bits, then only the changed parts: 1 byte when nothing moved, 14 when
        // one stick did, 31 when everything did. Equals is used for the shape because, unlike !=,
        // it treats NaN as equal to itself.
        var changes = (byte)((frame.Player != last.Player ? PlayerChanged : 0) | (frame.Second != last.Second ? SecondChanged : 0) |
            (!frame.Aspect.Equals(last.Aspect) ? AspectChanged : 0));
        writer.Write(changes);
        if ((changes & PlayerChanged) != 0) WriteStick(writer, frame.Player);
        if ((changes & SecondChanged) != 0) WriteStick(writer, frame.Second);
        if ((changes & AspectChanged) != 0) writer.Write(frame.Aspect);
    }

    private static ReplayFrame ReadFrame(BinaryReader reader, ReplayFrame last, bool first)
    {
        var changes = reader.ReadByte();
        // A bit outside the known three would mean data this reader cannot step over, so 9 (8 + 1)
        // is refused although its lowest bit is known.
        if ((changes & ~KnownChanges) != 0) throw new ReplayFormatException($"a frame carries unknown changes {changes}");
        // Without this the NaN starting shape would be carried over and refused below, with a less
        // helpful reason.
        if (first && (changes & AspectChanged) == 0) throw new ReplayFormatException("the first frame has no view shape");
        // The parts must be read in the order WriteFrame stores them; one that is absent keeps the
        // previous frame's value.
        var player = (changes & PlayerChanged) != 0 ? ReadStick(reader) : last.Player;
        var second = (changes & SecondChanged) != 0 ? ReadStick(reader) : last.Second;
        var aspect = (changes & AspectChanged) != 0 ? reader.ReadSingle() : last.Aspect;
        if (!float.IsFinite(aspect) || aspect <= 0f) throw new ReplayFormatException($"a frame's view shape {aspect} is not a shape");
        return new ReplayFrame(player, second, aspect);
    }

    private static void WriteStick(BinaryWriter writer, StickFrame stick)
    {
        writer.Write(stick.H);
        writer.Write(stick.V);
        writer.Write(stick.Angle);
        writer.Write((byte)stick.Flags);
    }

    private static StickFrame ReadStick(BinaryReader reader)
    {
        var h = reader.ReadSingle();
        var v = reader.ReadSingle();
        var angle = reader.ReadSingle();
        var flags = reader.ReadByte();
        const byte knownFlags = (byte)(StickFlags.Touch | StickFlags.TouchEnd | StickFlags.ClickUp | StickFlags.TouchTutorial);
        // The finite checks are needed beside the ranges, since a comparison with NaN is false and
        // NaN would slip past them. The limits themselves are allowed: an axis of 2 or an angle of
        // -360 passes.
        if (!float.IsFinite(h) || !float.IsFinite(v) || !float.IsFinite(angle) || MathF.Abs(h) > 2f || MathF.Abs(v) > 2f || MathF.Abs(angle) > 360f)
            throw new ReplayFormatException($"a stick reads ({h}, {v}) at {angle} degrees, which no stick can");
        if ((flags & ~knownFlags) != 0) throw new ReplayFormatException($"a stick carries unknown flags {flags}");
        return new StickFrame(h, v, angle, (StickFlags)flags);
    }

    /// <summary>
    /// Reads a count and bounds it before the caller loops on it, so a damaged number cannot start
    /// a huge loop. Zero is allowed and gives an empty list.
    /// </summary>
    private static int Count(BinaryReader reader, int most, string what)
    {
        var count = reader.ReadInt32();
        if (count < 0 || count > most) throw new ReplayFormatException($"it claims {count} {what}; at most {most} are allowed");
        return count;
    }

    // The length is checked before anything is read, so a claimed length cannot make the reader
    // gather more than a short text.
    private static string Text(BinaryReader reader, string what, ref int textBytes)
    {
        var bytes = reader.Read7BitEncodedInt();
        if (bytes < 0 || bytes > LongestText) throw new ReplayFormatException($"{what} claims {bytes} bytes; at most {LongestText} are allowed");
        // The sum cannot overflow: the total so far is at most 4,194,304 and one text adds at most
        // 65,536.
        textBytes += bytes;
        if (textBytes > MostTextBytes) throw new ReplayFormatException($"its saved texts pass {MostTextBytes} bytes");
        var data = reader.ReadBytes(bytes);
        // A short read means the stream ended inside the text; Read turns this into its "cut
        // short" refusal.
        if (data.Length < bytes) throw new EndOfStreamException();
        // Strict decoding throws on malformed UTF-8 where the default would put replacement
        // characters into a key or value; Read catches that too.
        return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(data);
    }
}
