/*
 * Supplies the app-open format and its duration to the shared full-screen ad code, which does the
 * loading, the one-time showing and the events.
 */
using Quillmoor.Platform.Ads.Sim;

namespace Quillmoor.Platform.Ads.AdMob;

/// <summary>An app-open ad, shown when the app comes to the foreground.</summary>
public sealed class AdMobAppOpenAd : AdMobFullScreenAd
{
    private AdMobAppOpenAd(string adUnitId) : base(adUnitId, "AppOpen", AdMobSdk.Settings.AppOpenSeconds, false)
    {
    }

    public ScreenOrientation Orientation { get; private init; }

    /// <summary>
    /// The factory runs only after a successful load, so a failure creates no ad object.
    /// </summary>
    public static void Load(string adUnitId, ScreenOrientation orientation, AdMobRequest request, Action<AdMobAppOpenAd?, AdMobError?> callback) =>
        LoadAd("AppOpen", adUnitId, request, () => new AdMobAppOpenAd(adUnitId) { Orientation = orientation }, callback);

    public void Show() => ShowOverlay(null);
}
