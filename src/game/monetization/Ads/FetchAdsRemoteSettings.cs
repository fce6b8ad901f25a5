using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.RemoteConfig;

namespace Quillmoor.Game.Monetization.Ads;

/// <summary>Asks the remote configuration for "AdsSettings" once per start-up and stores a non-empty answer.</summary>
public sealed class FetchAdsRemoteSettings : Behaviour
{
    public bool hasInitialized;

    public void Initialize()
    {
        hasInitialized = true;
        RemoteConfigService.FetchCompleted += OnFetchCompleted;
        RemoteConfigService.FetchConfigs(new object(), new object());
    }

    /// <summary>
    /// The service's answer, on its own thread. Only a success is used; the text is stored on the main
    /// thread, where the preference store lives.
    /// </summary>
    public void OnFetchCompleted(ConfigResponse response)
    {
        if (response.Status != ConfigRequestStatus.Success) return;
        string data = RemoteConfigService.AppConfig.GetJson("AdsSettings", "{}");
        ThreadDispatcher.Enqueue(() => ParseData(data));
    }

    /// <summary>
    /// Stores text longer than "{}"; the empty object never replaces the stored settings. An object that does
    /// not parse or holds a value that cannot be right counts as a failed fetch: the current values stand.
    /// </summary>
    public void ParseData(string data)
    {
        if (string.IsNullOrEmpty(data) || data.Length <= 2) return;
        var settings = AdsRemoteSettings.Instance;
        if (!settings.Accepts(data, out var error))
        {
            Log.Warn("RemoteSettings: fetched text not used (" + error + ")");
            return;
        }
        settings.Save(data);
    }

    protected override void OnDestroy()
    {
        if (hasInitialized) RemoteConfigService.FetchCompleted -= OnFetchCompleted;
    }
}
