namespace Quillmoor.Platform.Ads.AdMob;

/// <summary>Whether the app is in the foreground or the background.</summary>
public enum AppState
{
    Background,
    Foreground,
}
