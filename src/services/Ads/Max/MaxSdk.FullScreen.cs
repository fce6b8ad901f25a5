/*
 * Loads and shows interstitial and rewarded ads through one shared pair of methods, Load and Show,
 * which differ by the ready set and event object passed in. A filled load puts the unit in its
 * ready set, and showing takes it out again, so another load must fill before the next show.
 */
using Quillmoor.Platform.Ads.Sim;

namespace Quillmoor.Platform.Ads.Max;

public static partial class MaxSdk
{
    private static HashSet<string> readyInterstitials => S.readyInterstitials;
    private static HashSet<string> readyRewarded => S.readyRewarded;

    public static void LoadInterstitial(string adUnitId) => Load("Interstitial", adUnitId, readyInterstitials, Interstitial);

    public static bool IsInterstitialReady(string adUnitId) => readyInterstitials.Contains(adUnitId);

    public static void ShowInterstitial(string adUnitId, string? placement = null, string? customData = null) =>
        Show("Interstitial", adUnitId, readyInterstitials, Interstitial, Settings.InterstitialSeconds, false);

    public static void LoadRewardedAd(string adUnitId) => Load("Rewarded", adUnitId, readyRewarded, Rewarded);

    public static bool IsRewardedAdReady(string adUnitId) => readyRewarded.Contains(adUnitId);

    public static void ShowRewardedAd(string adUnitId, string? placement = null, string? customData = null) =>
        Show("Rewarded", adUnitId, readyRewarded, Rewarded, Settings.RewardedSeconds, true);

    private static void Load(string format, string unit, HashSet<string> ready, MaxAdEvents events)
    {
        if (string.IsNullOrEmpty(unit)) return;
        Decide(format, unit, filled =>
        {
            if (filled)
            {
                // Added before the event is posted, so a loaded handler that asks finds the ad
                // ready. Two fills for one unit still leave a single ad to show.
                ready.Add(unit);
                var info = NextInfo(unit);
                Post(() => events.RaiseLoaded(unit, info));
            }
            else
            {
                Post(() => events.RaiseLoadFailed(unit, new MaxError(204, "No Fill")));
            }
        });
    }

    private static void Show(string format, string unit, HashSet<string> ready, MaxAdEvents events, double seconds, bool rewarded)
    {
        // A unit that is not ready shows nothing and raises no event.
        if (!ready.Remove(unit)) return;
        var info = NextInfo(unit);
        var view = FullScreenAdView.Show(Name, format, seconds, rewarded);
        Post(() => events.RaiseDisplayed(unit, info));
        Post(() => events.RaiseRevenuePaid(unit, info));
        // Show has already run the view's first update, so attaching here relies on a duration
        // above zero; the settings file check enforces at least 0.1 s.
        if (rewarded) view.OnEarned = () => Post(() => events.RaiseRewardReceived(unit, new MaxReward("reward", 1), info));
        view.OnClosed = () => Post(() => events.RaiseHidden(unit, info));
    }
}
