/*
 * Starts the MAX SDK and holds the unit ids, banner flags and failure counts that the banner and
 * full-screen code work on. Initialize passes the settings to the SDK and starts it;
 * OnSdkInitialized then runs from the queue, copies the ids, subscribes the full-screen handlers
 * and starts the first loads. The banner is not created here but on demand, by HasBanner or the
 * manager's ShowBanner.
 */
using Quillmoor.Game.Monetization.Consent;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Ads.Max;
using Quillmoor.Platform.Analytics;

namespace Quillmoor.Game.Monetization.Ads;

/// <summary>
/// Connects the ads manager to AppLovin MAX: banner, interstitial and rewarded ads. Failed full-screen loads
/// are retried after 2, 4, 8, 16, 32 and then 64 s of game time. Every SDK callback only queues its work on
/// the main-thread dispatcher.
/// </summary>
public sealed partial class AdNetworkAppLovin : AdNetworkBase
{
    public string BannerID = "";
    public string InterstitialID = "";
    public string RewardedID = "";
    public bool BannerCreated;
    public bool BannerLoaded;
    public int interAttempt;
    public int rewardAttempt;

    /// <summary>
    /// True while OnSdkInitialized is subscribed, so OnDisable removes the handler only if
    /// Initialize added it.
    /// </summary>
    private bool subscribedInit;

    private static AdsManager? Manager => AdsManager.Instance;

    public override void Initialize()
    {
        var m = Manager;
        if (m == null) return;
        if (m.TestAds)
        {
            string? id = AdsManager.GetAdvertisingID();
            // The identifier is null when the native call fails; the start then goes on without a
            // test device.
            if (id != null) MaxSdk.SetTestDeviceAdvertisingIdentifiers([id]);
        }
        // Subscribed before InitializeSdk, so that the start cannot be missed.
        MaxSdk.Initialized += OnSdkInitialized;
        subscribedInit = true;
        if (AdConstants.IsDebugBuild) MaxSdk.SetVerboseLogging(true);
        // The family flag and the consent answer are set before InitializeSdk, so that they are in
        // place before the first ad is loaded.
        MaxSdk.SetIsAgeRestrictedUser(m.IsForFamily);
        MaxSdk.SetHasUserConsent(ConsentManager.isPersonalized);
        MaxSdk.SetSdkKey(m.MaxSDKKey);
        MaxSdk.InitializeSdk();
    }

    protected override void OnDisable()
    {
        if (!subscribedInit) return;
        MaxSdk.Initialized -= OnSdkInitialized;
        subscribedInit = false;
    }

    private void OnSdkInitialized(MaxSdkConfiguration configuration) => Queue(() =>
    {
        isInitialized = true;
        var m = Manager;
        if (m != null)
        {
            // The ids must be copied before the requests below, which load by them.
            BannerID = m.MaxBanner;
            InterstitialID = m.MaxInterstitial;
            RewardedID = m.MaxRewarded;
        }
        // Handlers are attached ahead of the first load, so that even its failure leads to a
        // retry.
        MaxSdk.Rewarded.Hidden += OnRewardedHidden;
        MaxSdk.Rewarded.LoadFailed += OnRewardedLoadFailed;
        MaxSdk.Rewarded.RevenuePaid += OnRewardedPaid;
        MaxSdk.Rewarded.RewardReceived += OnRewardReceived;
        RequestRewardedAd();
        MaxSdk.Interstitial.Hidden += OnInterstitialHidden;
        MaxSdk.Interstitial.LoadFailed += OnInterstitialLoadFailed;
        MaxSdk.Interstitial.RevenuePaid += OnInterstitialPaid;
        RequestInterstitial();
        GameAnalytics.SubscribeMaxImpressions();
        AdsManager.OnApplovinInitSuccess?.Invoke();
    });

    private static void Queue(Action work) => ThreadDispatcher.Enqueue(work);
}
