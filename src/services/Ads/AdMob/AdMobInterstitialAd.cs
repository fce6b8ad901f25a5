/*
 * Supplies the interstitial format and its duration to the shared full-screen ad code; Load hands
 * the callback either an ad or an error.
 */
namespace Quillmoor.Platform.Ads.AdMob;

/// <summary>An interstitial: a full-screen ad the user may close.</summary>
public sealed class AdMobInterstitialAd : AdMobFullScreenAd
{
    private AdMobInterstitialAd(string adUnitId) : base(adUnitId, "Interstitial", AdMobSdk.Settings.InterstitialSeconds, false)
    {
    }

    public static void Load(string adUnitId, AdMobRequest request, Action<AdMobInterstitialAd?, AdMobError?> callback) =>
        LoadAd("Interstitial", adUnitId, request, () => new AdMobInterstitialAd(adUnitId), callback);

    /// <summary>
    /// Null means no reward callback is attached.
    /// </summary>
    public void Show() => ShowOverlay(null);
}
