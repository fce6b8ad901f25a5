/*
 * Checks what happens from launch until the ad networks run: measuring memory, deciding on
 * mediation, gathering consent, waiting for the network and starting the SDKs. It also covers the
 * multi-touch gesture for developer mode and the privacy policy link. Tests shape the device
 * through AdsRun's memory size, settings and preferences store, and replace the static
 * AdsManager.touchCount to imitate fingers. Results are read from preferences, logged analytics
 * events, toasts and opened addresses.
 */
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Game.Monetization.Consent;
using Quillmoor.Platform.Ads.Max;
using Quillmoor.Platform.Analytics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Tests.Ads;

public class AdsManagerStartupTests
{
    /// <summary>
    /// Megabytes are divided by 1024 and rounded up to one decimal: 3800 / 1024 = 3.71 gives 3.8,
    /// and 1900 / 1024 = 1.86 gives 1.9. The reported class is a whole size with a ceiling, so 12.0
    /// is sent as 8GB.
    /// </summary>
    [Theory]
    [InlineData(2048, 2.0f, "2GB")]
    [InlineData(12288, 12.0f, "8GB")]
    [InlineData(3800, 3.8f, "4GB")]
    [InlineData(1900, 1.9f, "2GB")]
    public void MemoryIsMeasuredUpwardsToOneDecimalAndReportedAsAClampedClass(int mb, float gb, string dimension)
    {
        using var run = new AdsRun(memoryMb: mb);
        Assert.Equal(gb, run.Manager.Ram());
        run.Manager.ReportDeviceInfo();
        Assert.Equal(dimension, run.Events(GameAnalytics.Service, "01").Last().Text);
        Assert.Equal("Unknown", run.Events(GameAnalytics.Service, "02").Last().Text);
    }

    /// <summary>
    /// Exactly 2 GB does not count as above it, so 2048 MB needs the remote setting; 2100 MB
    /// measures 2.1 and starts MAX without it.
    /// </summary>
    [Theory]
    [InlineData(2048, false, false)]
    [InlineData(2048, true, true)]
    [InlineData(2100, false, true)]
    public void MediationStartsAbove2GbOrWhenTheRemoteSettingAllowsIt(int mb, bool mediationOn2Gb, bool started)
    {
        var store = new MemoryPrefsStore();
        store.SetString(AdsRemoteSettings.prefsKey, "{\"ShowMediationOn2GB\":" + (mediationOn2Gb ? "true" : "false") + "}");
        using var run = new AdsRun(memoryMb: mb, store: store);
        run.StartNetworks(expectMax: started);
        Assert.Equal(started, run.Max.isInitialized);
        Assert.Equal(started, MaxSdk.HasSdkKey);
        // With MAX off, asking for its ads must simply answer no.
        if (!started) Assert.False(run.Max.HasInterstitial(true) || run.Max.HasRewarded(true));
    }

    [Fact]
    public void StartUpWaitsForTheNetworkInRealTimeThenRetriesConsentAndStartsTheServicesInOrder()
    {
        // This region requires a consent form, so start-up has to stop at it until it is answered.
        using var run = new AdsRun(settings: new() { ["consent-region"] = "eea" });
        HostInfo.Current.Network = NetworkReach.None;
        // Called directly because StartNetworks would wait for loaded ads, which cannot come while
        // offline and without consent.
        run.Manager.Initialize_AdNetworks();
        run.Until(() => Platform.Android.VTMonetization.RecentLines.Any(l => l.StartsWith("INFO UMP Response | Status : Unknown, Message : Error making request")),
            what: "the failed consent answer");
        // Offline, start-up goes no further however long it waits.
        run.Step(600);
        Assert.False(run.Admob.isInitialized);
        Assert.True(ConsentManager.ConsentStillRequired);

        HostInfo.Current.Network = NetworkReach.Carrier;
        // The retry shows the form (EEA); answering it lets start-up go on.
        run.Until(() => Platform.Consent.ConsentFormView.Current != null, what: "consent form");
        Platform.Consent.ConsentFormView.Current!.ConsentToAll();
        run.Until(() => run.Admob.isInitialized && FirebaseManager.hasInitialized && run.Max.isInitialized, what: "SDKs started");
        Assert.Contains(Platform.Android.VTMonetization.RecentLines, l => l == "INFO Retry UMP Response | Status : Obtained, Message : Consent showed successfully");
        run.Until(() => run.Events(AppMetrica.Service, "Extras").Any(), what: "consent report");
        // Single also requires that the failed first attempt sent no consent report of its own.
        Assert.Equal("{\"Consent\":\"Accepted\"}", run.Events(AppMetrica.Service, "Extras").Single().Text);
        Assert.Single(run.Events(Adjust.Service, "unspecified"));
    }

