using System.Diagnostics;
using Quillmoor.Desktop.Window;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.WindowBench;
using Raylib_cs;

// Frame time of the engine in the window against a bare raylib loop drawing the same primitives, measured in
// one run and one window, in alternating blocks so both see the same machine. Run it under a display, e.g.
//   xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Quillmoor.WindowBench
const int Warmup = 240;
const int Block = 150;
const int Blocks = 4;

using var window = GameWindow.Open(1280, 720, dev: false, TextWriter.Null);
using var host = new GameHost(new HostOptions
{
    Headless = false,
    Frames = new StopwatchFrameSource(),
    RegisterScenes = s => s.Register("Bench", BenchScene.Build),
});
host.World.Scenes.Load("Bench");
window.Attach(host);
Raylib.SetTargetFPS(0);
using var bare = new BareLoop(window.Fonts);

for (int i = 0; i < Warmup; i++)
{
    host.Step();
    bare.Frame();
}
var engine = new List<double>();
var baseline = new List<double>();
long engineBytes = 0, engineFrames = 0;
var allocatingFrames = new List<(long Frame, long Bytes)>();
var sw = new Stopwatch();
for (int b = 0; b < Blocks; b++)
{
    for (int i = 0; i < Block; i++)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        sw.Restart();
        host.Step();
        sw.Stop();
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        engineBytes += made;
        engineFrames++;
        if (made != 0) allocatingFrames.Add((engineFrames, made));
        engine.Add(sw.Elapsed.TotalMilliseconds);
    }
    for (int i = 0; i < Block; i++)
    {
        sw.Restart();
        bare.Frame();
        sw.Stop();
        baseline.Add(sw.Elapsed.TotalMilliseconds);
    }
}

double Median(List<double> xs)
{
    var s = xs.Order().ToArray();
    return s[s.Length / 2];
}

double e = Median(engine), r = Median(baseline);
Console.WriteLine($"scene: {BenchScene.Boxes} boxes, {BenchScene.Panels + BenchScene.Labels} UI elements, {Screen.Width}x{Screen.Height}");
Console.WriteLine($"engine frame   median {e:0.000} ms ({engine.Count} frames; drawn {window.Scene.DrawnLastFrame} visuals)");
Console.WriteLine($"bare raylib    median {r:0.000} ms ({baseline.Count} frames)");
Console.WriteLine($"ratio          {e / r:0.000} (goal <= 1.3)");
Console.WriteLine($"allocated      {engineBytes / (double)engineFrames:0.0} bytes per engine frame (goal 0); " +
    $"{allocatingFrames.Count} of {engineFrames} frames allocated{(allocatingFrames.Count > 0 ? ", the first: " + string.Join(", ", allocatingFrames.Take(5).Select(f => $"frame {f.Frame} {f.Bytes} B")) : "")}");
return 0;
