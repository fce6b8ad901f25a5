using System.Buffers.Binary;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Checks a TrueType or OpenType file before its bytes reach the rasteriser, which trusts every offset in
/// them: a truncated or damaged file would make it read past the end of the data. The table directory, the
/// tables the rasteriser reads, their checksums and the glyph locations must all hold.
/// </summary>
internal static class FontFileCheck
{
    private static readonly string[] Required = ["cmap", "head", "hhea", "hmtx", "maxp"];

    /// <summary>What is wrong with the font in <paramref name="data"/>, or null when it can be rasterised.</summary>
    public static string? Problem(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12) return data.Length == 0 ? "the file is empty" : "the file is truncated";
        uint version = BinaryPrimitives.ReadUInt32BigEndian(data);
        if (version is not (0x00010000u or 0x74727565u or 0x4F54544Fu)) return "not a TrueType or OpenType font";
        int count = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        if (12 + 16L * count > data.Length) return "the file is truncated in its table directory";
        var tables = new Dictionary<string, (int Offset, int Length)>(StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            var entry = data.Slice(12 + 16 * i, 16);
            string tag = System.Text.Encoding.ASCII.GetString(entry[..4]);
            uint sum = BinaryPrimitives.ReadUInt32BigEndian(entry[4..]);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            if (offset + length > data.Length) return $"the file is truncated: table '{tag}' ends past its end";
            var table = data.Slice((int)offset, (int)length);
            if (Checksum(table, tag == "head") != sum) return $"table '{tag}' is damaged (checksum)";
            tables[tag] = ((int)offset, (int)length);
        }
        foreach (var tag in Required)
        {
            if (!tables.ContainsKey(tag)) return $"table '{tag}' is missing";
        }
        return version == 0x4F54544Fu ? (tables.ContainsKey("CFF ") ? null : "table 'CFF ' is missing") : GlyphProblem(data, tables);
    }

    /// <summary>Every glyph's location must lie inside 'glyf', in order.</summary>
    private static string? GlyphProblem(ReadOnlySpan<byte> data, Dictionary<string, (int Offset, int Length)> tables)
    {
        if (!tables.TryGetValue("loca", out var loca) || !tables.TryGetValue("glyf", out var glyf)) return "table 'loca' or 'glyf' is missing";
        var head = tables["head"];
        var maxp = tables["maxp"];
        if (head.Length < 54 || maxp.Length < 6) return "table 'head' or 'maxp' is too short";
        bool longOffsets = BinaryPrimitives.ReadInt16BigEndian(data[(head.Offset + 50)..]) != 0;
        int glyphs = BinaryPrimitives.ReadUInt16BigEndian(data[(maxp.Offset + 4)..]);
        int size = longOffsets ? 4 : 2;
        if ((glyphs + 1L) * size > loca.Length) return "table 'loca' is too short for its glyphs";
        long previous = 0;
        for (int i = 0; i <= glyphs; i++)
        {
            var at = data[(loca.Offset + i * size)..];
            long where = longOffsets ? BinaryPrimitives.ReadUInt32BigEndian(at) : BinaryPrimitives.ReadUInt16BigEndian(at) * 2L;
            if (where < previous || where > glyf.Length) return $"glyph {i} lies outside table 'glyf'";
            previous = where;
        }
        return null;
    }

    /// <summary>The table's sum of big-endian words, padded with zeros; the head table leaves out its adjustment word.</summary>
    private static uint Checksum(ReadOnlySpan<byte> table, bool head)
    {
        uint sum = 0;
        int i = 0;
        for (; i + 4 <= table.Length; i += 4)
        {
            if (!(head && i == 8)) sum += BinaryPrimitives.ReadUInt32BigEndian(table[i..]);
        }
        if (i < table.Length)
        {
            Span<byte> last = stackalloc byte[4];
            last.Clear();
            table[i..].CopyTo(last);
            sum += BinaryPrimitives.ReadUInt32BigEndian(last);
        }
        return sum;
    }
}
