using System.Buffers.Binary;

namespace Kestrova.Engine.Storage;

/// <summary>What the first bytes of a store file say, read before SQLite opens it.</summary>
internal static class StoreFileHeader
{
    public const int Size = 100;

    private static readonly byte[] Magic = "SQLite format 3\0"u8.ToArray();
    private const int UserVersionOffset = 60;
    private const int ApplicationIdOffset = 68;

    public static bool HasMagic(ReadOnlySpan<byte> header) => header.Length >= Size && header[..Magic.Length].SequenceEqual(Magic);

    /// <summary>True for a database file, and for a missing or empty file, which SQLite makes into one.</summary>
    public static bool IsDatabaseOrEmpty(string path)
    {
        var header = Read(path);
        return header.Length == 0 || HasMagic(header);
    }

    /// <summary>True when the file is one of our stores written by a newer version than <paramref name="version"/>.</summary>
    public static bool IsNewerStore(string path, long applicationId, long version)
    {
        var header = Read(path);
        return HasMagic(header)
            && BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(ApplicationIdOffset)) == applicationId
            && BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(UserVersionOffset)) > version;
    }

    private static byte[] Read(string path)
    {
        if (!File.Exists(path))
            return [];
        using var file = File.OpenRead(path);
        var header = new byte[Size];
        var read = file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        return read == 0 ? [] : header[..read];
    }
}
