namespace Quillmoor.Platform.Ads.Sim;

/// <summary>How the screen is turned; the desktop window is landscape when wider than tall.</summary>
public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
    LandscapeRight,
}
