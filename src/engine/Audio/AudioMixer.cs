namespace Quillmoor.Platform.Audio;

/// <summary>
/// Every live audio source, the global pause, and the queue of one-shots and starts the device plays.
/// A headless run keeps the last events in <see cref="History"/> so tests can hear what was played.
/// </summary>
public static class AudioMixer
{
    public const int HistoryLimit = 256;

    private static List<AudioSource> sources = [];
    private static Queue<AudioEvent> pending = new();
    private static List<AudioEvent> history = [];

    /// <summary>Pauses every source (the game's pause).</summary>
    public static bool Paused;

    /// <summary>The app is in the background: every source and one-shot is held, apart from the game's own pause.</summary>
    public static bool AppPaused;

    /// <summary>Whether a device takes the queued one-shots; without one events are only recorded.</summary>
    public static bool HasDevice;

    public static IReadOnlyList<AudioSource> Sources => sources;

    public static IReadOnlyList<AudioEvent> History => history;

    internal static void Track(AudioSource s) => sources.Add(s);

    internal static void Untrack(AudioSource s) => sources.Remove(s);

    internal static void Record(AudioEvent e)
    {
        if (history.Count >= HistoryLimit) history.RemoveAt(0);
        history.Add(e);
        if (HasDevice && e.Kind == AudioEventKind.OneShot) pending.Enqueue(e);
    }

    /// <summary>The device takes the one-shots queued since its last call.</summary>
    public static bool TryDequeue(out AudioEvent e) => pending.TryDequeue(out e);

    public static void ClearHistory() => history.Clear();

    /// <summary>Headless: advances every playing source by a frame.</summary>
    public static void Advance(float dt)
    {
        if (Paused || AppPaused) return;
        foreach (var s in sources) s.Advance(dt);
    }
}
