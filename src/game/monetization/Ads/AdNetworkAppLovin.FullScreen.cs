/*
 * Loads, shows and retries the MAX interstitial and rewarded ad. The SDK holds the ads by unit id,
 * so only a failure count for each is kept here. A closed ad starts the next load, and a failed
 * load is repeated by a routine after RetryDelay. The counts return to zero when HasInterstitial
 * or HasRewarded finds an ad ready, not at the moment a load succeeds.
 */
using System.Collections;
using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Ads.Max;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Monetization.Ads;

public sealed partial class AdNetworkAppLovin
{
    /// <summary>The wait before the next load after <paramref name="attempt"/> failures in a row: 2^min(6, n) s.</summary>
    public static float RetryDelay(int attempt) => MathF.Pow(2f, Math.Min(6, attempt));

    public override bool HasInterstitial(bool doRequest)
    {
        if (!isInitialized) return false;
        bool ready = MaxSdk.IsInterstitialReady(InterstitialID);
        // The request cannot change this answer: readiness was read before it, so the caller gets
        // false and has to ask again.
        if (!ready && doRequest) RequestInterstitial();
        if (!ready) return false;
        interAttempt = 0;
        return true;
    }

    public override bool HasRewarded(bool doRequest)
    {
        if (!isInitialized) return false;
        bool ready = MaxSdk.IsRewardedAdReady(RewardedID);
        if (!ready && doRequest) RequestRewardedAd();
        if (!ready) return false;
        rewardAttempt = 0;
        return true;
    }

    public void ShowInterstitial() => MaxSdk.ShowInterstitial(InterstitialID);

    public void ShowRewardedAd() => MaxSdk.ShowRewardedAd(RewardedID);

    public void RequestInterstitial() => MaxSdk.LoadInterstitial(InterstitialID);

    public void RequestRewardedAd() => MaxSdk.LoadRewardedAd(RewardedID);

    private void OnInterstitialHidden(string unit, MaxAdInfo info) => Queue(() =>
    {
        // A pending OnRewardComplete marks a rewarded interstitial, so it is read ahead of
        // InvokeReward.
        AnalyticsManager.ReportPlacementEvent(AdNetwork.Applovin, Manager?.OnRewardComplete != null ? AdFormat.RewardedInt : AdFormat.Interstitial);
        Manager?.InvokeReward();
        RequestInterstitial();
    });

    private void OnInterstitialLoadFailed(string unit, MaxError error) => Queue(() =>
    {
        // Counted before the delay is worked out: the first failure gives RetryDelay(1) = 2 s,
        // where the old count would give 2^0 = 1 s.
        interAttempt++;
        RetryAfter(RetryDelay(interAttempt), RequestInterstitial);
    });

    private void OnInterstitialPaid(string unit, MaxAdInfo info) => Queue(() => AnalyticsManager.ReportRevenue_Applovin(info, AdFormat.Interstitial));

    /// <summary>
    /// The one place where a rewarded ad pays; OnRewardedHidden only reports and reloads.
    /// </summary>
    private void OnRewardReceived(string unit, MaxReward reward, MaxAdInfo info) => Queue(() => Manager?.InvokeReward());

    private void OnRewardedHidden(string unit, MaxAdInfo info) => Queue(() =>
    {
        AnalyticsManager.ReportPlacementEvent(AdNetwork.Applovin, AdFormat.Rewarded);
        RequestRewardedAd();
    });

    private void OnRewardedLoadFailed(string unit, MaxError error) => Queue(() =>
    {
        rewardAttempt++;
        RetryAfter(RetryDelay(rewardAttempt), RequestRewardedAd);
    });

    private void OnRewardedPaid(string unit, MaxAdInfo info) => Queue(() => AnalyticsManager.ReportRevenue_Applovin(info, AdFormat.Rewarded));

    private void RetryAfter(float seconds, Action load)
    {
        // The queued work may run when this behaviour is gone or disabled. The retries then stop,
        // and a later Has check with doRequest set can start a load.
        if (this.IsAlive() && IsActiveAndEnabled) StartRoutine(Retry(seconds, load));
    }

    private static IEnumerator Retry(float seconds, Action load)
    {
        yield return Wait.Seconds(seconds);
        load();
    }
}
