namespace Quillmoor.Platform.UI;

/// <summary>One run's toasts, behind <see cref="Toasts"/>: those waiting, the one on screen, and the record.</summary>
public sealed class ToastQueue
{
    private readonly Queue<Toast> waiting = new();
    private readonly List<Toast> shown = [];
    private double currentUntil;

    public Toast? Current { get; private set; }

    public IReadOnlyList<Toast> Shown => shown;

    public void Show(Toast toast, double now)
    {
        waiting.Enqueue(toast);
        if (shown.Count >= 64) shown.RemoveAt(0);
        shown.Add(toast);
        Tick(now);
    }

    public void Tick(double now)
    {
        if (Current != null && now < currentUntil) return;
        Current = null;
        if (waiting.TryDequeue(out var next))
        {
            Current = next;
            currentUntil = now + next.Seconds;
        }
    }
}
