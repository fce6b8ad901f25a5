using System.Diagnostics;
using System.Numerics;
using Quillmoor.Desktop.Window;
using Quillmoor.Game.Gameplay;
using Quillmoor.Game.Presentation;
using Quillmoor.Game.Scenes;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Storage;
using Raylib_cs;

// What the vehicle models cost in the window: a driving frame of the first level (chase camera, traffic, clear
// sky) with the truck's and the traffic cars' models drawn, against the same frame with them hidden, in
// alternating blocks of one run. Run it under a display, e.g.
//   xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Quillmoor.ModelBench
const int Warmup = 240;
const int Block = 120;
const int Blocks = 6;

using var window = GameWindow.Open(1280, 720, dev: false, TextWriter.Null);
using var host = new GameHost(new HostOptions
{
    Headless = false,
    Frames = new StopwatchFrameSource(),
    Store = new MemoryPrefsStore(),
    GameAssemblies = [typeof(GameScenes).Assembly],
    RegisterScenes = GameScenes.Register,
});
window.Attach(host);
Raylib.SetTargetFPS(0);
host.World.Scenes.Load("Boot");
host.Step(3);
GameConstants.slctdLvl = 0;
GameConstants.slctdTruck = 0;
host.World.Scenes.Load("Gameplay");
host.Step(3);
UIManager.instance!.StartLevel();
host.Step(3);
((WheatherHandler)UIManager.instance.wh!).SetWeather(0);
var gm = GameManager.instance!;

// On the highway heading west, a kilometre of straight road ahead.
void Place()
{
    var truck = gm.activeVehicle!;
    truck.Position = new Vector3(560f, truck.Position.Y, -2.5f);
    truck.Rotation = Quaternion.CreateFromYawPitchRoll(-MathF.PI / 2f, 0f, 0f);
}
Place();
gm._vc!.AutoInput.Forward = 0.7f;

var models = new List<ShapeVisual>();
gm.activeVehicle!.Find("Model")!.GetComponentsInChildren(models, includeInactive: true);
int truckVisuals = models.Count;
foreach (var car in gm.Traffic!.Cars)
{
    var some = new List<ShapeVisual>();
    car.Owner.GetComponentsInChildren(some, includeInactive: true);
    models.AddRange(some);
}
void Show(bool on)
{
    foreach (var v in models) v.Enabled = on;
}

for (int i = 0; i < Warmup; i++) host.Step();
var with = new List<double>();
var without = new List<double>();
int drawnWith = 0, drawnWithout = 0;
var sw = new Stopwatch();
for (int b = 0; b < Blocks; b++)
{
    // Each pair of blocks starts from the same place, so both see the same stretch of road and traffic.
    foreach (bool on in (ReadOnlySpan<bool>)[b % 2 == 0, b % 2 != 0])
    {
        Place();
        Show(on);
        host.Step(10);
        var into = on ? with : without;
        for (int i = 0; i < Block; i++)
        {
            sw.Restart();
            host.Step();
            sw.Stop();
            into.Add(sw.Elapsed.TotalMilliseconds);
        }
        if (on) drawnWith = window.Scene.DrawnLastFrame;
        else drawnWithout = window.Scene.DrawnLastFrame;
    }
}
Show(true);

static (double Min, double Median) Stats(List<double> xs)
{
    var s = xs.Order().ToArray();
    return (s[0], s[s.Length / 2]);
}

var w = Stats(with);
var o = Stats(without);
Console.WriteLine($"truck model: {truckVisuals} visuals; traffic: {gm.Traffic.Cars.Count} cars, {models.Count - truckVisuals} visuals");
Console.WriteLine($"with the models    min {w.Min:0.000} ms, median {w.Median:0.000} ms ({with.Count} frames; drawn {drawnWith} visuals)");
Console.WriteLine($"without the models min {o.Min:0.000} ms, median {o.Median:0.000} ms ({without.Count} frames; drawn {drawnWithout} visuals)");
Console.WriteLine($"ratio (medians)    {w.Median / o.Median:0.000}: the models take {(w.Median - o.Median) / w.Median * 100:0.0} % of the frame");
return 0;
