using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Monetization.Ads;

/// <summary>
/// Builds the ads manager's object as the first scene holds it: the manager with its settings from
/// content/Ads/ads.json, both ad network adapters and the remote-settings fetcher.
/// </summary>
public static class AdsSetup
{
    public const string ObjectName = "AdsManager";

    /// <param name="startNetworks">Also start the networks at the first frame, as the splash does once the privacy policy is accepted.</param>
    public static AdsManager Build(bool startNetworks, AdsSettings? settings = null)
    {
        var o = new SceneObject(ObjectName);
        var m = o.AddComponent<AdsManager>();
        (settings ?? AdsContent.LoadSettings()).ApplyTo(m);
        m.Admob = o.AddComponent<AdNetworkAdmob>();
        m.Applovin = o.AddComponent<AdNetworkAppLovin>();
        m.RemoteSettings = o.AddComponent<FetchAdsRemoteSettings>();
        o.AddComponent<GameEventsManager>();
        if (startNetworks) o.AddComponent<AdNetworksStarter>();
        return m;
    }
}
