using Quillmoor.Game.Ads;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.RemoteConfig;

namespace Quillmoor.Game.Services;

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

    /// <summary>Stores text longer than "{}"; the empty object never replaces the stored settings.</summary>
    public void ParseData(string data)
    {
        if (!string.IsNullOrEmpty(data) && data.Length > 2) AdsRemoteSettings.Instance.Save(data);
    }

    protected override void OnDestroy()
    {
        if (hasInitialized) RemoteConfigService.FetchCompleted -= OnFetchCompleted;
    }
}
