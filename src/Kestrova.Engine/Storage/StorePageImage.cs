using System.Buffers.Binary;

namespace Kestrova.Engine.Storage;

/// <summary>
/// The pages of a store file as SQLite would see them, read without SQLite: the file's pages with the
/// committed pages of its write-ahead log laid over them. Nothing is written to either file.
/// </summary>
internal sealed class StorePageImage
{
    private const int DefaultPageSize = 4096;
    private const int LogHeaderSize = 32;
    private const int FrameHeaderSize = 24;
    private const uint LogMagic = 0x377F0682; // the low bit tells the checksums' byte order

    private readonly byte[] _file;
    private readonly Dictionary<uint, byte[]> _logged = [];

    private StorePageImage(byte[] file, byte[] log)
    {
        _file = file;
        HasHeader = StoreFileHeader.HasMagic(file);
        PageSize = HasHeader && ValidPageSize(HeaderPageSize(file)) is { } size ? size
            : LogPageSize(log) ?? DefaultPageSize;
        // Bytes kept free at the end of each page; an unknown header is taken to keep none.
        UsableSize = PageSize - (HasHeader ? file[20] : 0);
        PageCount = (uint)(file.Length / PageSize);
        ReadLog(log);
    }

    public int PageSize { get; }
    public int UsableSize { get; }
    public uint PageCount { get; private set; }

    /// <summary>Whether page 1 of the file starts as an SQLite file does, so its header fields can be trusted.</summary>
    public bool HasHeader { get; }

    public static StorePageImage Read(string path) =>
        new(ReadIfThere(path), ReadIfThere(path + "-wal"));

    /// <summary>Page <paramref name="number"/> (from 1), or nothing when the image has no such page.</summary>
    public ReadOnlySpan<byte> Page(uint number)
    {
        if (number < 1 || number > PageCount) return [];
        if (_logged.TryGetValue(number, out var logged)) return logged;
        var start = (long)(number - 1) * PageSize;
        return start + PageSize <= _file.Length ? _file.AsSpan((int)start, PageSize) : [];
    }

    // Frames count from the log's header up to its last commit; a frame of an older log, or one cut
    // short, ends it, as SQLite would read it.
    private void ReadLog(byte[] log)
    {
        if (LogPageSize(log) != PageSize) return;
        var salt1 = BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(16));
        var salt2 = BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(20));
        var pending = new List<(uint Number, byte[] Page)>();
        for (var offset = LogHeaderSize; offset + FrameHeaderSize + PageSize <= log.Length; offset += FrameHeaderSize + PageSize)
        {
            var frame = log.AsSpan(offset, FrameHeaderSize);
            if (BinaryPrimitives.ReadUInt32BigEndian(frame[8..]) != salt1 || BinaryPrimitives.ReadUInt32BigEndian(frame[12..]) != salt2)
                break;
            pending.Add((BinaryPrimitives.ReadUInt32BigEndian(frame), log.AsSpan(offset + FrameHeaderSize, PageSize).ToArray()));
            var pagesAfterCommit = BinaryPrimitives.ReadUInt32BigEndian(frame[4..]);
            if (pagesAfterCommit == 0) continue;
            foreach (var (number, page) in pending) _logged[number] = page;
            pending.Clear();
            PageCount = pagesAfterCommit;
        }
    }

    private static int? LogPageSize(byte[] log) =>
        log.Length >= LogHeaderSize && (BinaryPrimitives.ReadUInt32BigEndian(log) & ~1u) == LogMagic
            ? ValidPageSize(BinaryPrimitives.ReadInt32BigEndian(log.AsSpan(8)))
            : null;

    // The header keeps 65536 as 1, since it has two bytes for it.
    private static int HeaderPageSize(byte[] file)
    {
        var size = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(16));
        return size == 1 ? 65536 : size;
    }

    private static int? ValidPageSize(int size) => size is >= 512 and <= 65536 && (size & (size - 1)) == 0 ? size : null;

    private static byte[] ReadIfThere(string path) => File.Exists(path) ? File.ReadAllBytes(path) : [];
}
