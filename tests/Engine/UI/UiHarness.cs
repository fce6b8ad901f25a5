using System.Numerics;
using Quillmoor.Platform.Automation;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Tests.UI;

/// <summary>A headless host showing one scene built by the test, with a pointer driven in canvas units.</summary>
internal sealed class UiHarness : IDisposable
{
    public UiHarness(Action build, int width = 1280, int height = 720)
    {
        Host = new GameHost(new HostOptions { RegisterScenes = s => s.Register("Ui", _ => build()) });
        Screen.Width = width;
        Screen.Height = height;
        Host.World.Scenes.Load("Ui");
        Host.Step(2);
    }

    public GameHost Host { get; }

    public void Step(int frames = 1) => Host.Step(frames);

    public void MoveTo(float x, float y) => Host.Input.MousePosition = UiScale.CanvasToScreen(new Vector2(x, y));

    public void Press(bool down)
    {
        Host.Input.SetMouseButton(0, down);
        Step();
    }

    public void Click(float x, float y)
    {
        MoveTo(x, y);
        Press(true);
        Press(false);
    }

    /// <summary>Press at the first point, move there in <paramref name="frames"/> even steps, release.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        MoveTo(from.X, from.Y);
        Press(true);
        for (int i = 1; i <= frames; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)frames);
            MoveTo(p.X, p.Y);
            Step();
        }
        Press(false);
    }

    /// <summary>Runs script lines with the UI steps; returns the exit code and what the runner printed.</summary>
    public (int Code, string Output) Run(params string[] lines)
    {
        var output = new StringWriter();
        var runner = new ScriptRunner(Host, output);
        UiScriptSteps.AddTo(runner);
        return (runner.Run(lines), output.ToString());
    }

    public void Dispose() => Host.Dispose();
}
