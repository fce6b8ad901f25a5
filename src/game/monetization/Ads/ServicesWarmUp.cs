using Quillmoor.Platform.Analytics;
using Quillmoor.Platform.Json;

namespace Quillmoor.Game.Monetization.Ads;

/// <summary>
/// The JSON the first frames of a run write (the packaged ad settings stored on a first launch, the first
/// analytics line), written once on a worker thread ahead of them and thrown away: the writers' first use
/// (their shapes of the record, their encoders) is then paid off the main thread. Touches no run state.
/// </summary>
public static class ServicesWarmUp
{
    public static void Run()
    {
        JsonRecords.ToJson(new AdsRemoteSettings());
        JsonRecords.TryOverwrite("{\"ShowInternetPopup\":true,\"NextInterstitialDelay\":10}", new AdsRemoteSettings(), out _);
        new AnalyticsEntry("warm-up", "event", "warm-up", null, [new("value", 1)], DateTime.UnixEpoch, 0).ToJsonLine();
    }
}
