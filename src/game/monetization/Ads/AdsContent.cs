using Quillmoor.Platform.Json;

namespace Quillmoor.Game.Monetization.Ads;

/// <summary>The packaged ad data files: content/Ads/ads.json (the manager's settings) and content/Ads/RemoteSettings.json.</summary>
public static class AdsContent
{
    public const string SettingsFile = "ads.json";
    public const string RemoteSettingsFile = "RemoteSettings.json";

    public static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "content", "Ads", file);

    /// <summary>The manager's settings; a missing or bad file stops with one line naming it.</summary>
    public static AdsSettings LoadSettings()
    {
        var s = new AdsSettings();
        string path = PathOf(SettingsFile);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"content/Ads/{SettingsFile}: cannot be read ({e.Message})");
        }
        if (!JsonRecords.TryOverwrite(text, s, out var error)) throw new InvalidDataException($"content/Ads/{SettingsFile}: {error}");
        return s;
    }
}
