using Quillmoor.Game.Ads;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Services;

/// <summary>The scene holding it shows an app-open ad as soon as one is loaded, except on the very first launch.</summary>
public sealed class AppOpenAdapter : Behaviour
{
    protected override void Start()
    {
        if (AdConstants.ShowAppOpenAfterwards) AdsManager.Instance?.SetAppOpenAutoShow(true);
    }

    protected override void OnDisable()
    {
        if (AdsManager.Instance.IsAlive()) AdsManager.Instance!.SetAppOpenAutoShow(false);
    }
}
