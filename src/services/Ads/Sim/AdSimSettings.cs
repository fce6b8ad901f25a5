using System.Globalization;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Json;

namespace Quillmoor.Platform.Ads.Sim;

/// <summary>
/// How a simulated ad network behaves: the share of loads that deliver an ad, how long a load and the SDK's
/// start take (seconds of real time), how long each kind of full-screen ad runs, and what an impression pays.
/// Read from the settings "ad-fill" and "ad-latency" (per network "admob.ad-fill", "max.ad-latency", ...),
/// and from an optional JSON file named by the setting "ad-settings" whose members are these fields (a
/// per-network member "admob" or "max" holds an object of the same fields). Settings override the file.
/// Every field of the file is range-checked: one that is out of its range (or the revenue bounds the wrong
/// way round) is said in one line and keeps its default.
/// </summary>
public sealed class AdSimSettings
{
    public double Fill = 1.0;
    public double Latency = 1.0;
    public double InitSeconds = 0.5;
    public double InterstitialSeconds = 5;
    public double RewardedSeconds = 10;
    public double AppOpenSeconds = 3;
    public double BannerRefreshSeconds = 30;

    /// <summary>Revenue per impression in US dollars, drawn between these bounds.</summary>
    public double MinRevenue = 0.0005;
    public double MaxRevenue = 0.005;

    /// <summary>The longest any of the durations may be, seconds.</summary>
    public const double MaxSeconds = 3600;

    /// <summary>The most one impression may pay, US dollars.</summary>
    public const double MaxImpressionRevenue = 100;

    /// <summary>The settings for one network ("admob" or "max"), with its own seeded random source.</summary>
    public static AdSimSettings For(string network)
    {
        var s = new AdSimSettings();
        string file = HostInfo.Current.Setting("ad-settings");
        if (file.Length > 0)
        {
            s.ReadFile(file, network);
            s.Check(file);
        }
        s.Fill = Clamp(Number("ad-fill", network, s.Fill), 0, 1);
        s.Latency = Clamp(Number("ad-latency", network, s.Latency), 0, 3600);
        return s;
    }

    /// <summary>A random source for one network, fixed by the run's seed so that runs replay.</summary>
    public static Random RandomFor(string network)
    {
        int salt = 17;
        foreach (char c in network) salt = salt * 31 + c;
        return new Random(Rng.Seed ^ salt);
    }

    private void ReadFile(string path, string network)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists || info.Length > JsonRecords.MaxChars)
            {
                Log.Notice($"ad settings file {path}: missing or too large; defaults used");
                return;
            }
            string text = File.ReadAllText(path);
            if (!JsonRecords.TryOverwrite(text, this, out var error))
            {
                Log.Notice($"ad settings file {path}: {error}; defaults used");
                return;
            }
            using var doc = System.Text.Json.JsonDocument.Parse(text, new System.Text.Json.JsonDocumentOptions { MaxDepth = JsonRecords.MaxDepth });
            if (doc.RootElement.TryGetProperty(network, out var own) && own.ValueKind == System.Text.Json.JsonValueKind.Object
                && !JsonRecords.TryOverwrite(own.GetRawText(), this, out error))
            {
                Log.Notice($"ad settings file {path}, {network}: {error}");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Text.Json.JsonException)
        {
            Log.Notice($"ad settings file {path}: {e.Message}; defaults used");
        }
    }

    /// <summary>Puts every field that is out of its range back to its default, one line for each.</summary>
    private void Check(string path)
    {
        var d = new AdSimSettings();
        Fill = InRange(path, nameof(Fill), Fill, 0, 1, d.Fill);
        Latency = InRange(path, nameof(Latency), Latency, 0, MaxSeconds, d.Latency);
        InitSeconds = InRange(path, nameof(InitSeconds), InitSeconds, 0, MaxSeconds, d.InitSeconds);
        InterstitialSeconds = InRange(path, nameof(InterstitialSeconds), InterstitialSeconds, 0.1, MaxSeconds, d.InterstitialSeconds);
        RewardedSeconds = InRange(path, nameof(RewardedSeconds), RewardedSeconds, 0.1, MaxSeconds, d.RewardedSeconds);
        AppOpenSeconds = InRange(path, nameof(AppOpenSeconds), AppOpenSeconds, 0.1, MaxSeconds, d.AppOpenSeconds);
        BannerRefreshSeconds = InRange(path, nameof(BannerRefreshSeconds), BannerRefreshSeconds, 1, MaxSeconds, d.BannerRefreshSeconds);
        MinRevenue = InRange(path, nameof(MinRevenue), MinRevenue, 0, MaxImpressionRevenue, d.MinRevenue);
        MaxRevenue = InRange(path, nameof(MaxRevenue), MaxRevenue, 0, MaxImpressionRevenue, d.MaxRevenue);
        if (MinRevenue > MaxRevenue)
        {
            Log.Notice($"ad settings file {path}: MinRevenue {Text(MinRevenue)} is above MaxRevenue {Text(MaxRevenue)}; both keep their defaults");
            (MinRevenue, MaxRevenue) = (d.MinRevenue, d.MaxRevenue);
        }
    }

    private static double InRange(string path, string field, double v, double min, double max, double fallback)
    {
        if (double.IsFinite(v) && v >= min && v <= max) return v;
        Log.Notice($"ad settings file {path}: {field} {Text(v)} is outside {Text(min)} to {Text(max)}; {Text(fallback)} used");
        return fallback;
    }

    private static string Text(double v) => v.ToString(CultureInfo.InvariantCulture);

    private static double Number(string name, string network, double fallback)
    {
        string text = HostInfo.Current.Setting(network + "." + name, HostInfo.Current.Setting(name));
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && double.IsFinite(v) ? v : fallback;
    }

    private static double Clamp(double v, double min, double max) => Math.Min(max, Math.Max(min, v));
}
