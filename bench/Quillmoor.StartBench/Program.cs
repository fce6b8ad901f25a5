using Quillmoor.StartBench;

// Cold start: from process start to the first frame of the splash, in the window (under a display, e.g.
//   xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Quillmoor.StartBench)
// and headless. Each run is a new process of the game's Release build (compiled ahead when published), measured by this program's clock from
// the spawn to the game's report line; a first launch gets an empty data folder, a returning one reuses a save.
// Beside them, a bare Raylib-cs program opening the same window and drawing one frame.
if (args.Length > 0 && args[0] == BareWindow.Flag) return BareWindow.Run();
int runs = args.Length > 0 && int.TryParse(args[0], out int n) && n > 0 ? n : 10;
string dll = args.Length > 1 ? args[1] : GameProcess.DefaultDll();
if (!File.Exists(dll))
{
    Console.Error.WriteLine($"startbench: no game build at {dll}; build it with: dotnet publish -c Release -r linux-x64 --self-contained false src/desktop");
    return 2;
}
bool display = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
Console.WriteLine($"game: {dll}; {runs} runs per case; {Environment.ProcessorCount} cores");
if (!display) Console.WriteLine("no DISPLAY: the window cases are skipped (run under xvfb-run)");
foreach (bool headless in display ? new[] { false, true } : new[] { true })
{
    foreach (bool returning in new[] { false, true })
    {
        var sample = StartSample.Measure(dll, runs, headless, returning);
        if (sample == null) return 1;
        Console.WriteLine(sample.Describe());
    }
}
if (display)
{
    var bare = StartSample.MeasureBare(runs);
    if (bare == null) return 1;
    Console.WriteLine(bare.Describe());
}
return 0;
