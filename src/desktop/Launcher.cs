using Quillmoor.Desktop.Cli;
using Quillmoor.Desktop.Tools;
using Quillmoor.Desktop.Window;
using Quillmoor.Game.Scenes;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Desktop;

/// <summary>Starts one run of the game from parsed options, headless or in the window.</summary>
public static class Launcher
{
    public static int Run(LaunchOptions o, TextWriter output)
    {
        if (o.Tool != null) return MaterialTool.Run(o, output);
        string dataDir = Path.GetFullPath(o.DataDir ?? LaunchOptions.DefaultDataDir());
        // The game's content files are checked before anything runs: a bad one ends the run in one line.
        try
        {
            Quillmoor.Game.Content.Levels.LevelContent.LoadAll();
            var world = Quillmoor.Game.Content.Landscape.Load();
            Quillmoor.Game.Content.Levels.LevelPlaces.Check(Quillmoor.Game.Content.Levels.LevelContent.Levels, world);
        }
        catch (Quillmoor.Game.Content.Levels.ContentException e)
        {
            output.WriteLine($"quillmoor: {e.Message}");
            return 2;
        }
        if (DataDirProblem(dataDir) is string problem)
        {
            output.WriteLine($"quillmoor: cannot use the data folder '{dataDir}': {problem}");
            return 2;
        }
        if (o.Soak != null) return SoakLaunch.Run(o, dataDir, output);
        // The window and the sound device open first: the host is told whether there is a device.
        using var window = o.Headless ? null : GameWindow.Open(o.WindowWidth, o.WindowHeight, o.Dev, output);
        HostOptions options;
        try
        {
            options = Options(o, dataDir, window?.HasSound ?? false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or StoreUnreadableException)
        {
            output.WriteLine($"quillmoor: cannot open the save in '{dataDir}': {e.Message}");
            return 2;
        }
        using var host = new GameHost(options);
        // Services close after the game has quit, so what it reports while quitting is written too.
        host.Stopped += Quillmoor.Game.Services.MonetizationRuntime.Start().Dispose;
        using var exitFlush = new ExitFlush(host);
        string? first = o.Scene ?? (o.Script == null && o.Autoplay == null ? GameScenes.FirstScene : null);
        if (first != null)
        {
            if (!host.World.Scenes.Exists(first))
            {
                output.WriteLine($"quillmoor: no scene named '{first}'");
                return 2;
            }
            host.World.Scenes.Load(first);
        }
        if (o.Headless) return o.Autoplay != null ? AutoplayLaunch.Run(host, o.Autoplay.Value, output) : RunHeadless(host, o, output);
        return WindowRun.Run(window!, host, o, output);
    }

    /// <summary>Why the data folder cannot be made or used, or null when it can.</summary>
    private static string? DataDirProblem(string dataDir)
    {
        try
        {
            Directory.CreateDirectory(dataDir);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return e.Message;
        }
    }

    /// <summary>The host's options for one launch: the save in <paramref name="dataDir"/>, the device as the command line says.</summary>
    internal static HostOptions Options(LaunchOptions o, string dataDir, bool hasSound)
    {
        Directory.CreateDirectory(dataDir);
        var store = new SqlitePrefsStore(Path.Combine(dataDir, "prefs.db"), line => Log.Notice(line));
        return new HostOptions
        {
            Seed = o.Seed,
            Headless = o.Headless,
            DeveloperMode = o.Dev,
            DataDir = dataDir,
            Store = store,
            Frames = o.Headless ? new FixedFrameSource() : new StopwatchFrameSource(),
            MemoryMb = o.MemoryMb ?? DeviceFacts.MemoryMb(),
            Language = o.Language ?? DeviceFacts.Language(),
            Network = o.Network,
            HasAudioDevice = hasSound,
            Settings = o.Settings,
            GameAssemblies = [typeof(GameScenes).Assembly],
            RegisterScenes = GameScenes.Register,
        };
    }

    private static int RunHeadless(GameHost host, LaunchOptions o, TextWriter output)
    {
        if (o.Screenshot != null) output.WriteLine("quillmoor: screenshots need the window; --screenshot is ignored with --headless");
        if (o.Script != null)
        {
            var runner = ScriptSetup.Create(host, o.Script, output, r => WindowSteps.AddHeadlessTo(r, output));
            return runner?.RunFile(o.Script) ?? 2;
        }
        for (int i = 0; (o.Frames < 0 || i < o.Frames) && !host.QuitRequested; i++) host.Step();
        return 0;
    }
}
