using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Monetization.Adapters;

/// <summary>The scene holding it shows an app-open ad on arrival (the loaded one, or the next to load), except on the very first launch.</summary>
public sealed class AppOpenAdapter : Behaviour
{
    protected override void Start()
    {
        if (AdConstants.ShowAppOpenAfterwards) AdsManager.Instance?.ShowAppOpenOnArrival();
    }

    protected override void OnDisable()
    {
        if (AdsManager.Instance.IsAlive()) AdsManager.Instance!.SetAppOpenAutoShow(false);
    }
}
