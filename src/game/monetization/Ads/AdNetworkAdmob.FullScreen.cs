/*
 * Loads and shows AdMob interstitials and rewarded ads, keeping one of each for the next showing.
 * The Has checks tell whether the held ad can be shown and may start a load; closing an ad
 * requests the next one. No timer follows a failed load: the next check with doRequest set tries
 * again. Rewards go through the manager's InvokeReward, at the close of an interstitial but at the
 * earned-reward callback of a rewarded ad.
 */
using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Ads.AdMob;
using Quillmoor.Platform.Analytics;

namespace Quillmoor.Game.Monetization.Ads;

public sealed partial class AdNetworkAdmob
{
    public override bool HasInterstitial(bool doRequest)
    {
        if (!isInitialized) return false;
        if (interstitialAd != null && interstitialAd.CanShowAd()) return true;
        if (!doRequest) return false;
        RequestInterstitial();
        // Still false after a request, since the ad arrives later through a queued callback.
        return false;
    }

    public override bool HasRewarded(bool doRequest)
    {
        if (!isInitialized) return false;
        // The null test alone is not enough: rewardedAd can still hold an ad that was destroyed by
        // a newer request.
        if (rewardedAd != null && rewardedAd.CanShowAd()) return true;
        if (!doRequest) return false;
        RequestRewardedAd();
        return false;
    }

    public void ShowInterstitial() => interstitialAd?.Show();

    public void ShowRewardedAd() => rewardedAd?.Show(_ => Queue(() => Manager?.InvokeReward()));

    public void RequestInterstitial()
    {
        interAdUnitId = UnitFor(AdFormat.Interstitial);
        if (interAdUnitId.Length == 0) return;
        // The old ad is destroyed but kept until a load delivers a new one; it answers that it cannot be shown.
        interstitialAd?.Destroy();
        interImp = new AdImpressionData(interAdUnitId, AdFormat.Interstitial);
        // The callbacks keep their own record and unit, because the fields are overwritten by the
        // next request.
        var imp = interImp;
        string unit = interAdUnitId;
        AdMobInterstitialAd.Load(unit, CreateAdRequest(), (ad, error) => Queue(() =>
        {
            if (error != null || ad == null) return;
            interstitialAd = ad;
            ad.Paid += value => Queue(() => AnalyticsManager.ReportRevenue_Admob(value, imp));
            // InterstitialType is read when the queued work runs, not at load time, so one
            // preloaded ad can serve either kind of placement.
            ad.ImpressionRecorded += () => Queue(() => AnalyticsManager.ReportPlacementEvent(AdNetwork.Admob, Manager?.InterstitialType ?? AdFormat.Interstitial));
            ad.Closed += () => Queue(() =>
            {
                Manager?.InvokeReward();
                RequestInterstitial();
            });
            GameAnalytics.SubscribeAdMobImpressions(unit, "Interstitial");
        }));
    }

    public void RequestRewardedAd()
    {
        rewardAdUnitId = UnitFor(AdFormat.Rewarded);
        if (rewardAdUnitId.Length == 0) return;
        rewardedAd?.Destroy();
        rewardedImp = new AdImpressionData(rewardAdUnitId, AdFormat.Rewarded);
        var imp = rewardedImp;
        string unit = rewardAdUnitId;
        AdMobRewardedAd.Load(unit, CreateAdRequest(), (ad, error) => Queue(() =>
        {
            if (error != null || ad == null) return;
            rewardedAd = ad;
            ad.Paid += value => Queue(() => AnalyticsManager.ReportRevenue_Admob(value, imp));
            ad.ImpressionRecorded += () => Queue(() => AnalyticsManager.ReportPlacementEvent(AdNetwork.Admob, AdFormat.Rewarded));
            // Closing pays nothing: the reward comes from the earned-reward callback alone.
            ad.Closed += () => Queue(RequestRewardedAd);
            GameAnalytics.SubscribeAdMobImpressions(unit, "Rewarded");
        }));
    }
}
