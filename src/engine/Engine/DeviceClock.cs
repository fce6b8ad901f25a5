namespace Quillmoor.Platform.Engine;

/// <summary>The device's calendar clock (local time). Tests and scripts move it with <see cref="Offset"/>.</summary>
public static class DeviceClock
{
    public static TimeSpan Offset;

    public static DateTime Now => DateTime.Now + Offset;
}
