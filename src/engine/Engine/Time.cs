namespace Quillmoor.Platform.Engine;

/// <summary>The running engine's clock, for game code.</summary>
public static class Time
{
    private static FrameClock Clock => World.Current.Clock;

    /// <summary>Scaled game time since start in seconds; stands still while <see cref="Scale"/> is 0.</summary>
    public static float GameTime => (float)Clock.GameTime;

    /// <summary>Game seconds of this frame (the fixed step inside a physics step).</summary>
    public static float Delta
    {
        get
        {
            var clock = Clock;
            return clock.InFixedStep ? clock.FixedDelta : clock.Delta;
        }
    }

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>Real seconds since start, unaffected by the time scale.</summary>
    public static float RealTime => (float)Clock.RealTime;

    public static float RealDelta => Clock.RealDelta;

    public static float FixedDelta
    {
        get => Clock.FixedDelta;
        set => Clock.FixedDelta = value;
    }

    public static int FrameCount => Clock.FrameCount;

    /// <summary>The frame rate the platform aims for (-1: the platform's default).</summary>
    public static int TargetFrameRate
    {
        get => World.Current.TargetFrameRate;
        set => World.Current.TargetFrameRate = value;
    }
}
