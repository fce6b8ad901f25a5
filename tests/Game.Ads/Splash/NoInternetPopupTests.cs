/*
 * Checks the popup that opens when a scene change finds no network: when it may open, what it
 * pauses and hides, and what its retry button does. Each test starts a SplashRun, steps past or
 * short of the 3 s threshold, cuts the network and loads another scene to trigger the check. Retry
 * closes the popup only if the network is back.
 */
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Monetization.Popups;
using Quillmoor.Platform.Android;
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Tests.Splash;

public class NoInternetPopupTests
{
    [Theory]
    [InlineData(1, true, false, false)]
    [InlineData(4, true, false, true)]
    [InlineData(4, false, false, false)]
    [InlineData(4, true, true, false)]
    public void ASceneChangeWithoutNetworkOpensThePopupOnlyAfter3sWhenAllowedAndOutsideDeveloperMode(
        int seconds, bool allowed, bool developerMode, bool shown)
    {
        var store = new MemoryPrefsStore();
        // Settings and the developer flag go into the store before the run is built, so they are
        // in place when the splash starts.
        if (!allowed) store.SetString(AdsRemoteSettings.prefsKey, "{\"ShowInternetPopup\":false}");
        if (developerMode) store.SetInt("DevMode", 1);
        using var run = new SplashRun(store);
        HostInfo.Current.Network = NetworkReach.None;
        // The SplashRun constructor has already stepped 2 frames, so 4 seconds means 238 frames
        // here and 240 in all.
        run.Step(seconds * 60 - 2);
        run.Load("Other");
        Assert.Equal(shown, run.NoInternet.IsShown);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ThePopupHidesTheBannersAndRetryWithTheNetworkBackRestoresExactlyThoseThatWereShowing(bool banner, bool mrec)
    {
        using var run = new SplashRun();
        if (banner) run.Ads.ShowBanner();
        if (mrec) run.Ads.ShowMREC();
        // Four seconds, enough to get past the threshold.
        run.Step(240);
        HostInfo.Current.Network = NetworkReach.None;
        run.Load("Other");
        Assert.True(run.NoInternet.IsShown);
        Assert.False(run.Ads.BannerStatus || run.Ads.MrecStatus);
        // The popup stops both game time and sound; retry must give both back.
        Assert.Equal((0f, true), (Time.Scale, AudioMixer.Paused));

        // A second scene change while it is up keeps what was showing before it opened.
        run.Load("Next");
        run.Step(30);
        HostInfo.Current.Network = NetworkReach.Wifi;
        run.NoInternet.Retry();
        Assert.False(run.NoInternet.IsShown);
        Assert.Equal((banner, mrec), (run.Ads.BannerStatus, run.Ads.MrecStatus));
        Assert.Equal((1f, false), (Time.Scale, AudioMixer.Paused));
    }

    /// <summary>
    /// English gets only the toast. German tries the wifi picker and falls back to the toast when
    /// the picker is missing.
    /// </summary>
    [Theory]
    [InlineData("English", true, false)]
    [InlineData("German", false, false)]
    [InlineData("German", true, true)]
    public void RetryStillOfflineShowsTheToastInEnglishAndOpensTheWifiPickerInOtherLanguagesOrTheToastWhenItCannot(
        string language, bool toast, bool noPicker)
    {
        using var run = new SplashRun(language: language, settings: noPicker ? new() { ["wifi-picker"] = "missing" } : null);
        run.Step(240);
        HostInfo.Current.Network = NetworkReach.None;
        run.Load("Other");
        run.NoInternet.Retry();
        Assert.True(run.NoInternet.IsShown);
        Assert.Equal(toast, Toasts.Shown.Any(t => t.Message == NoInternetPopup.ToastText));
        Assert.Equal(toast ? 0 : 1, NetworkSettings.Opened);
        var started = AndroidPlayer.currentActivity!.Calls.Where(c => c.Method == "startActivity").ToList();
        // Counts attempts, not successes: in German the picker intent is started even when it is
        // missing, while NetworkSettings.Opened rises only if it really opened.
        Assert.Equal(language == "English" ? 0 : 1, started.Count);
        if (started.Count == 1) Assert.Equal(WifiManager.ACTION_PICK_WIFI_NETWORK, Assert.IsType<AndroidIntent>(started[0].Args[0]).Action);
    }
}
