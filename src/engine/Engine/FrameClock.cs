namespace Quillmoor.Platform.Engine;

/// <summary>The engine's time: scaled game time, real time, the fixed step and the frame count.</summary>
public sealed class FrameClock(IFrameSource source)
{
    /// <summary>Longest game-time step one frame may take, so a stall does not fire a burst of physics.</summary>
    public const double MaxFrameSeconds = 1.0 / 3.0;

    public IFrameSource Source { get; set; } = source;

    public double GameTime { get; private set; }

    public double RealTime { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1f;

    public float FixedDelta { get; set; } = 0.02f;

    /// <summary>Game time up to which physics has been stepped.</summary>
    public double FixedTime { get; internal set; }

    public int FrameCount { get; private set; }

    public bool InFixedStep { get; internal set; }

    internal void BeginFrame()
    {
        double real = Math.Max(0.0, Source.NextFrameSeconds());
        RealDelta = (float)real;
        RealTime += real;
        double scaled = Math.Min(real, MaxFrameSeconds) * Math.Max(0f, Scale);
        Delta = (float)scaled;
        GameTime += scaled;
    }

    /// <summary>A frame while the app is in the background: the source's time is used up and none of it passes.</summary>
    internal void BeginSuspendedFrame()
    {
        Source.NextFrameSeconds();
        Delta = 0f;
        RealDelta = 0f;
    }

    internal void EndFrame() => FrameCount++;
}
