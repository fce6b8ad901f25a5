/*
 * Feeds whole and damaged copies of a shipped font to the font code. FontFileCheck.Problem returns
 * null for a good file, and FontAtlas.Rasterise must return no face and report one line for a bad
 * one. Damaged copies are written to a temporary folder, so the shipped fonts stay as they are.
 */
using Quillmoor.Desktop.Rendering;

namespace Quillmoor.Desktop.Tests.Rendering;

/// <summary>A shipped font cut short or damaged never reaches the rasteriser: one line, and the built-in font.</summary>
public class DamagedFontTests : IDisposable
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "Assets", "fonts", "DejaVuSans.ttf");
    private readonly string dir = Path.Combine(Path.GetTempPath(), "qm-font-" + Guid.NewGuid().ToString("N"));

    public DamagedFontTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Theory]
    [InlineData("DejaVuSans.ttf")]
    [InlineData("DejaVuSans-Bold.ttf")]
    public void TheShippedFontsPassTheCheck(string file) =>
        Assert.Null(FontFileCheck.Problem(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Assets", "fonts", file))));

    /// <summary>
    /// Each row holds a label shown on failure, a function that damages good bytes, and a phrase
    /// expected in the reason. A TrueType header takes 12 bytes and each directory entry 16, so 7
    /// bytes end in the header and 40 in the second entry. The flipped byte leaves the length as it
    /// was, so only a checksum can reveal it.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, string> Damage => new()
    {
        { "empty", _ => [], "the file is empty" },
        { "cut inside the header", d => d[..7], "the file is truncated" },
        { "cut inside the table directory", d => d[..40], "table directory" },
        { "cut to half", d => d[..(d.Length / 2)], "ends past its end" },
        { "one byte short", d => d[..^1], "ends past its end" },
        { "a byte flipped in the middle", d => { var c = (byte[])d.Clone(); c[c.Length / 2] ^= 0x5A; return c; }, "checksum" },
        { "not a font", d => System.Text.Encoding.ASCII.GetBytes("<html>not found</html>"), "not a TrueType" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedFontGivesOneLineAndNoFace(string what, Func<byte[], byte[]> damage, string reason)
    {
        // Keeps the shipped file's name, because the reported line must name the font.
        string path = Path.Combine(dir, "DejaVuSans.ttf");
        File.WriteAllBytes(path, damage(File.ReadAllBytes(Shipped)));
        var lines = new List<string>();

        var face = FontAtlas.Rasterise(path, 24, [65, 66], lines.Add);

        Assert.True(face == null, what);
        string line = Assert.Single(lines);
        // The start and the end of the line are fixed for all rows; only the reason between them
        // varies.
        Assert.StartsWith("quillmoor: font DejaVuSans.ttf is damaged (", line);
        Assert.Contains(reason, line);
        Assert.EndsWith("; using the built-in font", line);
    }
}
