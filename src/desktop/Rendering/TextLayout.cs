using System.Numerics;
using Quillmoor.Platform.UI;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Breaks a text into lines (at "\n", and at spaces to fit the width when wrapping) and places them in a box
/// by alignment. The line list is reused, so laying out allocates nothing.
/// </summary>
internal sealed class TextLayout(Fonts fonts)
{
    private readonly List<(int Start, int Length, float Width)> lines = new(16);

    public int Count => lines.Count;

    public (int Start, int Length, float Width) this[int i] => lines[i];

    public void Break(Font font, ReadOnlySpan<char> text, float size, float maxWidth, bool wrap)
    {
        lines.Clear();
        int start = 0;
        while (start <= text.Length)
        {
            int nl = text[start..].IndexOf('\n');
            if (nl >= 0) nl += start;
            int end = nl < 0 ? text.Length : nl;
            BreakParagraph(font, text, start, end, size, maxWidth, wrap);
            if (nl < 0) break;
            start = nl + 1;
        }
    }

    private void BreakParagraph(Font font, ReadOnlySpan<char> text, int start, int end, float size, float maxWidth, bool wrap)
    {
        if (!wrap || maxWidth <= 0f)
        {
            Add(font, text, start, end, size);
            return;
        }
        int lineStart = start;
        while (true)
        {
            float w = fonts.Measure(font, text.Slice(lineStart, end - lineStart), size).X;
            if (w <= maxWidth)
            {
                lines.Add((lineStart, end - lineStart, w));
                return;
            }
            // The longest run of whole words that fits; a single word too long for the line stands alone.
            int cut = -1;
            for (int i = lineStart + 1; i < end; i++)
            {
                if (text[i] != ' ') continue;
                if (fonts.Measure(font, text.Slice(lineStart, i - lineStart), size).X > maxWidth) break;
                cut = i;
            }
            if (cut < 0)
            {
                cut = text.Slice(lineStart + 1, end - lineStart - 1).IndexOf(' ');
                if (cut >= 0) cut += lineStart + 1;
                if (cut < 0)
                {
                    Add(font, text, lineStart, end, size);
                    return;
                }
            }
            Add(font, text, lineStart, cut, size);
            lineStart = cut + 1;
            while (lineStart < end && text[lineStart] == ' ') lineStart++;
            if (lineStart >= end) return;
        }
    }

    private void Add(Font font, ReadOnlySpan<char> text, int start, int end, float size) =>
        lines.Add((start, end - start, fonts.Measure(font, text.Slice(start, end - start), size).X));

    /// <summary>Top-left corner of line <paramref name="i"/> inside <paramref name="box"/> (screen pixels).</summary>
    public Vector2 LineOrigin(int i, Rectangle box, UiAlign align, float size, float advance)
    {
        var f = align.Fraction();
        float block = (lines.Count - 1) * advance + size;
        float y = box.Y + (box.Height - block) * f.Y + i * advance;
        float x = box.X + (box.Width - lines[i].Width) * f.X;
        return new Vector2(x, y);
    }
}
