using Quillmoor.Platform.Storage;

namespace Quillmoor.Platform.Ads.AdMob;

/// <summary>The app's default preferences as the SDK reads them (where the consent SDK keeps its TCF values).</summary>
public static class AdMobPreferences
{
    public static string GetString(string key) => Prefs.GetString(key);

    public static int GetInt(string key) => Prefs.GetInt(key);
}
