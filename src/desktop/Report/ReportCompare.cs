/*
 * Lines up two sets of figures in one table, with the second report measured against the first.
 * Ads are compared per minute of play and revenue also per player, so that populations which
 * played for different lengths of time can still be compared.
 */
namespace Quillmoor.Desktop.Report;

/// <summary>The differences between two reports of the same population under two settings.</summary>
public static class ReportCompare
{
    public static Table Of(ReportFigures a, ReportFigures b, string nameA, string nameB)
    {
        var t = new Table($"{nameA} against {nameB}", "figure", nameA, nameB, "difference", "change");
        void Row(string what, double x, double y, int digits = 3)
        {
            // The percentage comes from the unrounded values, with the first report as base: 4 to
            // 5 gives "25 %". A base of 0 has no percentage, so it shows "new", or "0 %" when both
            // are 0.
            double d = y - x;
            string change = x == 0 ? (y == 0 ? "0 %" : "new") : PlayerFolder.Fmt(Math.Round(d / x * 100, 1)) + " %";
            t.Add(what, Math.Round(x, digits), Math.Round(y, digits), Math.Round(d, digits), change);
        }
        Row("players", a.Players, b.Players, 0);
        Row("minutes played", a.PlayMinutes, b.PlayMinutes, 1);
        // The union keeps a format that only one report has; the other side shows 0.
        foreach (var format in a.Placements.Keys.Union(b.Placements.Keys).Order(StringComparer.Ordinal))
            Row(format + " ads per minute", a.PerMinute(a.PlacementTotal(format)), b.PerMinute(b.PlacementTotal(format)), 4);
        foreach (var type in a.Impressions.Keys.Union(b.Impressions.Keys).Order(StringComparer.Ordinal))
            Row(type + " impressions per minute", a.PerMinute(a.Impressions.GetValueOrDefault(type)), b.PerMinute(b.Impressions.GetValueOrDefault(type)), 4);
        Row("levels completed", a.Levels.Values.Sum(r => r.Completed), b.Levels.Values.Sum(r => r.Completed), 0);
        Row("mean level reached", a.MeanReached, b.MeanReached, 2);
        Row("mean coins at the end", a.MeanCoins, b.MeanCoins, 1);
        Row("revenue, USD", a.TotalRevenue, b.TotalRevenue, 5);
        Row("revenue per player, USD", a.Players == 0 ? 0 : a.TotalRevenue / a.Players, b.Players == 0 ? 0 : b.TotalRevenue / b.Players, 6);
        return t;
    }
}
