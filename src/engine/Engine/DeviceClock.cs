namespace Quillmoor.Platform.Engine;

/// <summary>
/// The device's calendar clock (local time). In the window it is the machine's clock; a headless run pins it
/// to its start moment and moves it with the run's own clock, so a test or a script reads no wall time.
/// Tests and scripts move it with <see cref="Offset"/>.
/// </summary>
public static class DeviceClock
{
    public static TimeSpan Offset;

    private static World? pinnedTo;
    private static DateTime pinnedAt;

    public static DateTime Now => (pinnedTo != null ? pinnedAt + TimeSpan.FromSeconds(pinnedTo.Clock.RealTime) : DateTime.Now) + Offset;

    /// <summary>From now on the calendar reads <paramref name="start"/> plus the real time of <paramref name="world"/>'s clock.</summary>
    public static void Pin(World world, DateTime start)
    {
        pinnedAt = start - TimeSpan.FromSeconds(world.Clock.RealTime);
        pinnedTo = world;
    }
}
