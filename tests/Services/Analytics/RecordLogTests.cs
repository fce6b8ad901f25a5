using System.Text;
using Quillmoor.Platform.Analytics;
using Quillmoor.Platform.Android;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Tests.Storage;

namespace Quillmoor.Platform.Tests.Analytics;

/// <summary>The analytics outbox and the plugin's log on a disk that refuses them, and over a long life.</summary>
public sealed class RecordLogTests : IDisposable
{
    readonly TempFolder m_temp = new();

    public void Dispose()
    {
        AnalyticsOutbox.Close();
        VTMonetization.Close();
        m_temp.Dispose();
    }

    static byte[] Line(string text) => Encoding.UTF8.GetBytes(text + "\n");

    [Fact]
    public void LogsThatCannotBeOpenedGiveOneLineEachAndTheGamePlaysOn()
    {
        using var host = new GameHost(new HostOptions { DataDir = m_temp.Path });
        var lines = new List<string>();
        Log.Sink = (_, line) => lines.Add(line);
        // Something in the way that no one, root included, can append to.
        Directory.CreateDirectory(m_temp.File(AnalyticsOutbox.FileName));
        Directory.CreateDirectory(m_temp.File(VTMonetization.LogFileName));

        AnalyticsOutbox.Open(m_temp.Path);
        VTMonetization.Open(m_temp.Path);
        AnalyticsOutbox.Record("GameAnalytics", "NewDesignEvent", "Level_1");
        host.Step();

        Assert.Equal(2, lines.Count);
        Assert.StartsWith("analytics.jsonl: cannot be written (", lines[0]);
        Assert.StartsWith("monetization.log: cannot be written (", lines[1]);
        Assert.All(lines, l => Assert.EndsWith("); the game plays on without it", l));
        Assert.Equal("Level_1", Assert.Single(AnalyticsOutbox.Recent).Name);
    }

    [Fact]
    public void AFullLogRollsOverToDotOneAndKeepsAtMostTwiceItsSize()
    {
        string path = m_temp.File("monetization.log");
        var log = new RecordLog<string>(16);
        log.Open(path, rollBytes: 1000);
        for (int i = 0; i < 35; i++) log.Add($"{i:000} " + new string('x', 95), Line);
        log.Close();

        string[] now = File.ReadAllLines(path), before = File.ReadAllLines(path + ".1");
        Assert.InRange(new FileInfo(path).Length, 1, 1000);
        Assert.InRange(new FileInfo(path + ".1").Length, 1, 1000);
        // Ten lines of 100 bytes fit a file; the oldest ten went with the first roll, the next ten are in .1.
        Assert.Equal(Enumerable.Range(20, 10).Select(i => $"{i:000}"), before.Select(l => l[..3]));
        Assert.Equal(Enumerable.Range(30, 5).Select(i => $"{i:000}"), now.Select(l => l[..3]));

        // A later run appends to the file it finds and rolls over when that fills.
        log.Open(path, rollBytes: 1000);
        for (int i = 35; i < 41; i++) log.Add($"{i:000} " + new string('x', 95), Line);
        log.Close();
        Assert.Equal("030", File.ReadAllLines(path + ".1")[0][..3]);
        Assert.Equal(["040"], File.ReadAllLines(path).Select(l => l[..3]));
    }
}
