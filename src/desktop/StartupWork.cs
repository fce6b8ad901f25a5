using System.Collections.Concurrent;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Desktop;

/// <summary>
/// The start-up work that needs no window: reading and checking the content files (levels, trucks, the
/// landscape and the ad settings), and opening the save
/// (which also refreshes its previous copy). Both run on worker threads while the main thread opens the
/// window and the sound device, so the first frame does not wait for them one after the other. A third
/// looks ahead for the host: the game's statics the host resets, the JSON writers the first frames use, and a
/// crash report still to be announced.
/// </summary>
internal sealed class StartupWork
{
    private readonly ConcurrentQueue<string> notices = new();
    private volatile bool handedOver;
    private int gameplayStarted;
    private readonly Task<SqlitePrefsStore> store;
    private readonly Task content;
    private readonly Task<string?> crashReport;

    private StartupWork(string dataDir, bool gameplayLater)
    {
        store = Task.Run(() =>
        {
            Directory.CreateDirectory(dataDir);
            return new SqlitePrefsStore(Path.Combine(dataDir, "prefs.db"), Report);
        });
        content = Task.Run(() => CheckContent(
            LevelContent.LoadAll,
            () => Quillmoor.Game.Content.Landscape.Load(),
            () => CheckedContent.Load(),
            // The ad settings the splash reads: checked here too, and their reader is ready when the splash needs it.
            () => AdsContent.LoadSettings()));
        if (!gameplayLater) PrepareGameplay();
        crashReport = Task.Run(() =>
        {
            foreach (var a in Launcher.GameAssemblies) Statics.Register(a);
            Statics.Scan();
            ServicesWarmUp.Run();
            try
            {
                return Install.CrashNotice.Pending(dataDir);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        });
    }

    /// <summary>
    /// Starts the work. With <paramref name="gameplayLater"/> the gameplay scene's preparations wait for
    /// <see cref="PrepareGameplayAfter"/>: in the window they would take the processor from the window's opening.
    /// </summary>
    public static StartupWork Begin(string dataDir, bool gameplayLater = false) => new(dataDir, gameplayLater);

    /// <summary>
    /// Starts the gameplay scene's preparations once the first frame of <paramref name="scene"/> is done (at once
    /// without a scene): the scene needs them no earlier than a load later.
    /// </summary>
    public void PrepareGameplayAfter(World world, string? scene)
    {
        if (scene == null)
        {
            PrepareGameplay();
            return;
        }
        void OnEndOfFrame()
        {
            if (world.Scenes.Active.Name != scene) return;
            world.EndOfFrame -= OnEndOfFrame;
            PrepareGameplay();
        }
        world.EndOfFrame += OnEndOfFrame;
    }

    /// <summary>
    /// What the gameplay scene works out from the content alone is worked out on a worker, once the content is
    /// checked, before the scene needs it; a fault in it is the scene's own to report.
    /// </summary>
    private void PrepareGameplay()
    {
        if (Interlocked.Exchange(ref gameplayStarted, 1) != 0) return;
        _ = content.ContinueWith(_ => Quillmoor.Game.Scenes.GameplayPlans.Prepare(), CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default).ContinueWith(t => _ = t.Exception, TaskScheduler.Default);
    }

    /// <summary>
    /// The content check: the levels and trucks here while the landscape and the ad settings are read and checked
    /// beside them on other threads, then the levels against the landscape and its roads. Every check is done
    /// before this returns or throws, and a fault is the one a check of each after the other would meet first:
    /// levels and trucks, landscape, levels against landscape, ad settings.
    /// </summary>
    internal static void CheckContent(Action levels, Action landscape, Action together, Action ads)
    {
        var land = Task.Run(landscape);
        var settings = Task.Run(ads);
        try
        {
            levels();
            land.GetAwaiter().GetResult();
            together();
        }
        finally
        {
            Task.WaitAny(Task.WhenAll(land, settings));
        }
        settings.GetAwaiter().GetResult();
    }

    /// <summary>Waits for the save; what the store reported while opening goes to the log from this thread.</summary>
    public SqlitePrefsStore Store()
    {
        var s = store.GetAwaiter().GetResult();
        handedOver = true;
        while (notices.TryDequeue(out var line)) Log.Notice(line);
        return s;
    }

    /// <summary>
    /// Waits for the save, and for the look-ahead for the host (the statics it resets, the JSON writers), without
    /// handing the store's lines over: a host can then be built on a worker while <see cref="Store"/> still says
    /// them on the main thread, where they have always been said.
    /// </summary>
    public SqlitePrefsStore StoreForHost()
    {
        var s = store.GetAwaiter().GetResult();
        crashReport.GetAwaiter().GetResult();
        return s;
    }

    /// <summary>The store's lines: held while it opens on the worker thread, said at once afterwards (on closing, say).</summary>
    private void Report(string line)
    {
        if (handedOver) Log.Notice(line);
        else notices.Enqueue(line);
    }

    /// <summary>
    /// Waits for the content check; a bad file throws here: a <see cref="Quillmoor.Game.Content.Levels.ContentException"/>,
    /// or an <see cref="InvalidDataException"/> for the ad settings.
    /// </summary>
    public void CheckContent() => content.GetAwaiter().GetResult();

    /// <summary>The newest crash report not yet announced, or null (see <see cref="Install.CrashNotice.Pending"/>).</summary>
    public string? CrashReport() => crashReport.GetAwaiter().GetResult();
}
