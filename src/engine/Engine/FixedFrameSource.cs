namespace Quillmoor.Platform.Engine;

/// <summary>The headless clock: every frame lasts exactly the same time, however fast frames run.</summary>
public sealed class FixedFrameSource(double secondsPerFrame = 1.0 / 60.0) : IFrameSource
{
    public double SecondsPerFrame { get; set; } = secondsPerFrame;

    public double NextFrameSeconds() => SecondsPerFrame;
}
