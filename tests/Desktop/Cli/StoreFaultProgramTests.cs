using System.Diagnostics;
using System.Text.Json;

namespace Quillmoor.Desktop.Tests.Cli;

/// <summary>The save under a program that is killed, or that finds its file damaged at start.</summary>
public class StoreFaultProgramTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "qm-storefault-" + Guid.NewGuid().ToString("N"));

    public StoreFaultProgramTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private string Script(string name, params string[] lines)
    {
        string path = Path.Combine(dir, name);
        File.WriteAllLines(path, lines);
        return path;
    }

    [Fact]
    public void ASaveDamagedOnDiskAtStartIsRecoveredFromThePreviousCopyWithOneLine()
    {
        string data = Path.Combine(dir, "data");
        var first = HeadlessProgramTests.Run("--headless", "--data-dir", data, "--script", Script("a.txt", "scene Boot", "frames 5", "call MoneyManager.AddMoney 10"));
        Assert.True(first.Code == 0, first.Out + first.Err);
        // The second, healthy start copies the save (260 coins) aside before it changes it.
        var second = HeadlessProgramTests.Run("--headless", "--data-dir", data, "--script", Script("b.txt", "pref-set Money int 900"));
        Assert.True(second.Code == 0, second.Out + second.Err);
        var garbage = new byte[4096];
        new Random(14).NextBytes(garbage);
        File.WriteAllBytes(Path.Combine(data, "prefs.db"), garbage);

        var third = HeadlessProgramTests.Run("--headless", "--data-dir", data, "--script", Script("c.txt", "pref-expect Money 260"));
        Assert.True(third.Code == 0, third.Out + third.Err);
        var lines = (third.Out + third.Err).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var line = Assert.Single(lines, l => l.Contains("could not be read", StringComparison.Ordinal));
        Assert.Contains("restored the previous copy", line);
        Assert.Single(Directory.GetFiles(data, "prefs.db.damaged-*"));
    }

    /// <summary>
    /// A second game started on a folder in use is refused in one line (exit 2) without touching the save; the
    /// first one's coins are all kept, and once it is killed the folder is free again: no stale lock.
    /// </summary>
    [Fact]
    public void ASecondGameOnAFolderInUseIsRefusedAndTheFirstKeepsItsProgress()
    {
        string data = Path.Combine(dir, "shared");
        string ready = Path.Combine(dir, "ready.json");
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "quillmoor.dll"), "--headless", "--data-dir", data, "--script",
            Script("first.txt", ["scene Boot", "frames 5", "call MoneyManager.AddMoney 1280", "frames 90", $"pref-dump {ready}", .. Enumerable.Repeat("wait 3600", 20)]) })
            psi.ArgumentList.Add(a);
        using (var first = Process.Start(psi)!)
        {
            var until = DateTime.UtcNow.AddSeconds(60);
            while (!File.Exists(ready) && !first.HasExited && DateTime.UtcNow < until) Thread.Sleep(20);
            Assert.True(File.Exists(ready), "the first game never got going");

            var second = HeadlessProgramTests.Run("--headless", "--data-dir", data, "--script", Script("second.txt", "scene Boot", "frames 5", "pref-set Money int 10", "frames 90"));

            Assert.Equal(2, second.Code);
            Assert.Equal("", second.Err);
            Assert.Equal($"quillmoor: the data folder '{data}' is in use by another game; close that one first", second.Out.Trim());
            Assert.False(first.HasExited, "the first game ended before the second was refused");
            first.Kill(entireProcessTree: true);
            first.WaitForExit();
        }
        var third = HeadlessProgramTests.Run("--headless", "--data-dir", data, "--script", Script("third.txt", "pref-expect Money 1530"));
        Assert.True(third.Code == 0, third.Out + third.Err);
    }

    [Fact]
    public void AZeroLengthSaveIsRestoredFromThePreviousCopyWithOneLine()
    {
        string data = Path.Combine(dir, "data");
        var first = HeadlessProgramTests.Run("--headless", "--data-dir", data, "--script", Script("a.txt", "scene Boot", "frames 5", "call MoneyManager.AddMoney 10"));
        Assert.True(first.Code == 0, first.Out + first.Err);
        var second = HeadlessProgramTests.Run("--headless", "--data-dir", data, "--frames", "1");
        Assert.True(second.Code == 0, second.Out + second.Err);
        File.WriteAllBytes(Path.Combine(data, "prefs.db"), []);

        var third = HeadlessProgramTests.Run("--headless", "--data-dir", data, "--script", Script("c.txt", "pref-expect Money 260"));

        Assert.True(third.Code == 0, third.Out + third.Err);
        var line = Assert.Single((third.Out + third.Err).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("save store prefs.db could not be read (the file is empty); moved aside to prefs.db.damaged-", line);
        Assert.EndsWith(", restored the previous copy", line);
    }

    [Fact]
    public void LogsThatCannotBeWrittenGiveOneLineEachAndTheGamePlays()
    {
        string data = Path.Combine(dir, "data");
        Directory.CreateDirectory(Path.Combine(data, "analytics.jsonl"));
        Directory.CreateDirectory(Path.Combine(data, "monetization.log"));

        var run = HeadlessProgramTests.Run("--headless", "--data-dir", data, "--script", Script("a.txt", "scene Boot", "frames 5", "call MoneyManager.AddMoney 10", "pref-expect Money 260"));

        Assert.True(run.Code == 0, run.Out + run.Err);
        var lines = (run.Out + run.Err).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.All(lines, l => Assert.Contains(": cannot be written (", l));
    }

    /// <summary>
    /// A level is played while coins and progress are earned together, each pair flushed before the script notes it;
    /// the program is killed at a random moment. The next launch holds every pair that was noted as flushed, and the
    /// coins and progress of one pair never come apart.
    /// </summary>
    [Fact]
    [Trait("Category", "Slow")]
    public void KilledAtRandomMomentsDuringPlayTheNextLaunchHasEverythingThatWasFlushed()
    {
        var rng = new Random(14);
        for (int run = 0; run < 3; run++)
        {
            string data = Path.Combine(dir, "kill" + run);
            string notes = Path.Combine(dir, "notes" + run);
            Directory.CreateDirectory(notes);
            var lines = new List<string> { "scene Boot", "frames 5", "level 0 truck 0", "frames 2", "click StartButton" };
            // Far more pairs than the kill can come after, however fast the frames run (the kill comes at most 1.5 s of the
            // wall clock after the first), and game time to spare after them, so the run is still going when it is killed.
            for (int k = 1; k <= 2000; k++)
            {
                lines.AddRange(["call MoneyManager.AddMoney 10", $"pref-set Earned int {k}", "wait 1.5", $"pref-dump {notes}/flushed-{k}.json"]);
            }
            lines.AddRange(Enumerable.Repeat("wait 3600", 20));
            var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "quillmoor.dll"), "--headless", "--data-dir", data, "--script", Script($"kill{run}.txt", [.. lines]) })
                psi.ArgumentList.Add(a);
            using (var p = Process.Start(psi)!)
            {
                // Wait for the first noted flush, then a random while more, and kill.
                var until = DateTime.UtcNow.AddSeconds(60);
                while (!File.Exists(Path.Combine(notes, "flushed-1.json")) && !p.HasExited && DateTime.UtcNow < until) Thread.Sleep(20);
                Thread.Sleep(rng.Next(50, 1500));
                Assert.False(p.HasExited, "the run ended before it was killed");
                p.Kill(entireProcessTree: true);
                p.WaitForExit();
            }
            int noted = 0;
            foreach (var f in Directory.GetFiles(notes, "flushed-*.json"))
            {
                try
                {
                    JsonDocument.Parse(File.ReadAllText(f)).Dispose();
                    noted = Math.Max(noted, int.Parse(Path.GetFileNameWithoutExtension(f)["flushed-".Length..], System.Globalization.CultureInfo.InvariantCulture));
                }
                catch (JsonException)
                {
                    // A note cut off by the kill says nothing.
                }
            }
            Assert.True(noted >= 1);

            string dump = Path.Combine(dir, $"after{run}.json");
            var next = HeadlessProgramTests.Run("--headless", "--data-dir", data, "--script", Script($"check{run}.txt", "pref-dump " + dump));
            Assert.True(next.Code == 0, next.Out + next.Err);
            using var saved = JsonDocument.Parse(File.ReadAllText(dump));
            int earned = saved.RootElement.GetProperty("Earned").GetProperty("value").GetInt32();
            int money = saved.RootElement.GetProperty("Money").GetProperty("value").GetInt32();
            Assert.True(earned >= noted, $"run {run}: {noted} pairs were flushed, the save holds {earned}");
            Assert.Equal(250 + 10 * earned, money);
        }
    }
}
