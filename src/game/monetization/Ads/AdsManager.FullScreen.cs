using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Monetization.Ads;

public sealed partial class AdsManager
{
    private static float Now => Time.GameTime;

    /// <summary>An interstitial is ready on either network and the cool-down is over.</summary>
    public bool HasInterstitial => (NetworkHasInterstitial(Applovin) || NetworkHasInterstitial(Admob)) && ReadyForNextInterstitial;

    public bool ReadyForNextInterstitial => Now > InterstitialTimer;

    public bool HasRewarded => NetworkHasRewarded(Applovin) || NetworkHasRewarded(Admob);

    public bool HasAnyRewarded => HasRewarded || NetworkHasInterstitial(Applovin) || NetworkHasInterstitial(Admob);

    /// <summary>An interstitial shown while a reward is pending stands in for a rewarded ad.</summary>
    public AdFormat InterstitialType => OnRewardComplete != null ? AdFormat.RewardedInt : AdFormat.Interstitial;

    public void ResetInterstitialTime() => InterstitialTimer = 0f;

    public void ExtendInterstitialTime() => InterstitialTimer = Now + AdsRemoteSettings.Instance.NextInterstitialDelay;

    public void ShowInterstitial(string placementName)
    {
        AnalyticsManager.PlacementName = placementName;
        OnRewardComplete = null;
        ShowInterstitial();
    }

    public void ShowInterstitial()
    {
        if (!HasInterstitial) return;
        PacedTimers();
        if (Applovin != null && Applovin.HasInterstitial(true)) Applovin.ShowInterstitial();
        else if (Admob != null && Admob.HasInterstitial(true)) Admob.ShowInterstitial();
    }

    /// <summary>An interstitial that pays <paramref name="onReward"/> when it closes; the cool-down is waived.</summary>
    public void ShowInterstitial(Action onReward, string placementName)
    {
        AnalyticsManager.PlacementName = placementName;
        OnRewardComplete = onReward;
        InterstitialTimer = 0f;
        ShowInterstitial();
    }

    /// <summary>A paced AdMob interstitial (the scenes' requests); the mediation network is not asked.</summary>
    public void ShowInterstitial_Static(string placementName)
    {
        AnalyticsManager.PlacementName = placementName;
        if (!ReadyForNextInterstitial) return;
        if (Admob != null && Admob.HasInterstitial(true)) PacedShow(Admob.ShowInterstitial);
    }

    public void ShowInterstitial_Static(Action onReward, string placementName)
    {
        AnalyticsManager.PlacementName = placementName;
        OnRewardComplete = onReward;
        if (Admob != null && Admob.HasInterstitial(true)) PacedShow(Admob.ShowInterstitial);
    }

    /// <summary>A rewarded ad (mediation first, then AdMob, else an interstitial in its place) that pays <paramref name="UserReward"/>.</summary>
    public void ShowRewarded(Action UserReward, string placementName)
    {
        if (!AdConstants.InternetAvailable)
        {
            MobileToast.Show("Sorry, No Internet Connection!", true);
            return;
        }
        OnRewardComplete = UserReward;
        AnalyticsManager.PlacementName = placementName;
        if (Applovin != null && Applovin.HasRewarded(true)) PacedShow(Applovin.ShowRewardedAd);
        else if (Admob != null && Admob.HasRewarded(true)) PacedShow(Admob.ShowRewardedAd);
        else ShowInterstitial(UserReward, placementName);
    }

    /// <summary>Pays the pending reward at most once.</summary>
    public void InvokeReward()
    {
        var reward = OnRewardComplete;
        OnRewardComplete = null;
        reward?.Invoke();
    }

    private void PacedShow(Action show)
    {
        PacedTimers();
        show();
    }

    private void PacedTimers()
    {
        AppOpenTimer = Now + NextAppOpenDelay;
        ExtendInterstitialTime();
    }

    private static bool NetworkHasInterstitial(AdNetworkBase? n) => n != null && n.HasInterstitial(false);

    private static bool NetworkHasRewarded(AdNetworkBase? n) => n != null && n.HasRewarded(false);
}
