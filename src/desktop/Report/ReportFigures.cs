namespace Quillmoor.Desktop.Report;

/// <summary>The figures of a report over a set of players' data folders.</summary>
public sealed class ReportFigures
{
    public int Players { get; set; }
    public int Sessions { get; set; }
    public double PlayMinutes { get; set; }
    public int BadLines { get; set; }
    public SortedDictionary<string, int> Personas { get; } = new(StringComparer.Ordinal);

    public SortedDictionary<int, LevelRow> Levels { get; } = [];

    public SortedDictionary<string, long> Earned { get; } = new(StringComparer.Ordinal);
    public SortedDictionary<string, long> Spent { get; } = new(StringComparer.Ordinal);

    /// <summary>Players by the highest level they reached: how many, and their coins at the end.</summary>
    public SortedDictionary<int, List<int>> BalanceByReached { get; } = [];
    public SortedDictionary<string, TruckPurchase> Trucks { get; } = new(StringComparer.Ordinal);

    /// <summary>Full-screen and rewarded ads shown, by format then placement (from the "Placements" events).</summary>
    public SortedDictionary<string, SortedDictionary<string, int>> Placements { get; } = new(StringComparer.Ordinal);

    /// <summary>Paid impressions by ad type (from the revenue reports).</summary>
    public SortedDictionary<string, int> Impressions { get; } = new(StringComparer.Ordinal);

    /// <summary>Revenue by network, US dollars, and impressions by network.</summary>
    public SortedDictionary<string, double> Revenue { get; } = new(StringComparer.Ordinal);
    public SortedDictionary<string, int> RevenueCount { get; } = new(StringComparer.Ordinal);

    /// <summary>Seconds between two interstitials in one session, and each player's configured delay beside it.</summary>
    public List<double> InterstitialGaps { get; } = [];
    public int GapsBelowDelay { get; set; }
    public SortedDictionary<double, int> Delays { get; } = [];

    /// <summary>Players by region and consent outcome ("Granted", "Denied", or "none" when no consent was reported).</summary>
    public SortedDictionary<string, int> Consent { get; } = new(StringComparer.Ordinal);

    public double TotalRevenue => Revenue.Values.Sum();

    public int PlacementTotal(string format) => Placements.TryGetValue(format, out var p) ? p.Values.Sum() : 0;

    public double PerMinute(int count) => PlayMinutes <= 0 ? 0 : count / PlayMinutes;

    public double MeanReached => Players == 0 ? 0 : BalanceByReached.Sum(kv => (double)kv.Key * kv.Value.Count) / Players;

    public double MeanCoins => Players == 0 ? 0 : BalanceByReached.Values.SelectMany(v => v).DefaultIfEmpty(0).Average();
}
