/*
 * Builds the whole page in one StringBuilder: head and title, then the charts, then each table
 * from ReportTables. SvgBars and the tables append to that same builder, so the order of calls is
 * the order on the page.
 */
using System.Text;

namespace Quillmoor.Desktop.Report;

/// <summary>The report as one self-contained HTML page: charts of the main figures, then every table.</summary>
public static class ReportPage
{
    /// <summary>
    /// Placed inline in the head, so the page needs no separate stylesheet. It goes in unescaped,
    /// unlike the title and subtitle, which pass through Table.Esc.
    /// </summary>
    private const string Style = """
        body{font-family:DejaVu Sans,Helvetica,Arial,sans-serif;margin:24px 40px;color:#1d2430;background:#f6f7f9}
        h1{margin:0 0 4px}p.sub{color:#5a6472;margin:0 0 18px}
        h2{font-size:18px;margin:26px 0 8px}
        table{border-collapse:collapse;background:#fff;box-shadow:0 1px 3px #0002}
        th,td{padding:5px 12px;border-bottom:1px solid #e3e6ea;text-align:right}
        th:first-child,td:first-child{text-align:left}th{background:#eef1f5}
        figure{display:inline-block;margin:10px 24px 10px 0;background:#fff;padding:10px;box-shadow:0 1px 3px #0002;vertical-align:top}
        figcaption{font-weight:bold;margin-bottom:4px}svg text{font-size:12px;fill:#1d2430}svg text.v{fill:#5a6472}
        """;

    public static string Html(ReportFigures f, string title, string subtitle)
    {
        var s = new StringBuilder();
        s.Append("<!DOCTYPE html><html lang=\"en\"><head><meta charset=\"utf-8\"><title>").Append(Table.Esc(title))
         .Append("</title><style>").Append(Style).Append("</style></head><body><h1>").Append(Table.Esc(title))
         .Append("</h1><p class=\"sub\">").Append(Table.Esc(subtitle)).Append("</p>");
        Charts(s, f);
        foreach (var t in ReportTables.Of(f)) t.Html(s);
        s.Append("</body></html>\n");
        return s.ToString();
    }

    private static void Charts(StringBuilder s, ReportFigures f)
    {
        // The numbers in each group follow the order of the series names, so a new series must be
        // added at the same position in both.
        SvgBars.Write(s, "Levels: started and completed", ["started", "completed", "failed"],
            [.. f.Levels.Select(kv => ("level " + kv.Key, new double[] { kv.Value.Started, kv.Value.Completed, kv.Value.FailedTotal }))]);
        // A source found on only one side still gets a group, with 0 for the other.
        SvgBars.Write(s, "Coins by source", ["earned", "spent"],
            [.. f.Earned.Keys.Union(f.Spent.Keys).Order(StringComparer.Ordinal).Select(k => (k, new double[] { f.Earned.GetValueOrDefault(k), f.Spent.GetValueOrDefault(k) }))]);
        SvgBars.Write(s, "Ads per minute of play, by placement", ["per minute"],
            [.. f.Placements.SelectMany(p => p.Value.Select(n => (p.Key + " · " + n.Key, new[] { Math.Round(f.PerMinute(n.Value), 4) })))]);
        SvgBars.Write(s, "Revenue by network, USD", ["USD"], [.. f.Revenue.Select(kv => (kv.Key, new[] { Math.Round(kv.Value, 5) }))]);
        // Average would throw on an empty list, but ReportBuilder adds a balance whenever it
        // creates one.
        SvgBars.Write(s, "Coins at the end by level reached (mean)", ["mean coins"],
            [.. f.BalanceByReached.Select(kv => ("level " + kv.Key, new[] { Math.Round(kv.Value.Average(), 1) }))]);
    }
}
