/*
 * Checks how the two ad network adapters load, retry, show and clean up ads, using SDK classes
 * that record what they were asked. AdsRun sets up the game side, and its Until steps the run
 * until a condition holds. The tests then read the SDKs' static records, such as AdMobSdk.Requests
 * and MaxSdk.Loads. Settings are passed when a run is created, before the networks start.
 */
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Monetization.Consent;
using Quillmoor.Platform.Ads.AdMob;
using Quillmoor.Platform.Ads.Max;
using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Tests.Ads;

public class AdNetworkAdapterTests
{
    [Fact]
    public void TestAdsLoadTheSampleUnitsAndTheMrecUsesTheBannerUnit()
    {
        using var run = new AdsRun(configure: s => s.TestAds = true);
        run.StartNetworks();
        run.Manager.ShowBanner();
        run.Manager.ShowMREC();
        // Single throws if one format was requested with two different units, so building the
        // table is a check in itself.
        var units = AdMobSdk.Requests.GroupBy(r => r.Format).ToDictionary(g => g.Key, g => g.Select(r => r.AdUnitId).Distinct().Single());
        Assert.Equal("ca-app-pub-3940256099942544/5224354917", units["Rewarded"]);
        Assert.Equal("ca-app-pub-3940256099942544/1033173712", units["Interstitial"]);
        Assert.Equal("ca-app-pub-3940256099942544/9257395921", units["AppOpen"]);
        Assert.Equal("ca-app-pub-3940256099942544/6300978111", units["Banner"]);
        Assert.Equal("ca-app-pub-3940256099942544/6300978111", units["MREC"]);
        Assert.Single(MaxSdk.TestDeviceIds);
    }

    [Fact]
    public void EveryLoadCarriesTheConsentAnswerOfItsMoment()
    {
        using var run = new AdsRun();
        run.StartNetworks();
        Assert.All(AdMobSdk.Requests, r => Assert.Equal("0", r.Extras["npa"]));
        // Changed after the networks have started: the next request must carry the new answer, so
        // it has to be read at each load.
        ConsentManager.isPersonalized = false;
        run.Admob.RequestInterstitial();
        Assert.Equal("1", AdMobSdk.Requests.Last().Extras["npa"]);
        Assert.True(MaxSdk.HasUserConsent);
    }

    [Fact]
    public void AnEmptyAdUnitSwitchesThatFormatOff()
    {
        using var run = new AdsRun(configure: s => s.InterstitialID = "");
        run.Manager.Initialize_AdNetworks();
        // Waiting for the rewarded ad shows that loading works, so the missing interstitial is not
        // merely late.
        run.Until(() => run.Admob.HasRewarded(false));
        Assert.False(run.Admob.HasInterstitial(true));
        Assert.DoesNotContain(AdMobSdk.Requests, r => r.Format == "Interstitial");
    }

    [Fact]
    public void FailedMaxLoadsBackOffExponentiallyInGameTimeFrozenAtTimeScaleZero()
    {
        // A fill of 0 makes the loads fail, and no latency keeps the SDK's own delay out of the
        // measured wait.
        using var run = new AdsRun(settings: new() { ["max.ad-fill"] = "0", ["ad-latency"] = "0" });
        run.Manager.Initialize_AdNetworks();
        run.Until(() => run.Max.isInitialized);
        for (int attempt = 1; attempt <= 3; attempt++)
        {
            // The attempt count rises with each failure, so this marks the moment the delay
            // starts.
            run.Until(() => run.Max.interAttempt == attempt, what: $"failure {attempt}");
            float failedAt = Time.GameTime;
            int loads = LoadsOf("max-inter");
            if (attempt == 2)
            {
                Time.Scale = 0f;
                // 1800 frames is far beyond the 4 second delay of attempt 2, so a timer that
                // ignored the time scale would reload here.
                run.Step(60 * 30);
                Assert.Equal(loads, LoadsOf("max-inter"));
                Time.Scale = 1f;
            }
            run.Until(() => LoadsOf("max-inter") > loads, what: $"reload {attempt}");
            float waited = MaxSdk.Loads.Last(l => l.Unit == "max-inter").GameTime - failedAt;
            // The tolerance is a little over one frame at 60 frames a second, as a reload can only
            // happen on a frame.
            Assert.InRange(waited, AdNetworkAppLovin.RetryDelay(attempt) - 0.02f, AdNetworkAppLovin.RetryDelay(attempt) + 0.02f);
        }
        // The delay is 2 to the power of the attempt, held at 64 from the sixth on.
        Assert.Equal([2f, 4f, 8f, 16f, 32f, 64f, 64f, 64f], Enumerable.Range(1, 8).Select(AdNetworkAppLovin.RetryDelay));
    }

    [Fact]
    public void AReadyMaxAdResetsTheFailureCount()
    {
        using var run = new AdsRun();
        run.StartNetworks();
        // The counts are set by hand and no frame is stepped before the check, so the two Has
        // calls must clear them.
        run.Max.interAttempt = 5;
        run.Max.rewardAttempt = 4;
        Assert.True(run.Max.HasInterstitial(false));
        Assert.True(run.Max.HasRewarded(false));
        Assert.Equal((0, 0), (run.Max.interAttempt, run.Max.rewardAttempt));
    }

    [Fact]
    public void AHalfWidthMaxBannerIs320WideInLandscape()
    {
        using var run = new AdsRun(configure: s => s.BannerSize = BannerWidth.Half);
        run.StartNetworks();
        run.Manager.ShowBanner();
        Assert.Equal(320, MaxSdk.BannerOf("max-banner")!.Width);
        Assert.Equal("true", MaxSdk.BannerOf("max-banner")!.Extras["adaptive_banner"]);
        run.Manager.DestroyBanner();
        // Destroying the banner must also drop the adapter's event handlers, or they would pile up
        // with each new banner.
        Assert.Equal(0, MaxSdk.Banner.ListenerCount);
    }

    [Fact]
    public void TheSdkThreadsEndWithTheirHost()
    {
        Thread? callbackThread = null;
        // Not a using declaration, because Dispose is the step under test and has to come before
        // the Join.
        var run = new AdsRun();
        run.StartNetworks();
        MaxSdk.Interstitial.Hidden += (_, _) => callbackThread = Thread.CurrentThread;
        run.Manager.ShowInterstitial("Exit");
        FullScreenAdView.Current!.Close();
        run.Until(() => callbackThread != null, what: "hidden callback");
        Assert.NotEqual(Environment.CurrentManagedThreadId, callbackThread!.ManagedThreadId);
        run.Dispose();
        // Join returns false after 3 seconds, so a thread that outlives its host fails the test
        // instead of hanging it.
        Assert.True(callbackThread.Join(3000));
    }

    /// <summary>
    /// Counts all loads so far, so callers compare it with an earlier count.
    /// </summary>
    private static int LoadsOf(string unit) => MaxSdk.Loads.Count(l => l.Unit == unit);
}
