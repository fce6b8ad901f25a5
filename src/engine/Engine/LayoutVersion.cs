namespace Quillmoor.Platform.Engine;

/// <summary>
/// A count of the changes that can move a UI element: a rect's own fields, a scale, a parent, a component
/// added or removed, the screen size. A rect laid out at the current count needs no look at its parents.
/// It is shared by every world, so one run's change only makes another run's rects look again, never
/// trust a stale layout; the count only grows and is never reset.
/// </summary>
[ProcessWide]
public static class LayoutVersion
{
    private static long value = 1;

    public static long Current => Volatile.Read(ref value);

    public static void Bump() => Interlocked.Increment(ref value);
}
