using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// One face rasterised on the CPU: its glyphs and their atlas image with its mipmaps, made without the graphics context so
/// it can run on a worker thread while the window opens. <see cref="Upload"/> (on the window's thread) turns
/// it into a font with its texture.
/// </summary>
internal sealed unsafe class FontAtlas
{
    private Font font;
    private Image atlas;

    private FontAtlas(Font font, Image atlas)
    {
        this.font = font;
        this.atlas = atlas;
    }

    /// <summary>
    /// The face at <paramref name="path"/> at <paramref name="size"/> pixels, or null if the file is missing,
    /// unreadable or damaged; the last two say so in one line through <paramref name="report"/>.
    /// </summary>
    public static FontAtlas? Rasterise(string path, int size, int[] codepoints, Action<string>? report = null)
    {
        if (!File.Exists(path)) return null;
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report?.Invoke($"quillmoor: font {Path.GetFileName(path)} cannot be read ({e.Message}); using the built-in font");
            return null;
        }
        if (FontFileCheck.Problem(data) is string problem)
        {
            report?.Invoke($"quillmoor: font {Path.GetFileName(path)} is damaged ({problem}); using the built-in font");
            return null;
        }
        const int Padding = 4;
        GlyphInfo* glyphs;
        fixed (byte* d = data)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(d, data.Length, size, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs = null;
        var image = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
        // The glyph images keep the atlas's pixels, as a font loaded in one call would have them.
        for (int i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = Raylib.ImageFromImage(image, recs[i]);
        }
        // The mipmaps are made here too: uploaded with the atlas, the graphics driver has none to generate.
        Raylib.ImageMipmaps(&image);
        var f = new Font { BaseSize = size, GlyphCount = codepoints.Length, GlyphPadding = Padding, Glyphs = glyphs, Recs = recs };
        return new FontAtlas(f, image);
    }

    /// <summary>Uploads the atlas with its mipmaps as the font's texture (trilinear) and frees the image; once only.</summary>
    public Font Upload()
    {
        font.Texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        atlas = default;
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return font;
    }

    /// <summary>Frees the CPU side when the atlas is never uploaded.</summary>
    public void Discard()
    {
        if (atlas.Data != null) Raylib.UnloadImage(atlas);
        Raylib.UnloadFontData(font.Glyphs, font.GlyphCount);
        Raylib.MemFree(font.Recs);
    }
}
