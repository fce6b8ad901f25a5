namespace Quillmoor.Desktop.Window;

/// <summary>
/// Reads <c>window.json</c> as the game writes it: one object of the placement's members with whole numbers,
/// nulls and booleans. It runs before the window opens, where the JSON library's first use (loading it and
/// readying its reader) would cost the start tens of milliseconds, so this small scanner reads that plain
/// shape itself. Anything else (another member, a duplicate, a string value, an escape, a fraction, damage) is
/// left to the serializer, so what is accepted and how a fault is reported stay the serializer's.
/// </summary>
internal static class PlacementText
{
    private static readonly string[] Members = ["Width", "Height", "X", "Y", "FullScreen"];

    /// <summary>The placement in <paramref name="text"/>, or null when it is not plainly the game's own shape.</summary>
    public static WindowPlacement? TryRead(string text)
    {
        int i = 0;
        if (!Expect(text, ref i, '{')) return null;
        // As the serializer sets init-only members: one the text leaves out is zero, not the record's default.
        var p = new WindowPlacement { Width = 0, Height = 0 };
        int seen = 0;
        Skip(text, ref i);
        if (i < text.Length && text[i] == '}') return End(text, i + 1) ? p : null;
        while (true)
        {
            int member = Member(text, ref i);
            if (member < 0 || (seen & (1 << member)) != 0 || !Expect(text, ref i, ':')) return null;
            seen |= 1 << member;
            Skip(text, ref i);
            if (Value(text, ref i, member, p) is not { } next) return null;
            p = next;
            Skip(text, ref i);
            if (i >= text.Length) return null;
            char c = text[i++];
            if (c == '}') return End(text, i) ? p : null;
            if (c != ',') return null;
        }
    }

    private static int Member(string text, ref int i)
    {
        Skip(text, ref i);
        if (i >= text.Length || text[i] != '"') return -1;
        int close = text.IndexOf('"', i + 1);
        if (close < 0) return -1;
        var name = text.AsSpan(i + 1, close - i - 1);
        i = close + 1;
        for (int m = 0; m < Members.Length; m++)
        {
            if (name.SequenceEqual(Members[m])) return m;
        }
        return -1;
    }

    private static WindowPlacement? Value(string text, ref int i, int member, WindowPlacement p)
    {
        var rest = text.AsSpan(i);
        if (member == 4)
        {
            if (Word(rest, "true", ref i)) return p with { FullScreen = true };
            if (Word(rest, "false", ref i)) return p with { FullScreen = false };
            return null;
        }
        int? n;
        if (member >= 2 && Word(rest, "null", ref i)) n = null;
        else if (Integer(text, ref i) is int v) n = v;
        else return null;
        return member switch
        {
            0 => p with { Width = n!.Value },
            1 => p with { Height = n!.Value },
            2 => p with { X = n },
            _ => p with { Y = n },
        };
    }

    /// <summary>A JSON whole number that fits an int: an optional minus, then 0 or digits not led by 0.</summary>
    private static int? Integer(string text, ref int i)
    {
        int start = i, at = i;
        if (at < text.Length && text[at] == '-') at++;
        int digits = at;
        while (at < text.Length && char.IsAsciiDigit(text[at])) at++;
        if (at == digits || (text[digits] == '0' && at - digits > 1)) return null;
        if (at < text.Length && text[at] is '.' or 'e' or 'E') return null;
        if (!int.TryParse(text.AsSpan(start, at - start), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int v)) return null;
        i = at;
        return v;
    }

    private static bool Word(ReadOnlySpan<char> rest, string word, ref int i)
    {
        if (!rest.StartsWith(word, StringComparison.Ordinal) || (rest.Length > word.Length && char.IsAsciiLetterOrDigit(rest[word.Length]))) return false;
        i += word.Length;
        return true;
    }

    private static bool Expect(string text, ref int i, char c)
    {
        Skip(text, ref i);
        if (i >= text.Length || text[i] != c) return false;
        i++;
        return true;
    }

    private static bool End(string text, int i)
    {
        Skip(text, ref i);
        return i == text.Length;
    }

    /// <summary>JSON's white space: space, tab, line feed and carriage return.</summary>
    private static void Skip(string text, ref int i)
    {
        while (i < text.Length && text[i] is ' ' or '\t' or '\n' or '\r') i++;
    }
}
