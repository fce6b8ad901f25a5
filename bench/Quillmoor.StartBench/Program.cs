using Quillmoor.StartBench;

// Cold start: from process start to the first frame of the splash, in the window (under a display, e.g.
//   xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Quillmoor.StartBench -- 8 [GAME [OTHER]])
// and headless. Each run is a new process of the game's Release build (compiled ahead when published), or of the
// builds named: a dll (started by dotnet) or an executable (the release package's quillmoor), measured by this program's clock from
// the spawn to the game's report line; a first launch gets an empty data folder, a returning one reuses a save.
// Beside them, a bare Raylib-cs program opening the same window and drawing one frame. The cases take turns run by
// run (a round starts each case once, in a rotating order), so a change in the machine's load falls on all of them.
// A second game build runs in the same rounds, for a before-and-after comparison.
if (args.Length > 0 && args[0] == BareWindow.Flag) return BareWindow.Run();
int runs = args.Length > 0 && int.TryParse(args[0], out int n) && n > 0 ? n : 10;
var builds = args.Length > 1 ? args[1..] : [GameProcess.DefaultDll()];
foreach (var dll in builds)
{
    if (File.Exists(dll)) continue;
    Console.Error.WriteLine($"startbench: no game build at {dll}; build it with: dotnet publish -c Release -r linux-x64 --self-contained false src/desktop, or give the package's quillmoor");
    return 2;
}
bool display = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
Console.WriteLine($"game: {string.Join(", ", builds)}; {runs} rounds; {Environment.ProcessorCount} cores; load {LoadAverage.Read()}");
if (!display) Console.WriteLine("no DISPLAY: the window cases are skipped (run under xvfb-run)");
var rounds = StartRounds.Plan(builds, display);
return rounds.Run(runs) ? 0 : 1;
