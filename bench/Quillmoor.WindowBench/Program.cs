using System.Diagnostics;
using System.Globalization;
using Quillmoor.Desktop.Window;
using Quillmoor.WindowBench;
using Raylib_cs;

// Level 5 played in the window by the autopilot in rain, measured in one process and one window in alternating
// blocks so every case sees the same machine:
//   1. the engine's frame against a bare raylib loop drawing the same draw list (the meshes, instances,
//      materials, lines, rain and UI calls of the engine's last frame);
//   2. the engine with culling and stand-ins on against the same engine with them off;
//   3. the engine with the sun's shadows against the same frame without them.
// Run it under a display, e.g.
//   xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Quillmoor.WindowBench -- [--window WxH] [--clear]
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
int width = 1280, height = 720;
bool rain = !args.Contains("--clear");
int w = Array.IndexOf(args, "--window");
if (w >= 0 && w + 1 < args.Length && args[w + 1].Split('x') is [var ws, var hs]) (width, height) = (int.Parse(ws), int.Parse(hs));
const int Block = 10;
const int Rounds = 12;

using var window = GameWindow.Open(width, height, dev: false, TextWriter.Null);
using var drive = new LevelDrive(4, rain);
window.Attach(drive.Host);
drive.Open();
Raylib.SetTargetFPS(0);
var renderer = window.Scene;
var painter = window.Ui.Painter;
using var bare = new BareLoop(renderer.Meshes, window.Textures, window.Fonts);
for (int i = 0; i < 90; i++) drive.Step();
// Every case once, so the draw list has grown to its largest (culling off) before anything is counted.
renderer.Culling = false;
for (int i = 0; i < 3; i++) drive.Step();
renderer.Culling = true;
renderer.Shadows = false;
for (int i = 0; i < 3; i++) drive.Step();
renderer.Shadows = true;

var sw = new Stopwatch();
long engineBytes = 0, engineFrames = 0, allocating = 0, drawBytes = 0, drawAllocating = 0;

void Engine(List<double> into)
{
    for (int i = 0; i < Block; i++)
    {
        painter.Recording = i == Block - 1;
        drive.Steer();
        long before = GC.GetAllocatedBytesForCurrentThread();
        sw.Restart();
        drive.Host.Step();
        sw.Stop();
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        engineBytes += made;
        engineFrames++;
        if (made != 0) allocating++;
        drawBytes += window.DrawBytes;
        if (window.DrawBytes != 0) drawAllocating++;
        into.Add(sw.Elapsed.TotalMilliseconds);
    }
    painter.Recording = false;
}

void Bare(List<double> into)
{
    bare.Take(renderer.LastFrame, painter);
    for (int i = 0; i < Block; i++)
    {
        sw.Restart();
        bare.Frame();
        sw.Stop();
        into.Add(sw.Elapsed.TotalMilliseconds);
    }
}

var engine = new List<double>();
var baseline = new List<double>();
var culled = new List<double>();
var unculled = new List<double>();
var shadowed = new List<double>();
var unshadowed = new List<double>();
int drawnCulled = 0, drawnAll = 0, callsCulled = 0, callsAll = 0;
for (int r = 0; r < Rounds; r++)
{
    Engine(engine);
    Bare(baseline);
}
for (int r = 0; r < Rounds; r++)
{
    renderer.Culling = true;
    Engine(culled);
    (drawnCulled, callsCulled) = renderer.LastFrame.Totals();
    renderer.Culling = false;
    Engine(unculled);
    (drawnAll, callsAll) = renderer.LastFrame.Totals();
    renderer.Culling = true;
}
for (int r = 0; r < Rounds; r++)
{
    renderer.Shadows = true;
    Engine(shadowed);
    renderer.Shadows = false;
    Engine(unshadowed);
    renderer.Shadows = true;
}

static (double Min, double Median) Stats(List<double> xs)
{
    var s = xs.Order().ToArray();
    return (s[0], s[s.Length / 2]);
}

string Line(string what, List<double> xs)
{
    var (min, med) = Stats(xs);
    return $"{what,-34} min {min,7:0.00} ms  median {med,7:0.00} ms  ({1000 / med:0.0} fps, {xs.Count} frames)";
}

var load = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "?";
Console.WriteLine($"level 5, {(rain ? "rain" : "clear")}, autopilot driving, {width}x{height}; load average {load}");
Console.WriteLine(Line("engine frame", engine));
Console.WriteLine(Line("bare raylib, same draw list", baseline));
Console.WriteLine($"ratio engine / bare: median {Stats(engine).Median / Stats(baseline).Median:0.000}, min {Stats(engine).Min / Stats(baseline).Min:0.000} (goal <= 1.2)");
Console.WriteLine(Line("culling on", culled) + $"  {drawnCulled} meshes in {callsCulled} calls");
Console.WriteLine(Line("culling off", unculled) + $"  {drawnAll} meshes in {callsAll} calls");
Console.WriteLine($"culling saves {1 - Stats(culled).Median / Stats(unculled).Median:P0} of the frame (median)");
Console.WriteLine(Line("shadows on", shadowed));
Console.WriteLine(Line("shadows off", unshadowed));
Console.WriteLine($"shadows cost {Stats(shadowed).Median / Stats(unshadowed).Median - 1:P0} of the frame without them (median)");
Console.WriteLine($"the window's drawing allocated {drawBytes / (double)engineFrames:0.0} bytes per frame; {drawAllocating} of {engineFrames} frames allocated (goal 0)");
Console.WriteLine($"the whole frame (game step and drawing) allocated {engineBytes / (double)engineFrames:0.0} bytes per frame; {allocating} of {engineFrames} frames allocated");
return 0;
