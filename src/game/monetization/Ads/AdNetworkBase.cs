using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Monetization.Ads;

/// <summary>The base of the ad network adapters: whether the network's SDK has started, and readiness.</summary>
public abstract class AdNetworkBase : Behaviour
{
    public bool isInitialized;

    /// <summary>Starts the network's SDK.</summary>
    public abstract void Initialize();

    /// <summary>An interstitial can be shown now; when none can and <paramref name="doRequest"/> is set, one starts loading.</summary>
    public abstract bool HasInterstitial(bool doRequest);

    /// <summary>The same for rewarded ads.</summary>
    public abstract bool HasRewarded(bool doRequest);
}
