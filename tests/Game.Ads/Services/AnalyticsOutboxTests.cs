/*
 * Checks the file that AnalyticsOutbox writes between Open and Close, one JSON object to a line.
 * Events go in through the public calls of AppMetrica and FirebaseAnalytics, and the lines are
 * read back and parsed after Close.
 */
using System.Globalization;
using System.Text.Json;
using Quillmoor.Game.Tests.Ads;
using Quillmoor.Platform.Analytics;

namespace Quillmoor.Game.Tests.Services;

public class AnalyticsOutboxTests
{
    [Fact]
    public void EachCallIsOneJsonLineWithServiceCallNameTextOrParamsTimeAndFrame()
    {
        using var dir = new TempDir();
        using var run = new HeadlessRun(dataDir: dir.Path);
        AnalyticsOutbox.Open(dir.Path);
        try
        {
            // Moves the clock off its start, so that a frame number left at 0 would be noticed.
            run.Step(3);
            AppMetrica.ReportEvent("Extras", "{\"Consent\":\"Accepted\"}");
            FirebaseAnalytics.LogEvent("ad_impression", new FirebaseParameter("ad_platform", "Admob"), new FirebaseParameter("value", 0.0015));
        }
        finally
        {
            // The outbox is static, so it is closed even when a call throws, before the file is
            // read and the temporary directory is disposed.
            AnalyticsOutbox.Close();
        }
        var lines = File.ReadAllLines(dir.File(AnalyticsOutbox.FileName));
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        using var second = JsonDocument.Parse(lines[1]);
        var a = first.RootElement;
        Assert.Equal("AppMetrica", a.GetProperty("service").GetString());
        Assert.Equal("event", a.GetProperty("call").GetString());
        Assert.Equal("Extras", a.GetProperty("name").GetString());
        Assert.Equal("{\"Consent\":\"Accepted\"}", a.GetProperty("text").GetString());
        Assert.Equal(run.Host.World.Clock.FrameCount, a.GetProperty("frame").GetInt32());
        // The parse is itself the check: it throws unless the time is in the round-trip format.
        DateTime.ParseExact(a.GetProperty("time").GetString()!, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        var p = second.RootElement.GetProperty("params");
        Assert.Equal(["ad_platform", "value"], p.EnumerateObject().Select(x => x.Name));
        // GetDouble throws on a JSON string, so this also proves that the number was written as a
        // number.
        Assert.Equal(0.0015, p.GetProperty("value").GetDouble());
        Assert.False(second.RootElement.TryGetProperty("text", out _));
    }

    [Fact]
    public void ATornLastLineIsClosedBeforeNewLinesAreAppended()
    {
        using var dir = new TempDir();
        string path = dir.File(AnalyticsOutbox.FileName);
        // The second record breaks off inside a string with no line end. Text appended straight
        // after it would merge with it and be unreadable too.
        File.WriteAllText(path, "{\"service\":\"AppMetrica\",\"call\":\"event\"}\n{\"service\":\"AppMe");
        using var run = new HeadlessRun(dataDir: dir.Path);
        AnalyticsOutbox.Open(dir.Path);
        try
        {
            AppMetrica.ReportEvent("GameData", "\"x\"");
        }
        finally
        {
            AnalyticsOutbox.Close();
        }
        var lines = File.ReadAllLines(path);
        // The whole line, the torn one and the new one: the torn text is kept, not cut away.
        Assert.Equal(3, lines.Length);
        using var last = JsonDocument.Parse(lines[2]);
        Assert.Equal("\"x\"", last.RootElement.GetProperty("text").GetString());
    }
}
