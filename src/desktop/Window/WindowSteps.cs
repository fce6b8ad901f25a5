using Quillmoor.Platform.Automation;

namespace Quillmoor.Desktop.Window;

/// <summary>Script steps only the window can do: <c>screenshot FILE</c> draws one more frame and saves it as a PNG.</summary>
internal static class WindowSteps
{
    public static void AddTo(ScriptRunner runner, GameWindow window)
    {
        runner.AddStep("screenshot", c =>
        {
            c.Expect(1);
            window.CaptureNextFrame(c.Arg(0));
            c.Host.Step();
            if (window.CaptureError is string e) throw new ScriptFailure(e);
        });
    }

    /// <summary>Headless there is nothing to take a picture of: the step says so and the script goes on.</summary>
    public static void AddHeadlessTo(ScriptRunner runner, TextWriter output)
    {
        runner.AddStep("screenshot", c => output.WriteLine($"quillmoor: line {c.Line}: screenshot needs the window; skipped"));
    }
}
