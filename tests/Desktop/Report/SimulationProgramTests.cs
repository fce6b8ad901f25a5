/*
 * Runs the built program's simulation twice with one seed and compares the printed reports, then
 * checks how the simulation and report options are parsed. Program runs go through
 * HeadlessProgramTests.Run and are judged by exit code and output, while the option tests call
 * OptionParser.Parse directly and start no program. The temporary folder holds the personas file
 * and each run's output.
 */
using Quillmoor.Desktop.Cli;
using Quillmoor.Desktop.Tests.Cli;

namespace Quillmoor.Desktop.Tests.Report;

/// <summary>The simulation through the real program: a player plays the real game, and the same seed plays the same way.</summary>
public class SimulationProgramTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "qm-sim-" + Guid.NewGuid().ToString("N"));

    public SimulationProgramTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    [Trait("Category", "Slow")]
    public void TheSameSeedGivesTheSameReportAndTheReportReadsWhatThePlayersDid()
    {
        string personas = Path.Combine(dir, "personas.json");
        // Rates of 0 and 1 leave little to chance, and the 30-hour gap puts more than a day
        // between the two sessions, which the WelcomeBack check below relies on.
        File.WriteAllText(personas, """
            [{ "name": "quick", "sessions": 2, "sessionMinutes": 1.5, "gapHours": 30, "mistakeRate": 0, "rewardedRate": 1, "consentRate": 1, "eeaShare": 0 }]
            """);
        string Report(string name)
        {
            var run = HeadlessProgramTests.Run("--simulate", "2", "--seed", "9", "--personas", personas, "--jobs", "2", "--out", Path.Combine(dir, name));
            Assert.True(run.Code == 0, run.Out + run.Err);
            Assert.Contains("2 player(s) played", run.Out);
            Assert.True(File.Exists(Path.Combine(dir, name, "report.html")));
            // Keeps just the tables between the two markers, because the runs write to different
            // folders and it is the tables that must match. A missing marker gives index -1, and
            // the range then throws.
            return run.Out[run.Out.IndexOf("\nPlayers", StringComparison.Ordinal)..run.Out.IndexOf("report page:", StringComparison.Ordinal)];
        }
        string first = Report("a");
        Assert.Equal(first, Report("b"));
        // Both players finished the first level in their first session and were paid for it; the day between
        // the sessions brought the welcome-back reward.
        Assert.Matches(@"\n  1\s+[2-9]\s+[2-9]\s", first);
        Assert.Contains("LevelPay", first);
        Assert.Contains("WelcomeBack", first);
        Assert.Contains("other · Granted", first);
    }

    [Theory]
    [InlineData(new[] { "--shard", "2/3" }, "option --shard needs --simulate N")]
    [InlineData(new[] { "--simulate", "4", "--shard", "4/3" }, "option --shard needs K/N")]
    [InlineData(new[] { "--simulate", "4", "--shard", "x" }, "option --shard needs K/N")]
    [InlineData(new[] { "--simulate", "0" }, "option --simulate needs a whole number of at least 1")]
    [InlineData(new[] { "--report", "a", "--autoplay", "1" }, "each make a run of their own")]
    [InlineData(new[] { "--compare", "a.json" }, "option --compare needs a value")]
    public void BadSimulationOptionsSayWhatIsWrong(string[] args, string expected)
    {
        var e = Assert.Throws<OptionError>(() => OptionParser.Parse(args));
        // 2/3 is a well-formed shard and fails because --simulate is absent, while 4/3 fails
        // because K is greater than N.
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void TheReportTakesSeveralFoldersAndACompareSizeFromSimulate()
    {
        var o = OptionParser.Parse(["--report", "a", "b", "c", "--html", "r.html"]);
        // --report takes values until the next option, here --html.
        Assert.Equal(["a", "b", "c"], o.Report);
        Assert.Equal("r.html", o.Html);
        var c = OptionParser.Parse(["--compare", "a.json", "b.json", "--simulate", "20", "--shard", "2/4"]);
        Assert.Equal(("a.json", "b.json"), c.Compare);
        Assert.Equal((20, (2, 4)), (c.Simulate, c.Shard));
    }

    [Fact]
    public void AReportOfAFolderWithNoPlayersIsAOneLineError()
    {
        var r = HeadlessProgramTests.Run("--report", dir);
        Assert.Equal(2, r.Code);
        // The constructor has already created the folder, so the error concerns an empty folder
        // and not a missing one.
        Assert.Equal($"quillmoor: no player data in {dir}", r.Out.Trim());
    }
}
