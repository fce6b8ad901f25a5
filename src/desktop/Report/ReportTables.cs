/*
 * Turns one set of report figures into an ordered list of text tables. Of does all the shaping: it
 * rounds means and rates, joins fail reasons into one cell, works out the median gap and passes
 * money through Usd, while Table turns the values into text. Print builds the list anew and writes
 * it in that order, so a table added to the list that Of returns is printed too.
 */
namespace Quillmoor.Desktop.Report;

/// <summary>The report's tables, made from its figures; printed and put on the page alike.</summary>
public static class ReportTables
{
    public static List<Table> Of(ReportFigures f)
    {
        var overview = new Table("Players", "what", "figure")
            .Add("players", f.Players).Add("sessions", f.Sessions).Add("minutes played", Math.Round(f.PlayMinutes, 1))
            .Add("mean level reached", Math.Round(f.MeanReached, 2)).Add("mean coins at the end", Math.Round(f.MeanCoins, 1))
            .Add("revenue, USD", Usd(f.TotalRevenue));
        foreach (var (name, n) in f.Personas) overview.Add("persona " + name, n);
        if (f.BadLines > 0) overview.Add("unreadable lines skipped", f.BadLines);

        var levels = new Table("Levels", "level", "started", "completed", "failed", "fail reasons", "restarts", "revives", "exits");
        // The fail reasons share one cell as key and count pairs, such as "a 3, b 1"; a level
        // without fails gets an empty cell.
        foreach (var (n, r) in f.Levels)
            levels.Add(n, r.Started, r.Completed, r.FailedTotal, string.Join(", ", r.Failed.Select(kv => kv.Key + " " + kv.Value)), r.Restarts, r.Revives, r.Exits);

        var coins = new Table("Coins earned and spent, by source", "source", "earned", "spent");
        // The union of both key sets gives a row to a source that was only earned from or only
        // spent on; the side without an entry falls back to the default value. Ordinal sorting
        // keeps the row order the same under every culture.
        foreach (var src in f.Earned.Keys.Union(f.Spent.Keys).Order(StringComparer.Ordinal))
            coins.Add(src, f.Earned.GetValueOrDefault(src), f.Spent.GetValueOrDefault(src));

        var balance = new Table("Coins at the end, by the level reached", "level reached", "players", "mean coins", "fewest", "most");
        // Average throws on an empty list, so a level may stand in BalanceByReached only with at
        // least one balance.
        foreach (var (n, list) in f.BalanceByReached) balance.Add(n, list.Count, Math.Round(list.Average(), 1), list.Min(), list.Max());

        var trucks = new Table("Trucks bought", "truck", "bought", "mean level reached", "mean minutes played");
        foreach (var (name, t) in f.Trucks) trucks.Add(name, t.Levels.Count, Math.Round(t.Levels.Average(), 2), Math.Round(t.Minutes.Average(), 1));

        var ads = new Table("Full-screen and rewarded ads by placement", "format", "placement", "shown", "per minute");
        foreach (var (format, byName) in f.Placements)
        {
            foreach (var (name, n) in byName) ads.Add(format, name, n, Math.Round(f.PerMinute(n), 4));
        }

        var formats = new Table("Paid impressions by ad type", "ad type", "impressions", "per minute");
        foreach (var (type, n) in f.Impressions) formats.Add(type, n, Math.Round(f.PerMinute(n), 4));

        // Sorted ascending, because the shortest gap is read at index 0 and the median at Count /
        // 2. With an even count that is the upper of the two middle gaps: 5, 8, 12, 30 gives 12,
        // not 10.
        var gaps = f.InterstitialGaps.Order().ToList();
        var pacing = new Table("Interstitial pacing", "what", "figure")
            .Add("interstitials", f.PlacementTotal("Interstitial"))
            .Add("interstitials per minute", Math.Round(f.PerMinute(f.PlacementTotal("Interstitial")), 4))
            .Add("gaps measured", gaps.Count)
            .Add("shortest gap, s", gaps.Count == 0 ? "-" : PlayerFolder.Fmt(gaps[0]))
            .Add("median gap, s", gaps.Count == 0 ? "-" : PlayerFolder.Fmt(gaps[gaps.Count / 2]))
            .Add("gaps shorter than the delay", f.GapsBelowDelay);
        foreach (var (delay, n) in f.Delays) pacing.Add("players with a delay of " + PlayerFolder.Fmt(delay) + " s", n);

        var revenue = new Table("Revenue by network", "network", "impressions", "USD", "USD per player");
        // RevenueCount is read by plain index, so it needs a key for each network in Revenue.
        foreach (var (net, usd) in f.Revenue)
            revenue.Add(net, f.RevenueCount[net], Usd(usd), Usd(f.Players == 0 ? 0 : usd / f.Players));

        var consent = new Table("Consent", "region · ad storage", "players");
        foreach (var (k, n) in f.Consent) consent.Add(k, n);

        return [overview, levels, coins, balance, trucks, ads, formats, pacing, revenue, consent];
    }

    /// <summary>
    /// Returns text so that Table keeps the five decimals as they are instead of formatting a
    /// double; 0.00042 per player stays readable.
    /// </summary>
    private static string Usd(double v) => v.ToString("0.00000", System.Globalization.CultureInfo.InvariantCulture);

    public static void Print(ReportFigures f, TextWriter w)
    {
        foreach (var t in Of(f)) t.Print(w);
    }
}
