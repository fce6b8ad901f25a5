using System.Buffers.Binary;

namespace Quillmoor.IconMaker;

/// <summary>
/// A Windows icon with one image per size: 32-bit bitmaps with alpha for the small sizes and a PNG for 256,
/// the way the system's own icons are stored.
/// </summary>
public static class IcoFile
{
    public static byte[] Build(int[] sizes)
    {
        var images = sizes.Select(s => s >= 256 ? Png.Encode(IconArt.Render(s), s) : Bitmap(IconArt.Render(s), s)).ToArray();
        var ico = new MemoryStream();
        var w = new BinaryWriter(ico);
        w.Write((ushort)0);
        w.Write((ushort)1);
        w.Write((ushort)sizes.Length);
        int offset = 6 + 16 * sizes.Length;
        for (int i = 0; i < sizes.Length; i++)
        {
            w.Write((byte)(sizes[i] >= 256 ? 0 : sizes[i]));
            w.Write((byte)(sizes[i] >= 256 ? 0 : sizes[i]));
            w.Write((byte)0);
            w.Write((byte)0);
            w.Write((ushort)1);
            w.Write((ushort)32);
            w.Write(images[i].Length);
            w.Write(offset);
            offset += images[i].Length;
        }
        foreach (var image in images) w.Write(image);
        return ico.ToArray();
    }

    /// <summary>A bitmap-info header, BGRA rows bottom up, and an all-clear AND mask (the alpha decides).</summary>
    private static byte[] Bitmap(byte[] rgba, int size)
    {
        int maskRow = (size + 31) / 32 * 4;
        var b = new byte[40 + size * size * 4 + maskRow * size];
        var span = b.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(span, 40);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], size);
        BinaryPrimitives.WriteInt32LittleEndian(span[8..], size * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[12..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(span[20..], size * size * 4 + maskRow * size);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                int src = ((size - 1 - y) * size + x) * 4, dst = 40 + (y * size + x) * 4;
                b[dst] = rgba[src + 2];
                b[dst + 1] = rgba[src + 1];
                b[dst + 2] = rgba[src];
                b[dst + 3] = rgba[src + 3];
            }
        }
        return b;
    }
}
