using System.Buffers.Binary;
using System.Text;

namespace Kestrova.Engine.Storage;

/// <summary>
/// Reads every row that can still be read from a damaged store file, page by page, without SQLite:
/// SQLite gives up on a whole table at its first bad page, while the rows of the other pages are
/// whole. The table keeps its rows in an index tree (it has no row ids), in the cells of its leaf
/// and interior pages alike, each a record of key, kind and value. A cell that does not decode as such a record is counted as
/// unreadable; free pages, which may hold old rows, are left alone.
/// </summary>
internal static class DamagedStoreReader
{
    private const byte IndexLeafPage = 0x0A;
    private const byte IndexInteriorPage = 0x02;
    private const int MaxPayload = 1 << 24; // no value of ours comes near; a larger size is damage
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static (List<StoredRow> Rows, int Unreadable) Read(string path)
    {
        var image = StorePageImage.Read(path);
        var free = FreePages(image);
        var rows = new Dictionary<string, StoredRow>(StringComparer.Ordinal);
        var unreadable = 0;
        for (var number = 1u; number <= image.PageCount; number++)
        {
            if (!free.Contains(number)) ReadIndexPage(image, number, rows, ref unreadable);
        }
        return ([.. rows.Values], unreadable);
    }

    // An interior page's header and cells each start with four more bytes: a child page's number.
    private static void ReadIndexPage(StorePageImage image, uint number, Dictionary<string, StoredRow> rows, ref int unreadable)
    {
        var page = image.Page(number);
        var start = number == 1 ? StoreFileHeader.Size : 0;
        if (page.Length < start + 12 || page[start] is not (IndexLeafPage or IndexInteriorPage)) return;
        var child = page[start] == IndexInteriorPage ? 4 : 0;
        var cells = BinaryPrimitives.ReadUInt16BigEndian(page[(start + 3)..]);
        for (var i = 0; i < cells; i++)
        {
            var pointer = start + 8 + child + 2 * i;
            if (pointer + 2 > image.UsableSize) return;
            if (Payload(image, page, BinaryPrimitives.ReadUInt16BigEndian(page[pointer..]) + child) is { } payload
                && Decode(payload) is { } row && StoredValues.Fits(row))
                rows.TryAdd(row.Key, row);
            else
                unreadable++;
        }
    }

    // A cell is the payload's size and as much of it as the page holds, then the first overflow page.
    private static byte[]? Payload(StorePageImage image, ReadOnlySpan<byte> page, int cell)
    {
        var usable = image.UsableSize;
        if (cell >= usable || Varint(page[cell..usable]) is not { } size || size.Value > MaxPayload) return null;
        var total = (int)size.Value;
        var at = cell + size.Length;
        var local = LocalSize(usable, total);
        if (at + local + (local < total ? 4 : 0) > usable) return null;
        var payload = new byte[total];
        page.Slice(at, local).CopyTo(payload);
        var next = local < total ? BinaryPrimitives.ReadUInt32BigEndian(page[(at + local)..]) : 0u;
        for (var filled = local; filled < total; filled += usable - 4)
        {
            var overflow = image.Page(next);
            var take = Math.Min(usable - 4, total - filled);
            if (overflow.Length < 4 + take) return null;
            overflow.Slice(4, take).CopyTo(payload.AsSpan(filled));
            next = BinaryPrimitives.ReadUInt32BigEndian(overflow);
        }
        return payload;
    }

    // How much of a payload an index page keeps in the cell itself, as SQLite's file format fixes it.
    private static int LocalSize(int usable, int total)
    {
        var most = (usable - 12) * 64 / 255 - 23;
        if (total <= most) return total;
        var least = (usable - 12) * 32 / 255 - 23;
        var spread = least + (total - least) % (usable - 4);
        return spread <= most ? spread : least;
    }

    private static StoredRow? Decode(byte[] payload)
    {
        if (Varint(payload) is not { } header || header.Value > (ulong)payload.Length) return null;
        var types = new List<ulong>(3);
        for (var at = header.Length; at < (int)header.Value;)
        {
            if (types.Count == 3 || Varint(payload.AsSpan(at, (int)header.Value - at)) is not { } type) return null;
            types.Add(type.Value);
            at += type.Length;
        }
        if (types.Count != 3) return null;
        var body = (int)header.Value;
        if (Column(payload, types[0], ref body) is not string key
            || Column(payload, types[1], ref body) is not long kind
            || kind is < 1 or > 3
            || Column(payload, types[2], ref body) is not { } value
            || body != payload.Length)
            return null;
        return new StoredRow(key, (ValueKind)kind, value);
    }

    // A column's value by its serial type; null for NULL, a blob, or bytes that run past the record.
    private static object? Column(byte[] payload, ulong type, ref int at)
    {
        var length = type switch
        {
            >= 1 and <= 4 => (int)type,
            5 => 6,
            6 or 7 => 8,
            >= 12 when type <= MaxPayload * 2UL + 13 => (int)((type - 12) / 2),
            _ => 0,
        };
        if (at + length > payload.Length) return null;
        var bytes = payload.AsSpan(at, length);
        at += length;
        try
        {
            return type switch
            {
                >= 1 and <= 6 => SignedBigEndian(bytes),
                7 => BinaryPrimitives.ReadDoubleBigEndian(bytes),
                8 => 0L,
                9 => 1L,
                >= 13 when type % 2 == 1 => StrictUtf8.GetString(bytes),
                _ => null,
            };
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    private static long SignedBigEndian(ReadOnlySpan<byte> bytes)
    {
        long value = (sbyte)bytes[0];
        foreach (var b in bytes[1..]) value = (value << 8) | b;
        return value;
    }

    // SQLite's variable-length integers: up to eight bytes of seven bits, high bit set on all but the
    // last, and a ninth byte of eight bits.
    private static (ulong Value, int Length)? Varint(ReadOnlySpan<byte> bytes)
    {
        ulong value = 0;
        for (var i = 0; i < Math.Min(9, bytes.Length); i++)
        {
            if (i == 8) return ((value << 8) | bytes[i], 9);
            value = (value << 7) | (uint)(bytes[i] & 0x7F);
            if ((bytes[i] & 0x80) == 0) return (value, i + 1);
        }
        return null;
    }

    // The free list starts in the header: trunk pages, each naming the next trunk and a run of free pages.
    private static HashSet<uint> FreePages(StorePageImage image)
    {
        var free = new HashSet<uint>();
        var first = image.Page(1);
        if (!image.HasHeader || first.Length < StoreFileHeader.Size) return free;
        for (var trunk = BinaryPrimitives.ReadUInt32BigEndian(first[32..]); trunk != 0 && free.Add(trunk);)
        {
            var page = image.Page(trunk);
            if (page.Length < 8) break;
            var count = Math.Min(BinaryPrimitives.ReadUInt32BigEndian(page[4..]), (uint)(image.UsableSize / 4 - 2));
            for (var i = 0; i < count; i++) free.Add(BinaryPrimitives.ReadUInt32BigEndian(page[(8 + 4 * i)..]));
            trunk = BinaryPrimitives.ReadUInt32BigEndian(page);
        }
        return free;
    }
}
