/*
 * Folds each player into one shared ReportFigures, which the helpers change in place. For each
 * player, Add takes the ledger for sessions, coins and truck purchases, then the outbox for
 * levels, ads, revenue and consent. Both passes carry state from line to line, so a player's lines
 * must stay in the order they were written.
 */
using System.Text.Json;

namespace Quillmoor.Desktop.Report;

/// <summary>Adds players' data up into <see cref="ReportFigures"/>. The same folders give the same figures, in any order.</summary>
public static class ReportBuilder
{
    public static ReportFigures Build(IEnumerable<PlayerData> players)
    {
        var f = new ReportFigures();
        // Sorting makes the result independent of input order: the lists keep insertion order, and
        // sums of doubles can differ in their last digits when added in another order.
        foreach (var p in players.OrderBy(p => Path.GetFileName(p.Dir), StringComparer.Ordinal).ThenBy(p => p.Dir, StringComparer.Ordinal)) Add(f, p);
        return f;
    }

    private static void Add(ReportFigures f, PlayerData p)
    {
        f.Players++;
        f.BadLines += p.BadLines;
        Bump(f.Personas, p.Persona);
        AddLedger(f, p);
        AddOutbox(f, p);
    }

    private static void AddLedger(ReportFigures f, PlayerData p)
    {
        // Seconds of the sessions already ended. Ledger times are taken as counted from their
        // session's start, so a purchase at 120 s after one session of 600 s falls at minute 12.
        double before = 0;
        int reached = 1, balance = p.Money ?? 0;
        foreach (var l in p.Ledger)
        {
            if (l.Source == "session")
            {
                f.Sessions++;
                f.PlayMinutes += l.Seconds / 60;
                before += l.Seconds;
                continue;
            }
            reached = Math.Max(reached, l.Reached);
            balance = l.Balance;
            // Spending is stored as a positive amount: a delta of -50 adds 50. A delta of 0 also
            // lands here and creates the source's entry with nothing added.
            if (l.Delta > 0) f.Earned[l.Source] = f.Earned.GetValueOrDefault(l.Source) + l.Delta;
            else f.Spent[l.Source] = f.Spent.GetValueOrDefault(l.Source) - l.Delta;
            if (l.Source.StartsWith("Truck ", StringComparison.Ordinal))
            {
                // The key is what follows the six characters of "Truck ". Levels and Minutes grow
                // together, so the same index in both describes one purchase.
                if (!f.Trucks.TryGetValue(l.Source[6..], out var t)) f.Trucks[l.Source[6..]] = t = new TruckPurchase();
                t.Levels.Add(l.Reached);
                t.Minutes.Add((before + l.Seconds) / 60);
            }
        }
        reached = Math.Max(reached, p.Reached ?? 0);
        if (!f.BalanceByReached.TryGetValue(reached, out var list)) f.BalanceByReached[reached] = list = [];
        // The save's balance wins over the last one in the ledger. Exactly one entry is added per
        // player, even with an empty ledger, and MeanReached relies on this when it divides by
        // Players.
        list.Add(p.Money ?? balance);
    }

