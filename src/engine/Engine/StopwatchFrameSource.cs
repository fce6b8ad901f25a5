using System.Diagnostics;

namespace Quillmoor.Platform.Engine;

/// <summary>The window's clock: real elapsed time between frames.</summary>
public sealed class StopwatchFrameSource : IFrameSource
{
    private long last = Stopwatch.GetTimestamp();

    public double NextFrameSeconds()
    {
        long now = Stopwatch.GetTimestamp();
        double s = (now - last) / (double)Stopwatch.Frequency;
        last = now;
        return s;
    }

    /// <summary>Counts the next frame from now rather than from when this source was made.</summary>
    public void Restart() => last = Stopwatch.GetTimestamp();
}
