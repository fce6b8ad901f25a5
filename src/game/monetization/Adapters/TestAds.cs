/*
 * Ad buttons forward to the current AdsManager and do nothing when there is none, while the
 * consent button calls ConsentManager directly. Only the rewarded ad reports back here, through
 * CountReward.
 */
using System.Globalization;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Monetization.Consent;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Monetization.Adapters;

/// <summary>A developer's test panel: one operation per button, each driving the ads manager or the consent flow, and a counter of rewards paid.</summary>
public sealed class TestAds : Behaviour
{
    public UiText? RewardCounter;
    public int rewardCount;

    public void ShowConsentForm()
    {
        // Without an ads manager this is false, and consent is still gathered.
        bool debugConsent = AdsManager.Instance?.TestAds ?? false;
        // Logging is queued on ThreadDispatcher instead of running inside the consent callback.
        ConsentManager.GatherConsent(debugConsent, false, (_, message) => ThreadDispatcher.Enqueue(() => MonetizationLogger.Log(message)));
    }

    public void ShowInterstitial() => AdsManager.Instance?.ShowInterstitial("TestAds");

    public void ShowRewarded() => AdsManager.Instance?.ShowRewarded(CountReward, "TestAds_Count");

    /// <summary>
    /// Passed to ShowRewarded as its callback; the count rises even without a label, and a third
    /// reward from zero shows "Reward Count : 3".
    /// </summary>
    private void CountReward()
    {
        rewardCount++;
        if (RewardCounter != null) RewardCounter.Text = "Reward Count : " + rewardCount.ToString(CultureInfo.InvariantCulture);
    }

    public void BannerShow() => AdsManager.Instance?.ShowBanner();

    public void BannerHide() => AdsManager.Instance?.HideBanner();

    public void BannerDestroy() => AdsManager.Instance?.DestroyBanner();

    public void MrecShow() => AdsManager.Instance?.ShowMREC();

    public void MrecHide() => AdsManager.Instance?.HideMREC();

    public void MrecDestroy() => AdsManager.Instance?.DestroyMREC();

    /// <summary>
    /// Makes no ShowAppOpenAfterwards check here, unlike AppOpenAdapter.
    /// </summary>
    public void ShowAppOpen() => AdsManager.Instance?.ShowAppOpen();

    public void ShowPrivacyPolicy() => AdsManager.Instance?.VisitPrivacyPolicy();
}
