namespace Quillmoor.Platform.Engine;

/// <summary>The display: size in pixels, refresh rate, and whether it may sleep. The run's world holds it.</summary>
public static class Screen
{
    private static ScreenState S => World.RunState<ScreenState>();

    public static int Width
    {
        get => S.Width;
        set
        {
            if (S.Width != value) LayoutVersion.Bump();
            S.Width = value;
        }
    }

    public static int Height
    {
        get => S.Height;
        set
        {
            if (S.Height != value) LayoutVersion.Bump();
            S.Height = value;
        }
    }

    public static int RefreshRate { get => S.RefreshRate; set => S.RefreshRate = value; }

    public static bool FullScreen { get => S.FullScreen; set => S.FullScreen = value; }

    /// <summary>False keeps the screen awake (the ads manager does so at start).</summary>
    public static bool SleepAllowed { get => S.SleepAllowed; set => S.SleepAllowed = value; }
}
