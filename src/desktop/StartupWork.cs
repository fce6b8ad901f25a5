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
/// window and the sound device, so the first frame does not wait for them one after the other.
/// </summary>
internal sealed class StartupWork
{
    private readonly ConcurrentQueue<string> notices = new();
    private volatile bool handedOver;
    private readonly Task<SqlitePrefsStore> store;
    private readonly Task content;

    private StartupWork(string dataDir)
    {
        store = Task.Run(() =>
        {
            Directory.CreateDirectory(dataDir);
            return new SqlitePrefsStore(Path.Combine(dataDir, "prefs.db"), Report);
        });
        content = Task.Run(() =>
        {
            // Levels, trucks and landscape, each file and then the levels against the landscape and its roads.
            CheckedContent.Load();
            // The ad settings the splash reads: checked here too, and their reader is ready when the splash needs it.
            AdsContent.LoadSettings();
        });
    }

    public static StartupWork Begin(string dataDir) => new(dataDir);

    /// <summary>Waits for the save; what the store reported while opening goes to the log from this thread.</summary>
    public SqlitePrefsStore Store()
    {
        var s = store.GetAwaiter().GetResult();
        handedOver = true;
        while (notices.TryDequeue(out var line)) Log.Notice(line);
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
}
