/*
 * Encodes a square RGBA image as a PNG in memory. Encode lays out the rows, compresses them and
 * passes each part to Chunk, which frames it with a length and a checksum from the shared table.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Quillmoor.IconMaker;

/// <summary>Writes RGBA pixels as a PNG file (8 bits per channel, no filtering, zlib-compressed).</summary>
public static class Png
{
    private static readonly uint[] crcTable = MakeTable();

    public static byte[] Encode(byte[] rgba, int size)
    {
        var raw = new MemoryStream();
        for (int y = 0; y < size; y++)
        {
            // Each row starts with its filter type; 0 means the bytes are stored unfiltered.
            raw.WriteByte(0);
            raw.Write(rgba, y * size * 4, size * 4);
        }
        var packed = new MemoryStream();
        // Disposing the compressor writes its final bytes, so packed is complete only after this
        // statement.
        using (var z = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true)) raw.WriteTo(z);

        var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, size);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), size);
        header[8] = 8;
        // Colour type 6 is RGB with alpha; the three bytes left at zero select standard
        // compression, standard filtering and no interlacing.
        header[9] = 6;
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", packed.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        s.Write(word);
        // The checksum covers type and data but not the length, so those two are joined first.
        var typed = new byte[4 + data.Length];
        for (int i = 0; i < 4; i++) typed[i] = (byte)type[i];
        data.CopyTo(typed, 4);
        s.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc(typed));
        s.Write(word);
    }

    private static uint Crc(byte[] bytes)
    {
        uint c = 0xFFFFFFFF;
        foreach (byte b in bytes) c = crcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFF;
    }

    private static uint[] MakeTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // Works lowest bit first, which is why the polynomial appears bit-reversed.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }
}
