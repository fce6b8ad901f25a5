using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Desktop;

/// <summary>
/// The game's host built on a worker thread while the window opens on the main thread. The build waits for
/// everything the host would have found done on the main thread: the content checked, the save open, the
/// look-ahead for its statics finished (it sets them all back to their start) and the sound device's answer.
/// Nothing is said from the worker and nothing is started there: the services, the first scene and the
/// store's lines stay on the main thread, after the window has opened.
/// </summary>
internal static class HostAhead
{
    public static Task<GameHost> Begin(StartupWork work, Func<SqlitePrefsStore, bool, GameHost> build, Task<bool> sound) => Task.Run(() =>
    {
        work.CheckContent();
        var store = work.StoreForHost();
        return build(store, sound.GetAwaiter().GetResult());
    });

    /// <summary>
    /// The built host, on the main thread, made current here; its frame clock starts now, so the first frame
    /// does not count the window's opening as time played.
    /// </summary>
    public static GameHost Take(Task<GameHost> ahead)
    {
        var host = ahead.GetAwaiter().GetResult();
        World.MakeCurrent(host.World);
        if (host.Options.Frames is StopwatchFrameSource clock) clock.Restart();
        return host;
    }
}
