using Quillmoor.Game.Monetization.Consent;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Ads.AdMob;

namespace Quillmoor.Game.Monetization.Ads;

/// <summary>
/// Connects the ads manager to AdMob: banner, MREC, interstitial, rewarded and app-open ads, one ad object per
/// format. Every SDK callback only queues its work on the main-thread dispatcher.
/// </summary>
public sealed partial class AdNetworkAdmob : AdNetworkBase
{
    public AdMobBannerView? bannerView;
    public AdMobBannerView? mrecView;
    public AdMobInterstitialAd? interstitialAd;
    public AdMobRewardedAd? rewardedAd;
    public AdMobAppOpenAd? appOpenAd;
    public bool m_IsShowingAppOpenAd;
    public bool BannerStatus;
    public bool LoadingAppOpen;
    public bool ShowAppOpenOnLoad;
    public AdImpressionData? bannerImp, mrecImp, interImp, rewardedImp, appOpenImp;
    public string interAdUnitId = "";
    public string rewardAdUnitId = "";

    private static AdsManager? Manager => AdsManager.Instance;

    public override void Initialize()
    {
        AdMobSdk.PauseAppDuringFullScreenAds = true;
        AdMobSdk.RaiseEventsOnMainThread = false;
        AdMobSdk.Initialize(() => Queue(OnInitialized));
        if (Manager != null) AdMobAppStateNotifier.AppStateChanged += Manager.OnAppStateChanged;
    }

    private void OnInitialized()
    {
        isInitialized = true;
        RequestRewardedAd();
        RequestInterstitial();
        if (Manager is { IsForFamily: false }) RequestAppOpenAd();
        AdsManager.OnAdmobInitSuccess?.Invoke();
        Manager?.OnAdmobStarted();
    }

    /// <summary>A new request each time, so a changed consent answer applies to the next load.</summary>
    public AdMobRequest CreateAdRequest() => new AdMobRequest().AddExtra("npa", ConsentManager.isPersonalized ? "0" : "1");

    /// <summary>The ad unit of a format: the published sample unit with test ads, else the manager's own.</summary>
    private static string UnitFor(AdFormat format)
    {
        var m = Manager;
        if (m == null) return "";
        if (m.TestAds) return AdConstants.GetAdmobTestID(format == AdFormat.MREC ? AdFormat.Banner : format) ?? "";
        return format switch
        {
            AdFormat.Banner => m.BannerID,
            AdFormat.MREC => m.MrecID,
            AdFormat.Interstitial => m.InterstitialID,
            AdFormat.Rewarded => m.RewardedID,
            AdFormat.AppOpen => m.AppOpenID,
            _ => "",
        };
    }

    private static void Queue(Action work) => ThreadDispatcher.Enqueue(work);
}
