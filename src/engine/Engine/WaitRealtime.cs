namespace Quillmoor.Platform.Engine;

/// <summary>Waits a number of seconds of real time, whatever the time scale.</summary>
public sealed class WaitRealtime(float seconds) : Wait
{
    public float Duration { get; } = seconds;
}
