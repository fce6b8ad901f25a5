using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

/// <summary>
/// One-line messages drawn over everything for a short (about 2 s) or long (about 3.5 s) time of real
/// time, one after another. The window draws <see cref="Current"/>; headless runs only keep the record.
/// </summary>
public static class Toasts
{
    public const float ShortSeconds = 2f;
    public const float LongSeconds = 3.5f;

    private static System.Collections.Concurrent.ConcurrentQueue<(string Message, bool IsLong)> posted = new();
    private static Queue<Toast> waiting = new();
    private static List<Toast> shown = [];
    private static Toast? current;
    private static double currentUntil;

    /// <summary>The toast on screen now, or null.</summary>
    public static Toast? Current => current;

    /// <summary>Every toast shown in this run, oldest first (the last 64).</summary>
    public static IReadOnlyList<Toast> Shown => shown;

    /// <summary>Shows a toast from any thread: it joins the queue at the next frame.</summary>
    public static void Post(string message, bool isLong) => posted.Enqueue((message, isLong));

    public static void Show(string message, bool isLong)
    {
        var t = new Toast(message, isLong ? LongSeconds : ShortSeconds);
        waiting.Enqueue(t);
        if (shown.Count >= 64) shown.RemoveAt(0);
        shown.Add(t);
        Tick();
    }

    /// <summary>Moves on to the next toast when the current one has had its time (real time).</summary>
    public static void Tick()
    {
        while (posted.TryDequeue(out var p)) Show(p.Message, p.IsLong);
        double now = World.HasCurrent ? World.Current.Clock.RealTime : 0;
        if (current != null && now < currentUntil) return;
        current = null;
        if (waiting.TryDequeue(out var next))
        {
            current = next;
            currentUntil = now + next.Seconds;
        }
    }
}
