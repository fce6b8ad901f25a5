namespace Quillmoor.Desktop.Tests.Cli;

/// <summary>The program's own runs: the autopilot on one level, the soak, and launches in a hostile setting.</summary>
public class AutoplayProgramTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "qm-auto-" + Guid.NewGuid().ToString("N"));

    public AutoplayProgramTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void AutoplayFinishesTheFirstLevelOnAFreshSaveAndSaysSoInOneLine()
    {
        var data = Path.Combine(dir, "data");
        var r = HeadlessProgramTests.Run("--headless", "--data-dir", data, "--autoplay", "1");
        Assert.True(r.Code == 0, r.Out + r.Err);
        Assert.Matches(@"(?m)^level 1 completed in \d+\.\d s of game time \(\d+\.\d\d s wall, \d+ times real time\)$", r.Out);

        // The coins and the unlocked level were flushed: the next launch finds them.
        string check = Path.Combine(dir, "check.txt");
        File.WriteAllLines(check, ["pref-expect Money 510", "pref-expect Level 1"]);
        var next = HeadlessProgramTests.Run("--headless", "--data-dir", data, "--script", check);
        Assert.True(next.Code == 0, next.Out + next.Err);
    }

    [Fact]
    public void AutoplayFinishesALevelFromASaveWithFiveLitres()
    {
        var data = Path.Combine(dir, "low");
        var r = HeadlessProgramTests.Run("--headless", "--data-dir", data, "--autoplay", "2", "--autoplay-save", "low-fuel");
        Assert.True(r.Code == 0, r.Out + r.Err);
        Assert.Matches(@"(?m)^level 2 completed in ", r.Out);
    }

    [Fact]
    public void TheAutoplayStepPlaysTheLevelAScriptOpened()
    {
        string script = Path.Combine(dir, "auto.txt");
        File.WriteAllLines(script, ["scene Boot", "frames 2", "level 0 truck 0", "frames 2", "autoplay", "expect UIManager.isLevelComplete True", "pref-expect Money 510",
            "level 1 truck 0", "frames 2", "autoplay", "pref-expect Level 2"]);
        var r = HeadlessProgramTests.Run("--headless", "--data-dir", Path.Combine(dir, "d"), "--script", script);
        Assert.True(r.Code == 0, r.Out + r.Err);
        Assert.Contains("level 1 completed in ", r.Out);
        // The second step plays the second level from its intro, not the first level's finish again.
        var second = System.Text.RegularExpressions.Regex.Match(r.Out, @"level 2 completed in (\d+\.\d) s");
        Assert.True(second.Success, r.Out);
        Assert.True(double.Parse(second.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) > 30, r.Out);

        // Without a level open the step fails and says why.
        File.WriteAllLines(script, ["scene Boot", "frames 2", "autoplay 5"]);
        var none = HeadlessProgramTests.Run("--headless", "--data-dir", Path.Combine(dir, "d2"), "--script", script);
        Assert.Equal(1, none.Code);
        Assert.Contains("FAIL line 3: autoplay 5 — found level 1 not completed after 0.0 s of game time: no level is open", none.Out);
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void AShortSoakReportsItsFiguresAndPasses()
    {
        var r = HeadlessProgramTests.Run("--data-dir", Path.Combine(dir, "soak"), "--soak", "4", "--events", "300");
        Assert.True(r.Code == 0, r.Out + r.Err);
        Assert.Contains("soak seed 4: 300 of 300 events", r.Out);
        Assert.Contains("exceptions: 0", r.Out);
        Assert.Contains("soak passed", r.Out);
    }

    public static TheoryData<string, string[]> Hostile() => new()
    {
        { "quillmoor: there is no level 18 (levels 1 to 17)", ["--headless", "--autoplay", "18"] },
        { "cannot use the data folder", ["--headless", "--frames", "2"] },
        { "cannot open the save in", ["--headless", "--frames", "2"] },
        { "quillmoor: no scene named '../../Main'", ["--headless", "--scene", "../../Main"] },
        { "not found", ["--headless", "--script", "."] },
    };

    /// <summary>Each bad setting ends the run with code 2 and one line naming it, never with a crash.</summary>
    [Theory]
    [MemberData(nameof(Hostile))]
    public void AHostileSettingEndsWithCodeTwoAndOneLine(string line, string[] args)
    {
        // The data folder is a plain file, or holds a folder where the save belongs, or is fine.
        string data = Path.Combine(dir, "data");
        if (line.StartsWith("cannot use", StringComparison.Ordinal)) File.WriteAllText(data, "");
        else if (line.StartsWith("cannot open", StringComparison.Ordinal)) Directory.CreateDirectory(Path.Combine(data, "prefs.db"));
        var r = HeadlessProgramTests.Run([.. args, "--data-dir", data]);
        Assert.True(r.Code == 2, r.Out + r.Err);
        Assert.Contains(line, r.Out);
        Assert.Single(r.Out.Trim().Split('\n'));
        Assert.DoesNotContain("Unhandled", r.Err);
    }
}
