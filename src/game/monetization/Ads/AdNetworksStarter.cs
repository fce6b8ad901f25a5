using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Monetization.Ads;

/// <summary>Starts the ad networks at the first frame of the run, after the manager itself has started.</summary>
public sealed class AdNetworksStarter : Behaviour
{
    protected override void Start()
    {
        AdsManager.Instance?.Initialize_AdNetworks();
        Enabled = false;
    }
}
