using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

/// <summary>
/// One-line messages drawn over everything for a short (about 2 s) or long (about 3.5 s) time of real
/// time, one after another. The window draws <see cref="Current"/>; headless runs only keep the record.
/// The run's world holds the queue.
/// </summary>
public static class Toasts
{
    public const float ShortSeconds = 2f;
    public const float LongSeconds = 3.5f;

    private static ToastQueue S => World.RunState<ToastQueue>();

    /// <summary>The toast on screen now, or null.</summary>
    public static Toast? Current => S.Current;

    /// <summary>Every toast shown in this run, oldest first (the last 64).</summary>
    public static IReadOnlyList<Toast> Shown => S.Shown;

    /// <summary>Shows a toast from any thread: it joins the queue at the next frame.</summary>
    public static void Post(string message, bool isLong) => S.Post(new Toast(message, isLong ? LongSeconds : ShortSeconds));

    public static void Show(string message, bool isLong) => S.Show(new Toast(message, isLong ? LongSeconds : ShortSeconds), World.Current.Clock.RealTime);

    /// <summary>Moves on to the next toast when the current one has had its time (real time).</summary>
    public static void Tick() => S.Tick(World.Current.Clock.RealTime);
}
