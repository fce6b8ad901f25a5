/*
 * Starts quillmoor.dll through dotnet and judges it from outside, by exit code, output and the
 * files it leaves. Run is the shared launcher, which other test classes call as well. Most tests
 * here write a script into a temporary folder, pass it with --script and let its expect steps do
 * the checking, so exit code 0 means that every step held.
 */
using System.Diagnostics;

namespace Quillmoor.Desktop.Tests.Cli;

/// <summary>The real program, started as a player or a tool would start it.</summary>
public class HeadlessProgramTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "qm-cli-" + Guid.NewGuid().ToString("N"));

    public HeadlessProgramTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Blocks until the process ends and returns its exit code with both streams in full; there is
    /// no time limit, so a script must come to an end by itself.
    /// </summary>
    internal static (int Code, string Out, string Err) Run(params string[] args)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "quillmoor.dll"));
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        // Both pipes are drained while the program runs. If they were read only after WaitForExit,
        // a program that filled one would block on writing and never exit.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        p.WaitForExit();
        return (p.ExitCode, stdout.Result, stderr.Result);
    }

    [Fact]
    public void AScriptedRunOnAFreshSaveKeepsWhatWasFlushed()
    {
        string script = Path.Combine(dir, "run.txt");
        // The fresh save starts at 250, and adding 10 gives 260. Taking 300 is more than that, so
        // the balance must stay at 260 rather than go negative.
        File.WriteAllLines(script, [
            "scene Boot", "frames 5", "pref-expect Money 250", "call MoneyManager.AddMoney 10",
            "pref-expect Money 260", "call MoneyManager.SubtractMoney 300", "pref-expect Money 260",
            "pref-expect Sound ON", "pref-expect Music ON", "pref-expect Vibration ON",
            "call SettingHandler.ChangeSoundSetting", "pref-expect Sound OFF", "quit"]);
        var data = Path.Combine(dir, "data");
        var first = Run("--headless", "--data-dir", data, "--script", script);
        Assert.True(first.Code == 0, first.Out + first.Err);

        // The next launch reads the save the first one left.
        string check = Path.Combine(dir, "check.txt");
        File.WriteAllLines(check, ["pref-expect Money 260", "pref-expect Sound OFF", "pref-dump " + Path.Combine(dir, "dump.json")]);
        var second = Run("--headless", "--data-dir", data, "--script", check);
        Assert.True(second.Code == 0, second.Out + second.Err);
        Assert.Contains("\"Money\"", File.ReadAllText(Path.Combine(dir, "dump.json")));
    }

    [Theory]
    [InlineData("2048", "false")]
    [InlineData("4096", "true")]
    public void TheDeviceMemoryOnTheCommandLineDecidesWhetherAnOvercastLevelRains(string memoryMb, string raining)
    {
        string script = Path.Combine(dir, "weather.txt");
        // Rain is checked 9.5 s after SetWeather and again a second later, so with 4096 MB it has
        // to start between the two checks, while with 2048 MB it must still be off at the second.
        File.WriteAllLines(script, [
            "scene Boot", "wait 1", "level 4 truck 2", "frames 5", "call UIManager.StartLevel", "frames 2",
            "call WheatherHandler.SetWeather 7", "wait 9.5", "expect WheatherHandler.isRaining false",
            "wait 1", "expect WheatherHandler.isRaining " + raining, "quit"]);
        var r = Run("--headless", "--memory-mb", memoryMb, "--data-dir", Path.Combine(dir, "data"), "--script", script);
        Assert.True(r.Code == 0, r.Out + r.Err);
    }

    [Fact]
    public void AFailedCheckEndsWithCodeOne()
    {
        string script = Path.Combine(dir, "fail.txt");
        File.WriteAllLines(script, ["scene Boot", "frames 2", "pref-expect Money 5"]);
        var r = Run("--headless", "--data-dir", Path.Combine(dir, "d"), "--script", script);
        Assert.Equal(1, r.Code);
        Assert.Contains("FAIL line 3: pref-expect Money 5 — found 250", r.Out);
    }

    [Fact]
    public void ABadOptionEndsWithCodeTwoAndOneLine()
    {
        var r = Run("--headless", "--seed", "many");
        Assert.Equal(2, r.Code);
        Assert.Equal("quillmoor: option --seed needs a whole number, got 'many'", r.Err.Trim());
    }
}
