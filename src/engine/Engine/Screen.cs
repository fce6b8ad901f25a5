namespace Quillmoor.Platform.Engine;

/// <summary>The display: size in pixels, refresh rate, and whether it may sleep.</summary>
public static class Screen
{
    public static int Width = 1280;
    public static int Height = 720;
    public static int RefreshRate = 60;
    public static bool FullScreen;

    /// <summary>False keeps the screen awake (the ads manager does so at start).</summary>
    public static bool SleepAllowed = true;
}
