using Quillmoor.Platform.Ads.AdMob;

namespace Quillmoor.Game.Monetization.Ads;

/// <summary>
/// What a designer sets on the ads manager: ad-unit identifiers, the mediation SDK key, the audience,
/// test ads, positions and addresses. Read from content/Ads/ads.json.
/// </summary>
public sealed class AdsSettings
{
    public bool IsForFamily;
    public bool TestAds;
    public string AppID = "";
    public string BannerID = "";
    public string MrecID = "";
    public string InterstitialID = "";
    public string RewardedID = "";
    public string AppOpenID = "";
    public string MaxSDKKey = "";
    public string MaxBanner = "";
    public string MaxInterstitial = "";
    public string MaxRewarded = "";
    public BannerWidth BannerSize = BannerWidth.Full;
    public AdMobPosition BannerPos = AdMobPosition.Bottom;
    public AdMobPosition MrecPos = AdMobPosition.BottomLeft;
    public string PrivacyPolicy = "";
    public string MoreGames = "";

    /// <summary>The store's app-details address; the app's identifier is appended to it.</summary>
    public string StoreAppDetails = "";

    /// <summary>The developer's test phone for debug consent (a hashed identifier).</summary>
    public string ConsentTestDevice = "";

    /// <summary>Copies the settings onto a manager.</summary>
    public void ApplyTo(AdsManager m)
    {
        m.IsForFamily = IsForFamily;
        m.TestAds = TestAds;
        m.AppID = AppID;
        m.BannerID = BannerID;
        m.MrecID = MrecID;
        m.InterstitialID = InterstitialID;
        m.RewardedID = RewardedID;
        m.AppOpenID = AppOpenID;
        m.MaxSDKKey = MaxSDKKey;
        m.MaxBanner = MaxBanner;
        m.MaxInterstitial = MaxInterstitial;
        m.MaxRewarded = MaxRewarded;
        m.BannerSize = BannerSize;
        m.BannerPos = BannerPos;
        m.MrecPos = MrecPos;
        m.PrivacyPolicy = PrivacyPolicy;
        m.MoreGames = MoreGames;
        m.StoreAppDetails = StoreAppDetails;
        m.ConsentTestDevice = ConsentTestDevice;
    }
}