    private static void AddOutbox(ReportFigures f, PlayerData p)
    {
        // Level 0 means no progression event seen yet, and MinValue keeps the first line from
        // looking like a new launch. NaN marks that this session has had no interstitial, so its
        // first one yields no gap.
        int level = 0, lastFrame = int.MinValue;
        double lastInterstitial = double.NaN;
        string consent = "none";
        foreach (var line in p.Outbox)
        {
            // The frame count starts again with every launch: a new session.
            if (line.Frame < lastFrame) lastInterstitial = double.NaN;
            lastFrame = line.Frame;
            switch (line.Call)
            {
                case "event" when line.Name == "GameData" && line.Text != null:
                    level = Progression(f, line.Text, level);
                    break;
                case "event" when line.Name == "Placements" && line.Text != null:
                    if (Placement(line.Text) is not var (format, placement)) break;
                    if (!f.Placements.TryGetValue(format, out var byName)) f.Placements[format] = byName = new(StringComparer.Ordinal);
                    Bump(byName, placement);
                    // The event names no level, so a revive goes to the level of the latest
                    // progression event and is left out if there was none.
                    if (placement == "REVIVE" && level > 0) Row(f, level).Revives++;
                    if (format == "Interstitial")
                    {
                        // Converts frames to seconds at 60 per second. Interstitials at frames 600
                        // and 1500 are 15 s apart, which counts as below a delay of 30.
                        double at = line.Frame / 60.0;
                        if (!double.IsNaN(lastInterstitial))
                        {
                            f.InterstitialGaps.Add(at - lastInterstitial);
                            if (at - lastInterstitial < p.InterstitialDelay) f.GapsBelowDelay++;
                        }
                        lastInterstitial = at;
                    }
                    break;
                case "ad-revenue" when line.Service == "AppMetrica":
                    string network = line.Param("ad_network");
                    if (network.Length == 0) network = "unknown";
                    double revenue = line.Number("revenue");
                    // A negative amount drops the whole report, impression counts included. A
                    // missing or unreadable amount reads as 0 and still counts as an impression.
                    if (revenue < 0) break;
                    f.Revenue[network] = f.Revenue.GetValueOrDefault(network) + revenue;
                    Bump(f.RevenueCount, network);
                    Bump(f.Impressions, line.Name);
                    break;
                case "consent" when line.Service == "Firebase":
                    // The last non-empty value wins; an empty one keeps the earlier outcome.
                    consent = line.Param("AdStorage") is { Length: > 0 } s ? s : consent;
                    break;
            }
        }
        // Counted once per player, whether or not any interstitial was shown.
        f.Delays[p.InterstitialDelay] = f.Delays.GetValueOrDefault(p.InterstitialDelay) + 1;
        Bump(f.Consent, (p.Region.Length == 0 ? "unknown" : p.Region) + " · " + consent);
    }

    /// <summary>Counts one progression event; returns the level now being played.</summary>
    private static int Progression(ReportFigures f, string text, int level)
    {
        try
        {
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 8 });
            if (!doc.RootElement.TryGetProperty("Progression", out var prog) || prog.ValueKind != JsonValueKind.Object) return level;
            foreach (var lv in prog.EnumerateObject())
            {
                // Names that are not Level_ plus a number from 1 to 1000 are passed over, which
                // also bounds the number of rows.
                if (!lv.Name.StartsWith("Level_", StringComparison.Ordinal) || !int.TryParse(lv.Name.AsSpan(6), out int n) || n < 1 || n > 1000) continue;
                var row = Row(f, n);
                if (lv.Value.ValueKind == JsonValueKind.String)
                {
                    switch (lv.Value.GetString())
                    {
                        case "Start": row.Started++; break;
                        case "Completed": row.Completed++; break;
                        case "Restart": row.Restarts++; break;
                        case "Exit": row.Exits++; break;
                    }
                }
                else if (lv.Value.ValueKind == JsonValueKind.Object && lv.Value.TryGetProperty("Failed", out var why))
                {
                    Bump(row.Failed, why.ValueKind == JsonValueKind.String ? why.GetString() ?? "" : "unknown");
                }
                // Only the first valid level counts. {"Progression":{"Level_7":{"Failed":"Time"}}}
                // adds one "Time" failure to level 7 and returns 7. An unknown status adds to no
                // counter but still makes this the current level.
                return n;
            }
        }
        catch (JsonException)
        {
            f.BadLines++;
        }
        return level;
    }

    private static (string Format, string Placement)? Placement(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 4 });
            // Takes the first property only: {"Interstitial":"REVIVE"} gives ("Interstitial",
            // "REVIVE"). An empty object or malformed text gives null, and the caller skips the
            // event.
            foreach (var prop in doc.RootElement.EnumerateObject())
                return (prop.Name, prop.Value.ValueKind == JsonValueKind.String ? prop.Value.GetString() ?? "" : "");
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
        }
        return null;
    }

    private static LevelRow Row(ReportFigures f, int n)
    {
        // A row appears when its level is first mentioned, so levels without events are absent
        // from the report.
        if (!f.Levels.TryGetValue(n, out var row)) f.Levels[n] = row = new LevelRow();
        return row;
    }

    private static void Bump(SortedDictionary<string, int> d, string key) => d[key] = d.GetValueOrDefault(key) + 1;
}
