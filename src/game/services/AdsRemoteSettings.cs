using Quillmoor.Game.Ads;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Json;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Services;

/// <summary>
/// Three ad-pacing settings that the remote configuration may change. The packaged defaults ship as
/// content/Ads/RemoteSettings.json; the latest remote text is stored under "AdsSettings_Key" and applies
/// from the start of every later run. Stored text is parsed with size and depth limits; text that does not
/// parse, or whose members have the wrong types, is replaced by the packaged values.
/// </summary>
public sealed class AdsRemoteSettings
{
    public const string prefsKey = "AdsSettings_Key";

    private static AdsRemoteSettings? m_Instance;
    private static bool packagedUnusable;

    public bool ShowInternetPopup = true;
    public bool ShowMediationOn2GB = true;
    public int NextInterstitialDelay = 10;

    /// <summary>The loaded record; loads it on first use.</summary>
    public static AdsRemoteSettings Instance
    {
        get
        {
            Initialize();
            return m_Instance!;
        }
    }

    public static void Initialize()
    {
        if (m_Instance != null) return;
        m_Instance = Packaged();
        m_Instance.Load();
    }

    /// <summary>Applies the stored text; missing or unusable text is repaired with the packaged values.</summary>
    public void Load()
    {
        string stored = "";
        bool applied = false;
        try
        {
            if (Prefs.HasKey(prefsKey))
            {
                stored = Prefs.GetString(prefsKey);
                applied = JsonRecords.TryOverwrite(stored, this, out var error);
                if (!applied) Log.Warn("RemoteSettings: stored text not used (" + error + ")");
            }
        }
        catch (Exception e)
        {
            Log.Warn("RemoteSettings: stored text not used (" + e.Message + ")");
            applied = false;
        }
        if (!applied)
        {
            var packaged = Packaged();
            ShowInternetPopup = packaged.ShowInternetPopup;
            ShowMediationOn2GB = packaged.ShowMediationOn2GB;
            NextInterstitialDelay = packaged.NextInterstitialDelay;
            stored = JsonRecords.ToJson(packaged);
            Prefs.SetString(prefsKey, stored);
            Prefs.Save();
        }
        Log.Info("Loaded RemoteSettings: \n\n" + stored);
    }

    /// <summary>Stores new text and applies it at once.</summary>
    public void Save(string json)
    {
        Log.Info("Saved RemoteSettings: \n\n" + json);
        Prefs.SetString(prefsKey, json);
        Prefs.Save();
        Load();
    }

    /// <summary>The packaged values; a fresh record (true, true, 10) when the data file cannot be used.</summary>
    public static AdsRemoteSettings Packaged()
    {
        var r = new AdsRemoteSettings();
        try
        {
            string text = File.ReadAllText(AdsContent.PathOf(AdsContent.RemoteSettingsFile));
            var read = new AdsRemoteSettings();
            if (JsonRecords.TryOverwrite(text, read, out var error)) return read;
            Unusable(error);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Unusable(e.Message);
        }
        return r;
    }

    /// <summary>A damaged or unreadable packaged file: one line a run, and the built-in values stand.</summary>
    private static void Unusable(string why)
    {
        if (packagedUnusable) return;
        packagedUnusable = true;
        Log.Notice("content/Ads/RemoteSettings.json: " + why + "; the built-in values are used");
    }
}
