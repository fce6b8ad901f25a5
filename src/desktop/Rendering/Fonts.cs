using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The UI's two faces (regular and bold), rasterised once at a large size with mipmaps so text stays
/// crisp when drawn smaller, and text drawing that encodes into a reused buffer instead of allocating.
/// </summary>
internal sealed unsafe class Fonts : IDisposable
{
    /// <summary>Pixel height the glyphs are rasterised at; text is scaled down from it.</summary>
    public const int BaseSize = 72;

    private byte[] utf8 = new byte[256];

    /// <summary>Both faces from <see cref="Rasterise"/>, uploaded; call on the window's thread once it is open.</summary>
    public Fonts(Faces faces)
    {
        Regular = faces.Regular.GetAwaiter().GetResult()?.Upload() ?? Raylib.GetFontDefault();
        Bold = faces.Bold.GetAwaiter().GetResult()?.Upload() ?? Raylib.GetFontDefault();
    }

    public Fonts()
        : this(Rasterise())
    {
    }

    /// <summary>The two faces being rasterised on worker threads.</summary>
    public sealed record Faces(Task<FontAtlas?> Regular, Task<FontAtlas?> Bold);

    /// <summary>
    /// Starts rasterising both faces on worker threads; needs no window, so the window can open meanwhile.
    /// A missing font file falls back to raylib's built-in font; so does a damaged one, with one line.
    /// </summary>
    public static Faces Rasterise()
    {
        static void Report(string line) => Quillmoor.Platform.Engine.Log.Notice(line);
        string dir = Path.Combine(AppContext.BaseDirectory, "Assets", "fonts");
        var cps = Codepoints();
        return new Faces(
            Task.Run(() => FontAtlas.Rasterise(Path.Combine(dir, "DejaVuSans.ttf"), BaseSize, cps, Report)),
            Task.Run(() => FontAtlas.Rasterise(Path.Combine(dir, "DejaVuSans-Bold.ttf"), BaseSize, cps, Report)));
    }

    public Font Regular { get; }

    public Font Bold { get; }

    public Font Face(bool bold) => bold ? Bold : Regular;

    /// <summary>Latin-1 plus the punctuation and symbols game text uses.</summary>
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 384; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x2713, 0x2715, 0x2605, 0x00D7]);
        return list.ToArray();
    }

    public void Draw(Font font, ReadOnlySpan<char> text, Vector2 position, float size, Color colour)
    {
        if (text.IsEmpty) return;
        Encode(text);
        fixed (byte* b = utf8) Raylib.DrawTextEx(font, (sbyte*)b, position, size, Spacing(size), colour);
    }

    public Vector2 Measure(Font font, ReadOnlySpan<char> text, float size)
    {
        if (text.IsEmpty) return new Vector2(0f, size);
        Encode(text);
        fixed (byte* b = utf8) return Raylib.MeasureTextEx(font, (sbyte*)b, size, Spacing(size));
    }

    private static float Spacing(float size) => size * 0.01f;

    private void Encode(ReadOnlySpan<char> text)
    {
        int need = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (utf8.Length < need) utf8 = new byte[Math.Max(need, utf8.Length * 2)];
        int n = Encoding.UTF8.GetBytes(text, utf8);
        utf8[n] = 0;
    }

    public void Dispose()
    {
        Raylib.UnloadFont(Regular);
        Raylib.UnloadFont(Bold);
    }
}
