namespace Quillmoor.Platform.Engine;

/// <summary>One run's calendar, behind <see cref="DeviceClock"/>: the machine's clock, or pinned to the run's own.</summary>
public sealed class CalendarState
{
    private DateTime? pinnedAt;

    public TimeSpan Offset;

    public void Pin(DateTime atClockZero) => pinnedAt = atClockZero;

    public DateTime Now(FrameClock clock) => (pinnedAt is { } p ? p + TimeSpan.FromSeconds(clock.RealTime) : DateTime.Now) + Offset;
}
