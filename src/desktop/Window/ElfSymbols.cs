/*
 * Finds the addresses of chosen functions in an ELF library by reading its file, without loading
 * it. Read takes in the whole file and hands it to Parse, which walks the section headers, follows
 * each symbol table to its linked name strings and keeps the wanted functions. Values are relative
 * to the load address, so MouseButtonLog adds the library's load offset before calling through
 * them.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quillmoor.Desktop.Window;

/// <summary>
/// The symbol table of a 64-bit little-endian ELF shared library: the values (addresses relative to where the
/// library is loaded) of named functions, local ones included when the library keeps its full table.
/// </summary>
internal sealed class ElfSymbols
{
    /// <summary>
    /// Only the full table has this section type; a library stripped of it gives an empty result,
    /// not null.
    /// </summary>
    private const int SymbolTable = 2;
    private const int FunctionType = 2;

    private readonly Dictionary<string, ulong> functions = new(StringComparer.Ordinal);

    private ElfSymbols()
    {
    }

    public int Count => functions.Count;

    public bool TryGet(string name, out ulong value) => functions.TryGetValue(name, out value);

    /// <summary>The functions of the library at <paramref name="path"/> that are in <paramref name="wanted"/>; null when the file is not such a library.</summary>
    public static ElfSymbols? Read(string path, IReadOnlySet<string> wanted)
    {
        byte[] f;
        try
        {
            f = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        try
        {
            // Parse leans on span slicing for its bounds checks: an offset past the end of a
            // truncated file throws, and the catch below turns that into null.
            return Parse(f, wanted);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    private static ElfSymbols? Parse(ReadOnlySpan<byte> f, IReadOnlySet<string> wanted)
    {
        // "\x7fELF", 64-bit, little-endian.
        if (f.Length < 64 || f[0] != 0x7F || f[1] != (byte)'E' || f[2] != (byte)'L' || f[3] != (byte)'F' || f[4] != 2 || f[5] != 1) return null;
        ulong sectionsAt = BinaryPrimitives.ReadUInt64LittleEndian(f[0x28..]);
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(f[0x3A..]);
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(f[0x3C..]);
        var result = new ElfSymbols();
        for (int i = 0; i < sectionCount; i++)
        {
            var sh = f.Slice(checked((int)sectionsAt + i * sectionSize), sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(sh[4..]) != SymbolTable) continue;
            int at = checked((int)BinaryPrimitives.ReadUInt64LittleEndian(sh[0x18..]));
            int size = checked((int)BinaryPrimitives.ReadUInt64LittleEndian(sh[0x20..]));
            int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(sh[0x28..]);
            // The floor of 24, the size of a 64-bit symbol entry, keeps the loop advancing when
            // the header gives 0.
            int entry = Math.Max(24, checked((int)BinaryPrimitives.ReadUInt64LittleEndian(sh[0x38..])));
            var strings = f.Slice(checked((int)sectionsAt + link * sectionSize), sectionSize);
            int stringsAt = checked((int)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]));
            for (int s = at; s + entry <= at + size; s += entry)
            {
                var sym = f.Slice(s, entry);
                // The low four bits hold the type and the high four the binding, so 0x12 (global)
                // and 0x02 (local) both pass.
                if ((sym[4] & 0xF) != FunctionType) continue;
                ulong value = BinaryPrimitives.ReadUInt64LittleEndian(sym[8..]);
                // Zero marks a function the library imports rather than defines.
                if (value == 0) continue;
                int nameAt = stringsAt + (int)BinaryPrimitives.ReadUInt32LittleEndian(sym);
                int end = f[nameAt..].IndexOf((byte)0);
                // Skips an empty name (0) and one with no terminator (-1).
                if (end <= 0) continue;
                string name = Encoding.ASCII.GetString(f.Slice(nameAt, end));
                if (wanted.Contains(name)) result.functions[name] = value;
            }
        }
        return result;
    }
}
