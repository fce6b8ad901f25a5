/*
 * Cuts one script line into words in a single left-to-right pass, with one flag for being inside a
 * word and one for being inside quotes. ScriptRunner takes the first word as the step's name and
 * the rest as its arguments, and turns the FormatException for an unclosed quote into a failed
 * line.
 */
using System.Text;

namespace Quillmoor.Platform.Automation;

/// <summary>Splits a script line into words; a word in double quotes may hold spaces, \n, \" and \\.</summary>
public static class ScriptTokenizer
{
    public static List<string> Split(string line)
    {
        var words = new List<string>();
        var sb = new StringBuilder();
        bool inWord = false, quoted = false;
        for (int i = 0; i < line.Length; i++)
        {
            char c = line[i];
            if (quoted)
            {
                if (c == '\\' && i + 1 < line.Length)
                {
                    char n = line[++i];
                    // \n and \t become control characters; any other escaped character stands for
                    // itself, so \" does not close the quote.
                    sb.Append(n switch { 'n' => '\n', 't' => '\t', _ => n });
                }
                else if (c == '"')
                {
                    quoted = false;
                }
                else
                {
                    sb.Append(c);
                }
                continue;
            }
            // Inside a word # is an ordinary character: a#b is one word.
            if (c == '#' && !inWord) break;
            if (char.IsWhiteSpace(c))
            {
                if (inWord)
                {
                    words.Add(sb.ToString());
                    sb.Clear();
                    inWord = false;
                }
                continue;
            }
            // Set before the quote test, so "" still yields an empty word and a"b c"d joins into
            // ab cd.
            inWord = true;
            if (c == '"') quoted = true;
            else if (c == '\\' && i + 1 < line.Length && line[i + 1] == 'n')
            {
                sb.Append('\n');
                i++;
            }
            else sb.Append(c);
        }
        if (quoted) throw new FormatException("unclosed double quote");
        if (inWord) words.Add(sb.ToString());
        return words;
    }
}
