/*
 * Builds the icon file in memory by rendering and PNG-encoding each size, then packing the images
 * one after another behind a file header.
 */
using System.Buffers.Binary;

namespace Quillmoor.IconMaker;

/// <summary>A macOS icon file: PNG images of 128, 256 and 512 pixels under their type codes.</summary>
public static class IcnsFile
{
    public static byte[] Build()
    {
        (string Type, int Size)[] entries = [("ic07", 128), ("ic08", 256), ("ic09", 512)];
        var parts = entries.Select(e => (e.Type, Data: Png.Encode(IconArt.Render(e.Size), e.Size))).ToArray();
        // Eight bytes of file header, then eight of type and length before each image.
        int total = 8 + parts.Sum(p => 8 + p.Data.Length);
        var file = new byte[total];
        "icns"u8.CopyTo(file);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), total);
        int at = 8;
        foreach (var (type, data) in parts)
        {
            for (int i = 0; i < 4; i++) file[at + i] = (byte)type[i];
            // The stored length counts the entry's own eight header bytes, matching the step of at
            // below.
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), 8 + data.Length);
            data.CopyTo(file, at + 8);
            at += 8 + data.Length;
        }
        return file;
    }
}
