namespace Quillmoor.Platform.Engine;

/// <summary>
/// The device's calendar clock (local time). In the window it is the machine's clock; a headless run pins it
/// to its start moment and moves it with the run's own clock, so a test or a script reads no wall time.
/// Tests and scripts move it with <see cref="Offset"/>. The run's world holds it.
/// </summary>
public static class DeviceClock
{
    private static CalendarState S => World.RunState<CalendarState>();

    public static TimeSpan Offset { get => S.Offset; set => S.Offset = value; }

    public static DateTime Now => World.HasCurrent ? S.Now(World.Current.Clock) : DateTime.Now + S.Offset;

    /// <summary>From now on the calendar of <paramref name="world"/> reads <paramref name="start"/> plus the real time of its clock.</summary>
    public static void Pin(World world, DateTime start) => world.State<CalendarState>().Pin(start - TimeSpan.FromSeconds(world.Clock.RealTime));
}
