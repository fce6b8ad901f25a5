/*
 * Checks how the ad simulator takes its settings from a JSON file, through the values it ends up
 * with and the lines it logs. Read makes the whole round trip: it writes the file, starts a host
 * that points at it and asks for the settings of one network.
 */
using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Platform.Tests.Ads;

/// <summary>The developer's ad-settings file: every field is range-checked, one line for each that is not.</summary>
public sealed class AdSimSettingsTests : IDisposable
{
    /// <summary>
    /// The test runner makes a new instance for each test, so each gets a file of its own.
    /// </summary>
    private readonly string file = Path.Combine(Path.GetTempPath(), "qm-adsettings-" + Guid.NewGuid().ToString("N") + ".json");

    public void Dispose() => File.Delete(file);

    private (AdSimSettings Settings, List<string> Lines) Read(string json)
    {
        File.WriteAllText(file, json);
        using var host = new GameHost(new HostOptions { Settings = new Dictionary<string, string> { ["ad-settings"] = file } });
        var lines = new List<string>();
        // Set after the host is built, so the host's own start-up lines are not counted; the
        // settings are then read while the host is still alive.
        Log.Sink = (_, line) => lines.Add(line);
        return (AdSimSettings.For("admob"), lines);
    }

    [Fact]
    public void FieldsOutsideTheirRangeKeepTheirDefaultsWithOneLineEach()
    {
        var (s, lines) = Read("""
            { "Fill": 1.5, "Latency": -2, "InitSeconds": 1e12, "InterstitialSeconds": 0, "RewardedSeconds": 12,
              "AppOpenSeconds": -1, "BannerRefreshSeconds": 0.01, "MinRevenue": -0.5, "MaxRevenue": 1e9 }
            """);
        var d = new AdSimSettings();
        // Only RewardedSeconds is in range, so it alone is expected from the file. The other eight
        // fields keep their defaults and give the eight lines counted below.
        Assert.Equal((d.Fill, d.Latency, d.InitSeconds, d.InterstitialSeconds, 12.0, d.AppOpenSeconds, d.BannerRefreshSeconds),
            (s.Fill, s.Latency, s.InitSeconds, s.InterstitialSeconds, s.RewardedSeconds, s.AppOpenSeconds, s.BannerRefreshSeconds));
        Assert.Equal((d.MinRevenue, d.MaxRevenue), (s.MinRevenue, s.MaxRevenue));
        Assert.Equal(8, lines.Count);
        Assert.Contains(lines, l => l.EndsWith("MinRevenue -0.5 is outside 0 to 100; 0.0005 used", StringComparison.Ordinal));
    }

    /// <summary>
    /// In the first case both values are in range and only their order is wrong; the second shows
    /// that a section for one network is checked too.
    /// </summary>
    [Theory]
    [InlineData("""{ "MinRevenue": 0.01, "MaxRevenue": 0.001 }""", "is above MaxRevenue")]
    [InlineData("""{ "admob": { "MaxRevenue": -1 } }""", "MaxRevenue -1 is outside")]
    public void RevenueBoundsThatCannotGiveARealAmountAreRefused(string json, string said)
    {
        var (s, lines) = Read(json);
        Assert.InRange(s.MinRevenue, 0, s.MaxRevenue);
        Assert.Contains(lines, l => l.Contains(said, StringComparison.Ordinal));
    }
}
