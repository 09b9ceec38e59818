/*
 * Builds an RGBA PNG in memory: the signature, then an IHDR, an IDAT and an IEND chunk, in the
 * order the format needs. Chunk frames each with its length and a checksum from Crc32.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Kestrova.Services.Tests;

/// <summary>Small PNG files made in code, so no picture is shipped with the tests.</summary>
public static class TestPictures
{
    /// <summary>A square of one colour, <paramref name="side"/> pixels wide, RGBA.</summary>
    public static byte[] Png(int side, byte red = 200, byte green = 60, byte blue = 40) => Png(side, side, red, green, blue);

    public static byte[] Png(int width, int height, byte red, byte green, byte blue)
    {
        using var output = new MemoryStream();
        output.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // Width and height take 4 bytes each; the last three bytes stay 0, for standard
        // compression, standard filtering and no interlace.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        Chunk(output, "IHDR", header);
        using var raw = new MemoryStream();
        // Each row is a filter byte and 4 bytes a pixel, so 64 by 64 gives 64 * 257 = 16,448
        // bytes.
        for (var y = 0; y < height; y++)
        {
            raw.WriteByte(0); // no filter
            for (var x = 0; x < width; x++) raw.Write([red, green, blue, 255]);
        }
        using var packed = new MemoryStream();
        // Closing the zlib stream writes the end of the data, so it must happen before ToArray.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) raw.WriteTo(zlib);
        Chunk(output, "IDAT", packed.ToArray());
        Chunk(output, "IEND", []);
        return output.ToArray();
    }

    /// <summary>
    /// The length counts the data alone while the checksum covers type and data: IEND has length 0
    /// and takes 12 bytes.
    /// </summary>
    private static void Chunk(Stream output, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        output.Write(number);
        var typed = new byte[4 + data.Length];
        System.Text.Encoding.ASCII.GetBytes(type, typed);
        data.CopyTo(typed, 4);
        output.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32(typed));
        output.Write(number);
    }

    /// <summary>
    /// CRC-32 as PNG uses it, worked bit by bit from the lowest, starting with all ones and
    /// inverted at the end.
    /// </summary>
    private static uint Crc32(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++) crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return ~crc;
    }
}
