namespace Quillmoor.Platform.Engine;

/// <summary>One run's display, behind <see cref="Screen"/>.</summary>
public sealed class ScreenState
{
    public int Width = 1280;
    public int Height = 720;
    public int RefreshRate = 60;
    public bool FullScreen;
    public bool SleepAllowed = true;
}
