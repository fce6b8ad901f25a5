namespace Quillmoor.Platform.Android;

/// <summary>The engine's player class on the Android side; its static "currentActivity" is the running activity.</summary>
public static class AndroidPlayer
{
    /// <summary>The current activity, or null when the app has none (headless runs).</summary>
    public static AndroidActivity? currentActivity = new();

    public static object? GetStatic(string field) => field == "currentActivity" ? currentActivity : null;
}
