using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Json;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Monetization.Ads;

/// <summary>
/// Three ad-pacing settings that the remote configuration may change. The packaged defaults ship as
/// content/Ads/RemoteSettings.json; the latest remote text is stored under "AdsSettings_Key" and applies
/// from the start of every later run. Stored text is parsed with size and depth limits; text that does not
/// parse, whose members have the wrong types, or whose interstitial delay cannot be right (below 0 or above a
/// day) is replaced by the packaged values, and such a fetched object is not stored at all.
/// </summary>
public sealed class AdsRemoteSettings
{
    public const string prefsKey = "AdsSettings_Key";

    private static AdsRemoteSettings? m_Instance;
    private static bool packagedUnusable;

    public bool ShowInternetPopup = true;
    public bool ShowMediationOn2GB = true;
    public int NextInterstitialDelay = 10;

    /// <summary>The longest interstitial delay that can be meant, s: a day. Beyond it (or below 0) pacing or ads would be off for everyone.</summary>
    public const int MaxInterstitialDelay = 24 * 60 * 60;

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
                applied = TryApply(stored, out var error);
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

    /// <summary>
    /// Overwrites the record from <paramref name="json"/> (members present only) when the result is usable;
    /// otherwise the record is left as it was.
    /// </summary>
    public bool TryApply(string json, out string error)
    {
        var next = Copy();
        if (!JsonRecords.TryOverwrite(json, next, out error)) return false;
        if (!next.IsUsable(out error)) return false;
        ShowInternetPopup = next.ShowInternetPopup;
        ShowMediationOn2GB = next.ShowMediationOn2GB;
        NextInterstitialDelay = next.NextInterstitialDelay;
        return true;
    }

    /// <summary>Whether <paramref name="json"/> laid over this record gives values that can be right.</summary>
    public bool Accepts(string json, out string error)
    {
        var next = Copy();
        return JsonRecords.TryOverwrite(json, next, out error) && next.IsUsable(out error);
    }

    private bool IsUsable(out string error)
    {
        error = "";
        if (NextInterstitialDelay is >= 0 and <= MaxInterstitialDelay) return true;
        error = "NextInterstitialDelay " + NextInterstitialDelay.ToString(System.Globalization.CultureInfo.InvariantCulture) + " is outside 0 to " + MaxInterstitialDelay.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return false;
    }

    private AdsRemoteSettings Copy() => new()
    {
        ShowInternetPopup = ShowInternetPopup,
        ShowMediationOn2GB = ShowMediationOn2GB,
        NextInterstitialDelay = NextInterstitialDelay,
    };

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
            if (read.TryApply(text, out var error)) return read;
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
