/*
 * Draws a bar chart by appending SVG text to the caller's builder, in one pass from top to bottom.
 * Write first finds the largest value and the total height, then places the legend, then walks the
 * rows with a running y. Texts go through Table.Esc and numbers through the invariant culture,
 * since a decimal comma would break the SVG attributes.
 */
using System.Globalization;
using System.Text;

namespace Quillmoor.Desktop.Report;

/// <summary>A horizontal bar chart as inline SVG: one row per label, one bar per series, scaled to the largest value.</summary>
public static class SvgBars
{
    /// <summary>
    /// Legend and bars both pick by series index modulo the length, so they match; a sixth series
    /// takes the first colour again.
    /// </summary>
    private static readonly string[] Colours = ["#2f7ed8", "#f28f43", "#c0392b", "#8bbc21", "#1aadce"];

    public static void Write(StringBuilder s, string title, IReadOnlyList<string> series, IReadOnlyList<(string Label, double[] Values)> rows)
    {
        const int labelW = 270, barW = 480, rowH = 22, top = 30;
        // An empty chart yields 0 here instead of throwing, and the next line turns 0 into 1 so
        // that the widths never divide by zero.
        double max = rows.SelectMany(r => r.Values).DefaultIfEmpty(0).Max();
        if (max <= 0) max = 1;
        int bars = Math.Max(1, series.Count);
        // Three rows of two series give 30 + 3 * (22 * 2 + 8) + 10 = 196. The drawing loop moves
        // down once per value, so each row should bring one value per series.
        int height = top + rows.Count * (rowH * bars + 8) + 10;
        s.Append(CultureInfo.InvariantCulture, $"<figure><figcaption>{Table.Esc(title)}</figcaption><svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{labelW + barW + 90}\" height=\"{height}\" role=\"img\">");
        for (int k = 0; k < series.Count; k++)
        {
            s.Append(CultureInfo.InvariantCulture, $"<rect x=\"{labelW + k * 140}\" y=\"6\" width=\"12\" height=\"12\" fill=\"{Colours[k % Colours.Length]}\"/>");
            s.Append(CultureInfo.InvariantCulture, $"<text x=\"{labelW + k * 140 + 18}\" y=\"17\">{Table.Esc(series[k])}</text>");
        }
        int y = top;
        foreach (var (label, values) in rows)
        {
            s.Append(CultureInfo.InvariantCulture, $"<text x=\"{labelW - 8}\" y=\"{y + rowH * bars / 2 + 5}\" text-anchor=\"end\">{Table.Esc(label)}</text>");
            for (int k = 0; k < values.Length; k++)
            {
                // A value of 50 with a maximum of 200 is 120 wide; zero still shows as a sliver of
                // 1.
                double w = Math.Max(1, values[k] / max * barW);
                s.Append(CultureInfo.InvariantCulture, $"<rect x=\"{labelW}\" y=\"{y + 2}\" width=\"{w:0.#}\" height=\"{rowH - 4}\" rx=\"3\" fill=\"{Colours[k % Colours.Length]}\"/>");
                s.Append(CultureInfo.InvariantCulture, $"<text x=\"{labelW + w + 6:0.#}\" y=\"{y + rowH - 6}\" class=\"v\">{PlayerFolder.Fmt(values[k])}</text>");
                y += rowH;
            }
            y += 8;
        }
        s.Append("</svg></figure>");
    }
}
