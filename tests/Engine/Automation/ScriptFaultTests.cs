/*
 * Runs short automation scripts through a ScriptRunner on a GameHost with one scene, and checks
 * that a failing step gives return code 1 and a single line naming the script line, the step and
 * what was found. Run does both checks, and the tests then look at the text. The static
 * FallsApart.After decides when the scene's component throws, so the constructor and Dispose both
 * set it back to -1.
 */
using Quillmoor.Platform.Automation;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Platform.Tests.Automation;

/// <summary>Scripts that ask for the impossible, or meet a fault, end with one line and code 1.</summary>
public sealed class ScriptFaultTests : IDisposable
{
    /// <summary>
    /// Throws from Update on frame After and later frames; a negative After keeps it quiet.
    /// </summary>
    private sealed class FallsApart : Behaviour
    {
        public static int After = -1;

        protected override void Update()
        {
            // The message holds a line break so that the test can tell whether the report stops at
            // the first line.
            if (After >= 0 && Time.FrameCount >= After) throw new InvalidOperationException("the wheel came off\n   at nowhere");
        }
    }

    private readonly string dir = Path.Combine(Path.GetTempPath(), "qm-script-" + Guid.NewGuid().ToString("N"));
    private readonly StringWriter output = new();
    private readonly GameHost host;
    private readonly ScriptRunner runner;

    public ScriptFaultTests()
    {
        Directory.CreateDirectory(dir);
        host = new GameHost(new HostOptions { RegisterScenes = s => s.Register("Yard", _ => new SceneObject("truck").AddComponent<FallsApart>()) });
        runner = new ScriptRunner(host, output);
        FallsApart.After = -1;
    }

    public void Dispose()
    {
        FallsApart.After = -1;
        host.Dispose();
        Directory.Delete(dir, recursive: true);
    }

    /// <summary>
    /// The writer is not emptied between calls, so a second Run in one test would find two lines
    /// and fail.
    /// </summary>
    private string Run(params string[] lines)
    {
        Assert.Equal(1, runner.Run(lines));
        return Assert.Single(output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Theory]
    [InlineData("wait NaN")]
    [InlineData("wait Infinity")]
    [InlineData("wait -1")]
    [InlineData("wait 1e300")]
    [InlineData("wait 3600.5")]
    [InlineData("key-hold Space 1e9")]
    public void ANonFiniteOrAbsurdWaitIsAClearError(string step)
    {
        string line = Run("scene Yard", step);
        Assert.StartsWith($"FAIL line 2: {step} — found '", line);
        Assert.EndsWith("' is not a number of seconds from 0 to 3600", line);
        Assert.True(host.World.Clock.RealTime < 1, "the impossible wait ran frames");
    }

    [Fact]
    public void AnExceptionTheEngineLogsFailsTheStepWithItsFirstLine()
    {
        var sink = Log.Sink;
        Log.Sink = (_, _) => { };
        try
        {
            // Two short steps either side of the wait pin down the blame: at 60 frames a second,
            // "wait 1" spans the frame numbered 30.
            FallsApart.After = 30;
            string line = Run("scene Yard", "frames 10", "wait 1", "frames 10");
            Assert.Equal("FAIL line 3: wait 1 — found an exception was logged: System.InvalidOperationException: the wheel came off", line);
        }
        finally
        {
            Log.Sink = sink;
        }
    }

    [Fact]
    public void AStepThatWritesToABadPathGivesOneLine()
    {
        // A plain file stands where the dump path needs a directory, so the write cannot succeed.
        string file = Path.Combine(dir, "plain-file");
        File.WriteAllText(file, "");
        string line = Run("scene Yard", $"pref-dump {file}/dump.json");
        Assert.StartsWith($"FAIL line 2: pref-dump {file}/dump.json — found ", line);
    }
}
