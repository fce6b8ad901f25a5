using System.Globalization;
using System.Numerics;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Automation;

/// <summary>
/// Script steps that drive the pointer and the keyboard text the way the window does, so the UI routes
/// them for real. Coordinates are canvas units of the 1280×720 reference layout, mapped to the window's pixels.
/// <list type="bullet">
/// <item><c>pointer-click X Y</c>: the pointer moves there, is pressed for one frame and released the next.</item>
/// <item><c>pointer-drag X1 Y1 X2 Y2 SECONDS</c>: pressed at the first point, moved evenly to the second over
/// that much time, released there.</item>
/// <item><c>pointer-hold X1 Y1 X2 Y2 SECONDS</c>: the same, but the pointer stays pressed at the second point
/// (for checks or a screenshot in the middle of a drag) until <c>pointer-release</c>.</item>
/// <item><c>type TEXT</c>: the text is typed into the focused field in one frame.</item>
/// <item><c>locate OBJECTPATH</c>: prints "locate OBJECTPATH X Y W H", where the object's rectangle stands in
/// the window now, in pixels (so a test can look at a screenshot where a named control is drawn).</item>
/// </list>
/// </summary>
public static class UiScriptSteps
{
    public static void AddTo(ScriptRunner runner)
    {
        runner.AddStep("pointer-click", PointerClick);
        runner.AddStep("pointer-drag", PointerDrag);
        runner.AddStep("pointer-hold", PointerHold);
        runner.AddStep("pointer-release", PointerRelease);
        runner.AddStep("type", Type);
        runner.AddStep("locate", c => Locate(c, runner.Output));
    }

    private static void Locate(ScriptContext c, TextWriter output)
    {
        c.Expect(1);
        var o = Engine.World.Current.Scenes.FindObject(c.Arg(0)) ?? throw new ScriptFailure($"no object {c.Arg(0)}");
        var rect = o.GetComponent<UiRect>() ?? throw new ScriptFailure($"{c.Arg(0)} has no rectangle");
        var b = rect.ScreenBounds;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"locate {c.Arg(0)} {MathF.Round(b.X)} {MathF.Round(b.Y)} {MathF.Round(b.Width)} {MathF.Round(b.Height)}"));
    }

    private static void PointerClick(ScriptContext c)
    {
        c.Expect(2);
        var input = c.Host.Input;
        input.MousePosition = ToScreen(c, 0);
        input.SetMouseButton(0, true);
        c.Host.Step();
        input.SetMouseButton(0, false);
        c.Host.Step();
    }

    private static void PointerDrag(ScriptContext c)
    {
        PointerHold(c);
        Release(c.Host);
    }

    private static void PointerRelease(ScriptContext c)
    {
        c.Expect(0);
        Release(c.Host);
    }

    private static void Release(Hosting.GameHost host)
    {
        host.Input.SetMouseButton(0, false);
        host.Step();
    }

    private static void PointerHold(ScriptContext c)
    {
        c.Expect(5);
        var from = ToScreen(c, 0);
        var to = ToScreen(c, 2);
        double seconds = ScriptRunner.Seconds(c.Arg(4));
        var host = c.Host;
        var input = host.Input;
        input.MousePosition = from;
        input.SetMouseButton(0, true);
        host.Step();
        double start = host.World.Clock.RealTime;
        while (!host.QuitRequested)
        {
            // The coming frame is assumed to last as long as the last one (exact on the headless clock).
            double frame = host.World.Clock.RealDelta > 0f ? host.World.Clock.RealDelta : 1.0 / 60.0;
            double next = host.World.Clock.RealTime - start + frame;
            float t = seconds <= 0 ? 1f : (float)Math.Min(1.0, next / seconds);
            input.MousePosition = Vector2.Lerp(from, to, t);
            host.Step();
            if (t >= 1f) break;
        }
        input.MousePosition = to;
    }

    private static void Type(ScriptContext c)
    {
        c.Expect(1);
        if (UiEventSystem.Current?.Focused == null) throw new ScriptFailure("no text field has the focus");
        c.Host.Input.Type(c.Arg(0));
        c.Host.Step();
    }

    private static Vector2 ToScreen(ScriptContext c, int first) =>
        UiScale.CanvasToScreen(new Vector2(Number(c.Arg(first)), Number(c.Arg(first + 1))));

    private static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v : throw new ScriptFailure($"'{word}' is not a coordinate");
}
