using System.Globalization;
using System.Text;

namespace Quillmoor.Platform.UI;

/// <summary>
/// Text counted as a reader counts it: by text elements (an emoji with its modifiers and joiners, a letter
/// with its marks: one each), so a cut or a deletion never splits one. Allocation-free.
/// </summary>
public static class TextElements
{
    public static int Count(ReadOnlySpan<char> text)
    {
        int n = 0;
        while (!text.IsEmpty)
        {
            text = text[StringInfo.GetNextTextElementLength(text)..];
            n++;
        }
        return n;
    }

    /// <summary>How many chars the first <paramref name="elements"/> text elements of <paramref name="text"/> take.</summary>
    public static int PrefixLength(ReadOnlySpan<char> text, int elements)
    {
        int at = 0;
        for (int i = 0; i < elements && at < text.Length; i++) at += StringInfo.GetNextTextElementLength(text[at..]);
        return at;
    }

    /// <summary>The start of the text element that ends at or contains <paramref name="index"/> - 1.</summary>
    public static int PreviousBoundary(ReadOnlySpan<char> text, int index)
    {
        int at = 0, last = 0;
        while (at < index && at < text.Length)
        {
            last = at;
            at += StringInfo.GetNextTextElementLength(text[at..]);
        }
        return last;
    }

    /// <summary>The end of the text element that starts at <paramref name="index"/>.</summary>
    public static int NextBoundary(ReadOnlySpan<char> text, int index) =>
        index >= text.Length ? text.Length : index + StringInfo.GetNextTextElementLength(text[index..]);

    /// <summary>Whether anything in <paramref name="text"/> would show: not only spaces, controls, joiners and other blanks.</summary>
    public static bool HasVisible(ReadOnlySpan<char> text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Invisible(rune)) return true;
        }
        return false;
    }

    private static bool Invisible(Rune r)
    {
        if (Rune.IsWhiteSpace(r) || Rune.IsControl(r)) return true;
        switch (Rune.GetUnicodeCategory(r))
        {
            case UnicodeCategory.Format:
            case UnicodeCategory.Surrogate:
            case UnicodeCategory.OtherNotAssigned:
            case UnicodeCategory.NonSpacingMark:
            case UnicodeCategory.EnclosingMark:
                return true;
        }
        // Letters and symbols that are drawn as nothing: the Hangul fillers, the blank Braille pattern,
        // the Mongolian vowel separator, the Khmer inherent vowels and the variation selectors' kin.
        return r.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800 or 0x180E or 0x17B4 or 0x17B5 or 0x2061 or 0x2062 or 0x2063 or 0x2064;
    }
}
