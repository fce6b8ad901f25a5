namespace Quillmoor.Platform.UI;

/// <summary>One run's toasts, behind <see cref="Toasts"/>: those waiting, the one on screen, and the record.</summary>
public sealed class ToastQueue
{
    private readonly System.Collections.Concurrent.ConcurrentQueue<Toast> posted = new();
    private readonly Queue<Toast> waiting = new();
    private readonly List<Toast> shown = [];
    private double currentUntil;

    public Toast? Current { get; private set; }

    public IReadOnlyList<Toast> Shown => shown;

    public void Show(Toast toast, double now)
    {
        Add(toast);
        Tick(now);
    }

    /// <summary>Queues a toast from any thread; it is shown from the next <see cref="Tick"/>.</summary>
    public void Post(Toast toast) => posted.Enqueue(toast);

    public void Tick(double now)
    {
        while (posted.TryDequeue(out var p)) Add(p);
        if (Current != null && now < currentUntil) return;
        Current = null;
        if (waiting.TryDequeue(out var next))
        {
            Current = next;
            currentUntil = now + next.Seconds;
        }
    }

    private void Add(Toast toast)
    {
        waiting.Enqueue(toast);
        if (shown.Count >= 64) shown.RemoveAt(0);
        shown.Add(toast);
    }
}
