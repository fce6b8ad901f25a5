using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Monetization.Adapters;

/// <summary>The panel carrying it shows the medium rectangle exactly while it is open.</summary>
public sealed class BigBannerHandler : Behaviour
{
    protected override void OnEnable() => AdsManager.Instance?.ShowMREC();

    protected override void OnDisable() => AdsManager.Instance?.HideMREC();
}
