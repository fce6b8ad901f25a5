/*
 * Collects rows of cells already turned into text, then writes them out in either of two forms.
 * Add converts each value through Cell once, so Print and Html show the same strings. Neither
 * output method changes the rows, so both can be called on one table in any order.
 */
using System.Text;

namespace Quillmoor.Desktop.Report;

/// <summary>A table of text cells: printed with aligned columns, or written as HTML.</summary>
public sealed class Table(string title, params string[] head)
{
    public string Title => title;
    public string[] Head => head;
    public List<string[]> Rows { get; } = [];

    public Table Add(params object[] cells)
    {
        Rows.Add([.. cells.Select(Cell)]);
        return this;
    }

    /// <summary>
    /// Fractions take the format shared with the player folders' code; the rest is converted
    /// culture-free, and null becomes an empty cell.
    /// </summary>
    private static string Cell(object c) => c switch
    {
        double d => PlayerFolder.Fmt(d),
        float x => PlayerFolder.Fmt(x),
        _ => Convert.ToString(c, System.Globalization.CultureInfo.InvariantCulture) ?? "",
    };

    public void Print(TextWriter w)
    {
        w.WriteLine();
        w.WriteLine(title);
        var widths = new int[head.Length];
        foreach (var row in Rows.Prepend(head))
        {
            // Bounded by both lengths: cells beyond the head are not printed, and a short row is
            // filled with blanks below.
            for (int i = 0; i < widths.Length && i < row.Length; i++) widths[i] = Math.Max(widths[i], row[i].Length);
        }
        foreach (var row in Rows.Prepend(head))
        {
            var line = new StringBuilder("  ");
            for (int i = 0; i < widths.Length; i++)
            {
                string cell = i < row.Length ? row[i] : "";
                // The first column holds labels and aligns left, the others align right so that
                // digits line up.
                line.Append(i == 0 ? cell.PadRight(widths[i]) : cell.PadLeft(widths[i])).Append("  ");
            }
            w.WriteLine(line.ToString().TrimEnd());
        }
        if (Rows.Count == 0) w.WriteLine("  (none)");
    }

    public void Html(StringBuilder s)
    {
        s.Append("<h2>").Append(Esc(title)).Append("</h2><table><tr>");
        foreach (var h in head) s.Append("<th>").Append(Esc(h)).Append("</th>");
        s.Append("</tr>");
        foreach (var row in Rows)
        {
            s.Append("<tr>");
            foreach (var c in row) s.Append("<td>").Append(Esc(c)).Append("</td>");
            s.Append("</tr>");
        }
        if (Rows.Count == 0) s.Append("<tr><td colspan=\"").Append(head.Length).Append("\">none</td></tr>");
        s.Append("</table>");
    }

    public static string Esc(string t) => System.Net.WebUtility.HtmlEncode(t);
}
