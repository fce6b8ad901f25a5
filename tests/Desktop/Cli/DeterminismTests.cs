/*
 * Plays the scripted first launch in two separate processes with the same seed and compares what
 * each leaves behind. Run gives each process its own named folder, then returns the save and the
 * analytics outbox as text with the clock readings taken out. Any other difference between the
 * texts fails the test.
 */
using System.Text.RegularExpressions;

namespace Quillmoor.Desktop.Tests.Cli;

public class DeterminismTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "qm-det-" + Guid.NewGuid().ToString("N"));

    public DeterminismTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>Keys that hold a clock reading, and the outbox's time stamps: the only things allowed to differ.</summary>
    private static readonly string[] TimeKeys = ["LoggedOutTime"];

    private (string Save, string Outbox) Run(string name, int seed)
    {
        string data = Path.Combine(dir, name);
        string dump = Path.Combine(dir, name + ".json");
        string script = Path.Combine(dir, name + ".txt");
        // The null shot leaves out the screenshot and locate steps; the dump is appended last, so
        // it shows the save after the whole launch.
        File.WriteAllLines(script, FirstLaunch.Script(_ => null, "pref-dump " + dump));
        var r = HeadlessProgramTests.Run("--headless", "--data-dir", data, "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--script", script);
        Assert.True(r.Code == 0, r.Out + r.Err);
        var save = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(dump))!.AsObject();
        foreach (var k in TimeKeys) save.Remove(k);
        // The pattern takes the trailing comma too, so what is left of each entry still compares
        // as plain text.
        string outbox = Regex.Replace(File.ReadAllText(Path.Combine(data, "analytics.jsonl")), "\"time\":\"[^\"]*\",", "");
        return (save.ToJsonString(), outbox);
    }

    [Fact]
    public async Task TheSameScriptWithTheSameSeedGivesTheSameSaveAndTheSameAnalytics()
    {
        // The two runs are separate processes on folders of their own, so they play side by side.
        var first = Task.Run(() => Run("a", 9));
        var b = Run("b", 9);
        var a = await first;
        Assert.Equal(a.Save, b.Save);
        Assert.Equal(a.Outbox, b.Outbox);
        // Two outboxes without events would also be equal, so these checks prove that the level
        // and an ad were really recorded.
        Assert.Contains("Level_1", a.Outbox);
        Assert.Contains("ad_impression", a.Outbox);
    }
}
