/*
 * Exercises the crash path from throw to next launch: CrashGuard runs a body that throws, a report
 * file lands in a folder, and CrashNotice finds that file again later. Each test works in a
 * temporary folder of its own, made in the constructor and deleted in Dispose. CrashGuard and
 * LogTail are used through static members, so the constructor resets them before each test to keep
 * one test's crash or log lines out of the next.
 */
using Quillmoor.Desktop.Cli;
using Quillmoor.Desktop.Install;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Desktop.Tests.Install;

/// <summary>An exception nobody caught: the save is flushed, then one report is written into the data folder.</summary>
public class CrashReportTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "qm-crash-" + Guid.NewGuid().ToString("N"));

    public CrashReportTests()
    {
        Directory.CreateDirectory(dir);
        CrashGuard.Rearm();
        LogTail.Clear();
    }

    public void Dispose()
    {
        CrashGuard.Rearm();
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void ACrashFlushesTheSaveThenWritesOneReportAndSaysWhere()
    {
        var output = new StringWriter();
        int code = CrashGuard.Run(() =>
        {
            var o = OptionParser.Parse(["--headless", "--data-dir", dir]);
            // The run owns its host and store: they are still open when the report is made.
            using var host = new GameHost(Launcher.Options(o, dir, hasSound: false));
            // Attached before the error is logged, because the report is expected to hold that
            // line.
            LogTail.Attach();
            Log.Error("the wheel fell off");
            // The body asks for no save after this, so finding 4321 in prefs.db later shows that
            // the value was written out on the way down.
            Prefs.SetInt("Money", 4321);
            throw new InvalidOperationException("the truck is upside down");
        }, dir, output);

        Assert.Equal(CrashGuard.CrashExit, code);
        var report = Assert.Single(Directory.GetFiles(dir, "crash-*.txt"));
        // The pattern ends straight after the six digits, so a lone report has no extra suffix in
        // its name.
        Assert.Matches(@"crash-\d{8}-\d{6}\.txt$", report);
        Assert.Contains(report, output.ToString());
        // Trim takes off the closing line break, which would otherwise split into a second, empty
        // item.
        Assert.Single(output.ToString().Trim().Split('\n'));
        string text = File.ReadAllText(report);
        Assert.Contains($"version: {AppVersion.Text}", text);
        Assert.Contains("platform: ", text);
        Assert.Contains("InvalidOperationException: the truck is upside down", text);
        Assert.Contains("[Error] the wheel fell off", text);
        Assert.Contains("save: flushed", text);

        // What the player earned before the crash is on the disk.
        using var store = new SqlitePrefsStore(Path.Combine(dir, "prefs.db"), _ => { });
        Assert.Equal(4321, store.GetInt("Money", 0));
    }

    [Fact]
    public void TwoCrashesInOneSecondKeepBothReportsAndTheLogKeepsOnlyItsLastLines()
    {
        // One fixed time for both reports, so the time alone cannot keep their names apart.
        var when = new DateTime(2026, 12, 30, 8, 0, 0, DateTimeKind.Utc);
        for (int i = 0; i < LogTail.Capacity + 5; i++) LogTail.Add(LogLevel.Notice, "line " + i);
        var lines = LogTail.Lines();
        Assert.Equal(LogTail.Capacity, lines.Length);
        Assert.Equal("line 5", lines[0]);
        Assert.Equal($"line {LogTail.Capacity + 4}", lines[^1]);

        string a = CrashReport.Write(dir, new IOException("one"), when, "flushed", lines);
        string b = CrashReport.Write(dir, new IOException("two"), when, "flushed", []);
        Assert.NotEqual(a, b);
        Assert.Contains("one", File.ReadAllText(a));
        Assert.Contains("engine log: no lines", File.ReadAllText(b));
    }

    [Fact]
    public void AReportThatCannotGoIntoTheDataFolderGoesToTheTemporaryFolder()
    {
        // A plain file stands where the folder should be, so no report can be created beneath it,
        // whatever the user's permissions.
        string blocked = Path.Combine(dir, "file-not-folder");
        File.WriteAllText(blocked, "");
        var output = new StringWriter();
        int code = CrashGuard.Run(() => throw new InvalidOperationException("boom"), blocked, output);
        Assert.Equal(CrashGuard.CrashExit, code);
        string line = output.ToString();
        Assert.Contains("could not take the report", line);
        // The marker " it is in " is 10 characters long, so adding 10 lands on the first character
        // of the path.
        string path = line.Trim()[(line.Trim().LastIndexOf(" it is in ", StringComparison.Ordinal) + 10)..];
        Assert.True(File.Exists(path), line);
        // This report lies outside the test's folder, so Dispose would leave it behind.
        File.Delete(path);
    }

    [Fact]
    public void TheNextLaunchSaysOnceThatTheLastRunCrashed()
    {
        Assert.Null(CrashNotice.Pending(dir));
        string report = CrashReport.Write(dir, new IOException("boom"), DateTime.UtcNow, "flushed", []);
        Assert.Equal(report, CrashNotice.Pending(dir));
        var o = OptionParser.Parse(["--headless", "--data-dir", dir]);
        using var host = new GameHost(Launcher.Options(o, dir, hasSound: false));
        CrashNotice.Announce(dir);
        Assert.Contains(report, Platform.UI.Toasts.Shown[^1].Message);
        // The same call gave the report's path before Announce and gives null after it, so a
        // further launch has nothing to say.
        Assert.Null(CrashNotice.Pending(dir));
    }
}
