using Quillmoor.Desktop.Cli;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Desktop.Window;

/// <summary>A run in the window: frames until closed or quit, a number of frames (and a picture), or a script.</summary>
internal static class WindowRun
{
    /// <summary>Runs the attached <paramref name="window"/>'s host.</summary>
    public static int Run(GameWindow window, GameHost host, LaunchOptions o, TextWriter output)
    {
        if (o.Autoplay != null) return AutoplayLaunch.Run(host, o.Autoplay.Value, o.AutoplaySave, output);
        if (o.Script != null)
        {
            var runner = ScriptSetup.Create(host, o.Script, output, r => WindowSteps.AddTo(r, window));
            return runner?.RunFile(o.Script) ?? 2;
        }
        for (int i = 0; (o.Frames < 0 || i < o.Frames) && !host.QuitRequested; i++)
        {
            if (o.Screenshot != null && i == o.Frames - 1) window.CaptureNextFrame(o.Screenshot);
            host.Step();
        }
        if (o.Screenshot != null)
        {
            if (window.CaptureError is string e)
            {
                output.WriteLine($"quillmoor: screenshot failed: {e}");
                return 1;
            }
            if (o.Frames == 0) output.WriteLine("quillmoor: no frame was drawn for the screenshot (--frames 0)");
        }
        return 0;
    }
}