    [Fact]
    public void DeveloperGestureOnAFirstLaunchWithMultiTouchSwitchesDeveloperModeOnAndQuits()
    {
        var store = new MemoryPrefsStore();
        using (var run = new AdsRun(store: store, withActivity: true))
        {
            // Must follow the building of the run and come before the steps, which read it frame
            // by frame.
            AdsManager.touchCount = () => 3;
            // 210 frames are 3.5 seconds of touching, past the three that the gesture needs.
            run.Step(60 * 3 + 30);
            Assert.Equal(1, Prefs.GetInt("DevMode"));
            Assert.True(run.Host.QuitRequested);
            Assert.Equal("Debug Mode Enabled", Toasts.Shown.Last().Message);
        }
        // Removes the switch but keeps the rest of the store, so the next run counts as a later
        // launch, where the same gesture is ignored.
        store.DeleteKey("DevMode");
        using (var again = new AdsRun(store: store, withActivity: true))
        {
            AdsManager.touchCount = () => 3;
            // Five seconds is long enough for the gesture and still inside the ten-second window,
            // so only the later launch can explain the refusal.
            again.Step(60 * 5);
            Assert.Equal(0, Prefs.GetInt("DevMode"));
            Assert.False(again.Host.QuitRequested);
        }
    }

    [Fact]
    public void TouchTimeAddsUpAcrossHoldsButOnlyWithinTheFirstTenSeconds()
    {
        using var run = new AdsRun();
        bool down = false;
        AdsManager.touchCount = () => down ? 3 : 0;
        for (int hold = 0; hold < 3; hold++)
        {
            down = true;
            run.Step(60);
            down = false;
            run.Step(30);
        }
        // Three holds of 60 frames make 3.0 seconds, which is not yet enough; the 30 frames below
        // bring the total to 3.5, about five seconds after launch.
        Assert.Equal(0, Prefs.GetInt("DevMode"));
        down = true;
        run.Step(30);
        Assert.Equal(1, Prefs.GetInt("DevMode"));
        // A gesture that starts after ten seconds does nothing.
        using var late = new AdsRun();
        // The delegate is static and still reports the fingers held down above, so it is cleared
        // before any time passes.
        AdsManager.touchCount = () => 0;
        // 601 frames end just after the ten-second window.
        late.Step(601);
        AdsManager.touchCount = () => 3;
        late.Step(400);
        Assert.Equal(0, Prefs.GetInt("DevMode"));
    }

    [Fact]
    public void PrivacyPolicyOpensOnlyWebAddressesAndSaysSoWhenMissing()
    {
        using var run = new AdsRun(withActivity: true);
        run.Manager.VisitPrivacyPolicy();
        Assert.Equal(["https://quillmoor.example/privacy"], AppShell.OpenedUrls);
        run.Manager.PrivacyPolicy = "file:///etc/passwd";
        run.Manager.VisitPrivacyPolicy();
        // The file address was dropped: the list still holds the one web address.
        Assert.Single(AppShell.OpenedUrls);
        run.Manager.PrivacyPolicy = "";
        run.Manager.VisitPrivacyPolicy();
        Assert.Equal("PrivacyPolicy is missing!", Toasts.Shown.Last().Message);
        // A visit also moves the app-open timer five seconds ahead, so coming back from the page
        // does not bring up an ad.
        Assert.Equal(Time.GameTime + 5f, run.Manager.AppOpenTimer, 3);
    }
}
