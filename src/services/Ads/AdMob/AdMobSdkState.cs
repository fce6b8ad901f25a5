using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Platform.Ads.AdMob;

/// <summary>One run's state behind <see cref="AdMobSdk"/>; the run's world holds it.</summary>
public sealed class AdMobSdkState
{
    public AdSimSettings? settings;
    public Random? random;
    public bool listening;
    public bool IsInitialized;
    public bool RaiseEventsOnMainThread = true;
    public bool PauseAppDuringFullScreenAds;
    public List<AdMobRequestRecord> Requests = [];
}
