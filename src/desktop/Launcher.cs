using Quillmoor.Desktop.Cli;
using Quillmoor.Desktop.Tools;
using Quillmoor.Desktop.Window;
using Quillmoor.Game.Monetization.Core;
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
        if (o.Report != null) return Simulation.SimulationLaunch.Report(o, o.Report, output);
        if (o.Compare != null) return Simulation.SimulationLaunch.Compare(o, output, Console.Error);
        if (o.Simulate != null) return Simulation.SimulationLaunch.Simulate(o, output, Console.Error);
        string dataDir = Path.GetFullPath(o.DataDir ?? LaunchOptions.DefaultDataDir());
        if (DataDirProblem(dataDir) is string problem)
        {
            output.WriteLine($"quillmoor: cannot use the data folder '{dataDir}': {problem}");
            return 2;
        }
        using var folderLock = DataFolderLock.TryTake(dataDir, out string? inUse);
        if (folderLock == null)
        {
            output.WriteLine(inUse);
            return 2;
        }
        // The content check and the save open on worker threads while the window and the sound device open
        // here (the host is told whether there is a device).
        var work = StartupWork.Begin(dataDir, gameplayLater: !o.Headless && o.Soak == null && o.SimPlayer == null);
        if (o.Soak != null)
        {
            if (ContentProblem(work, output) is int bad) return bad;
            // The soak opens the save itself for each launch it plays.
            if (OpenStore(work, dataDir, output) is not { } checkedStore) return 2;
            checkedStore.Dispose();
            return SoakLaunch.Run(o, dataDir, output);
        }
        if (o.SimPlayer != null)
        {
            if (ContentProblem(work, output) is int bad) return bad;
            if (OpenStore(work, dataDir, output) is not { } playerStore) return 2;
            playerStore.Dispose();
            return Simulation.PlayerLaunch.Run(o, dataDir, output);
        }
        GameWindow? window = null;
        Task<GameHost>? hostAhead = null;
        try
        {
            // The host needs no window, only the content, the save and whether there is a sound device: it is
            // built on a worker while the window opens, and taken once the window is open and both have been said to be good.
            if (!o.Headless)
                window = GameWindow.Open(o, dataDir, output, sound => hostAhead = HostAhead.Begin(work, (store, hasSound) => new GameHost(Options(o, dataDir, store, hasSound)), sound));
        }
        catch (WindowUnavailableException e)
        {
            output.WriteLine($"quillmoor: {e.Message}");
            return 2;
        }
        using var openWindow = window;
        if (ContentProblem(work, output) is int code) return code;
        if (OpenStore(work, dataDir, output) is not { } store) return 2;
        using var host = hostAhead != null ? HostAhead.Take(hostAhead) : new GameHost(Options(o, dataDir, store, window?.HasSound ?? false));
        Install.LogTail.Attach();
        Install.CrashNotice.Announce(dataDir, work.CrashReport);
        // Services close after the game has quit, so what it reports while quitting is written too.
        host.Stopped += MonetizationRuntime.Start().Dispose;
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
        if (o.Headless)
        {
            if (o.ReportStart && first != null) StartReport.Watch(host.World, first, output);
            return o.Autoplay != null ? AutoplayLaunch.Run(host, o.Autoplay.Value, o.AutoplaySave, output) : RunHeadless(host, o, output);
        }
        window!.Attach(host, first);
        if (o.ReportStart && first != null) StartReport.Watch(host.World, first, output);
        work.PrepareGameplayAfter(host.World, first);
        return WindowRun.Run(window, host, o, output);
    }

    /// <summary>
    /// The save opened by the start-up work, or null after one line: a save that cannot be opened (a full disk,
    /// a read-only file, a device error) is left as it is and the run ends with exit 2.
    /// </summary>
    private static SqlitePrefsStore? OpenStore(StartupWork work, string dataDir, TextWriter output)
    {
        try
        {
            return work.Store();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or StoreUnreadableException)
        {
            output.WriteLine($"quillmoor: cannot open the save in '{dataDir}': {e.Message}");
            return null;
        }
    }

    /// <summary>The content files are checked before anything runs: a bad one ends the run in one line (exit 2).</summary>
    private static int? ContentProblem(StartupWork work, TextWriter output)
    {
        try
        {
            work.CheckContent();
            return null;
        }
        catch (Exception e) when (e is Quillmoor.Game.Content.ContentException or InvalidDataException)
        {
            output.WriteLine($"quillmoor: {e.Message}");
            return 2;
        }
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
    internal static HostOptions Options(LaunchOptions o, string dataDir, bool hasSound) =>
        Options(o, dataDir, new SqlitePrefsStore(Path.Combine(dataDir, "prefs.db"), line => Log.Notice(line)), hasSound);

    private static HostOptions Options(LaunchOptions o, string dataDir, SqlitePrefsStore store, bool hasSound) => new()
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
        GameAssemblies = GameAssemblies,
        RegisterScenes = GameScenes.RegisterWithDeveloperScenes,
    };

    /// <summary>The assemblies whose statics the host returns to their start values.</summary>
    internal static System.Reflection.Assembly[] GameAssemblies => [typeof(GameScenes).Assembly];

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
