/*
 * Checks the pacing, rewards and network choice of interstitial, rewarded and app-open ads. A test
 * starts the networks through AdsRun, asks the manager for an ad, then closes or finishes whatever
 * FullScreenAdView has on screen. Rewards and reloads come some frames later, so tests wait for
 * them before the next request. Cool-downs run on game time, which AdsRun advances by stepping
 * frames and which Time.Scale can stop.
 */
using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Platform.Ads.AdMob;
using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Analytics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Tests.Ads;

public class AdsManagerFullScreenTests
{
    /// <summary>
    /// Read afresh at each use: the same expression gives the ad before a close, and null or the
    /// next ad after it.
    /// </summary>
    private static FullScreenAdView? OnScreen => FullScreenAdView.Current;

    [Fact]
    public void PacedRequestsWithinTheDelayAreDroppedAndTheDelayStandsStillAtTimeScaleZero()
    {
        using var run = new AdsRun();
        run.StartNetworks();
        run.Manager.ShowInterstitial_Static("LevelComplete");
        Assert.Equal("AdMob", OnScreen!.Network);
        OnScreen.Close();
        // The next ad must be loaded first, so that the refusal below can come only from the delay
        // and not from a missing ad.
        run.Until(() => run.Admob.HasInterstitial(false), what: "next AdMob interstitial");

        run.Manager.ShowInterstitial_Static("LevelFail");
        Assert.Null(OnScreen);
        // A dropped request still records its placement name.
        Assert.Equal("LevelFail", AnalyticsManager.PlacementName);

        Time.Scale = 0f;
        // At 60 frames a second this is 20 seconds, twice the delay, but game time stands still
        // and the request is refused all the same.
        run.Step(60 * 20);
        run.Manager.ShowInterstitial_Static("LevelFail");
        Assert.Null(OnScreen);
        Time.Scale = 1f;
        // Just over the ten-second delay, now that game time runs again.
        run.Host.Wait(10.1);
        run.Manager.ShowInterstitial_Static("LevelFail");
        Assert.NotNull(OnScreen);
    }

    [Fact]
    public void AnInterstitialWithARewardWaivesTheCoolDownPaysOnCloseAndRestartsTheCoolDown()
    {
        using var run = new AdsRun();
        run.StartNetworks();
        run.Manager.ShowInterstitial("MainMenu");
        // With both networks loaded, this call takes MAX's ad, whereas ShowInterstitial_Static
        // above takes AdMob's.
        Assert.Equal("AppLovin MAX", OnScreen!.Network);
        OnScreen.Close();
        run.Until(() => run.Max.HasInterstitial(false));

        int paid = 0;
        run.Manager.ShowInterstitial(() => paid++, "Respawn");
        Assert.NotNull(OnScreen);
        // The timer holds the game time at which the next paced ad is allowed. The ad came up
        // although the first had just been shown, and the wait now starts again at ten seconds
        // from here.
        Assert.Equal(Time.GameTime + 10f, run.Manager.InterstitialTimer, 3);
        OnScreen!.Close();
        run.Until(() => paid == 1, what: "reward");
        // The first interstitial reports its placement too, so two events must be in before the
        // last one can be taken for the reward's.
        run.Until(() => run.Events(AppMetrica.Service, "Placements").Count() >= 2, what: "placement events");
        Assert.Equal("{\"RewardedInt\":\"Respawn\"}", run.Events(AppMetrica.Service, "Placements").Last().Text);
        run.Step(60);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void ARewardedRequestWithNothingReadyLeavesTheRewardPendingAndTheCoolDownWaived()
    {
        // With a fill of 0 no ad ever loads, and StartNetworks would wait in vain for one; the
        // test therefore starts the networks itself and waits for initialisation alone.
        using var run = new AdsRun(settings: new() { ["ad-fill"] = "0" });
        run.Manager.Initialize_AdNetworks();
        run.Until(() => run.Admob.isInitialized && run.Max.isInitialized);
        run.Manager.InterstitialTimer = 100f;
        int paid = 0;
        run.Manager.ShowRewarded(() => paid++, "Revive");
        Assert.Null(OnScreen);
        Assert.NotNull(run.Manager.OnRewardComplete);
        // The request resets the timer from 100 to 0, a time already past, so the next
        // interstitial may come at once.
        Assert.Equal(0f, run.Manager.InterstitialTimer);
        Assert.True(run.Manager.ReadyForNextInterstitial);

        run.Manager.ShowInterstitial("MainMenu");
        // A plain interstitial request drops the waiting reward without paying it.
        Assert.Null(run.Manager.OnRewardComplete);
        Assert.Equal(0, paid);
    }

    [Fact]
    public void ARewardedRequestWithoutANetworkOnlyShowsTheToast()
    {
        using var run = new AdsRun(withActivity: true);
        run.StartNetworks();
        // Cut off after the ads have loaded, so the refusal comes from the missing network; the
        // reward is not even stored.
        HostInfo.Current.Network = NetworkReach.None;
        run.Manager.ShowRewarded(() => { }, "Revive");
        Assert.Null(OnScreen);
        Assert.Null(run.Manager.OnRewardComplete);
        var toast = Toasts.Shown.Last();
        Assert.Equal("Sorry, No Internet Connection!", toast.Message);
    }

    [Fact]
    public void ARewardedAdPaysOnlyWhenWatchedToTheEndAndOnlyOnce()
    {
        using var run = new AdsRun();
        run.StartNetworks();
        int paid = 0;
        run.Manager.ShowRewarded(() => paid++, "Revive");
        Assert.Equal("Rewarded", OnScreen!.Format);
        // Closed before the end, the ad pays nothing.
        OnScreen.Close();
        run.Step(30);
        Assert.Equal(0, paid);
        run.Until(() => run.Max.HasRewarded(false), what: "next MAX rewarded");

        run.Manager.ShowRewarded(() => paid++, "Revive");
        OnScreen!.WatchToEnd();
        run.Until(() => paid == 1, what: "reward");
        run.Step(60);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void ComingBackWithinFiveSecondsOfAnAdShowsNoAppOpenAdAndAFamilyGameNeverDoes()
    {
        using var run = new AdsRun();
        run.StartNetworks();
        run.Until(() => run.Admob.appOpenAd != null, what: "app-open ad");
        run.Manager.ShowInterstitial_Static("Exit");
        OnScreen!.Close();
        run.Host.SetPaused(true);
        run.Host.SetPaused(false);
        run.Step(30);
        Assert.Null(OnScreen);

        // Just past the five-second guard, so the same pause and return now brings up the ad.
        run.Host.Wait(5.1);
        run.Host.SetPaused(true);
        run.Host.SetPaused(false);
        run.Until(() => OnScreen != null, what: "app-open ad on screen");
        Assert.Equal("AppOpen", OnScreen!.Format);

        using var family = new AdsRun(configure: s => s.IsForFamily = true);
        family.StartNetworks();
        // The first run did request an app-open ad, so this also relies on the request list
        // starting anew with the new host.
        Assert.DoesNotContain(AdMobSdk.Requests, r => r.Format == "AppOpen");
        // Both ways in are tried, the manager's and the adapter's own, since either could show an
        // ad.
        family.Manager.ShowAppOpen();
        family.Admob.ShowAppOpen();
        Assert.Null(OnScreen);
    }
}
