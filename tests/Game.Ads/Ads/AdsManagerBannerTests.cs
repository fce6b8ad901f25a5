/*
 * Checks when banner and MREC views exist, when they are visible and how wide they are, for
 * AdMob's adapter and the simulated MAX SDK. Each test builds its own AdsRun, starts the networks
 * and steps frames through Until, because an ad arrives some frames after it was asked for.
 * Assertions then read the live view objects. Tests that want AdMob alone pass the store from
 * NoMediation together with a small memory size, which keeps MAX from starting.
 */
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Platform.Ads.AdMob;
using Quillmoor.Platform.Ads.Max;
using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Tests.Ads;

public class AdsManagerBannerTests
{
    [Fact]
    public void RepositionWithTheSamePlaceKeepsTheBannerAndWithANewOneRemovesItUntilTheNextShow()
    {
        using var run = new AdsRun(memoryMb: 1024, store: NoMediation());
        run.StartNetworks(expectMax: false);
        run.Manager.ShowBanner();
        run.Until(() => run.Admob.bannerView is { IsVisible: true }, what: "banner");
        // Held so that the checks below can tell a kept view from one that was destroyed and built
        // again.
        var first = run.Admob.bannerView!;

        // Bottom and Full are where the banner already stands, so this request must leave the very
        // same view on screen.
        run.Manager.RepositionBanner(AdMobPosition.Bottom, BannerWidth.Full);
        Assert.Same(first, run.Admob.bannerView);
        Assert.True(first.IsVisible);

        run.Manager.RepositionBanner(AdMobPosition.Top, BannerWidth.Half);
        Assert.Null(run.Admob.bannerView);
        Assert.True(first.IsDestroyed);
        // The wish for a banner outlives its view: the status stays true, yet no new view comes
        // until ShowBanner is called again.
        Assert.True(run.Manager.BannerStatus);
        run.Manager.ShowBanner();
        run.Until(() => run.Admob.bannerView is { IsVisible: true }, what: "new banner");
        Assert.Equal(AdMobPosition.Top, run.Admob.bannerView!.Position);
        Assert.Equal(320, run.Admob.bannerView.Size.Width);
    }

    /// <summary>A full-width banner of either network spans the window however the window is resized after it loaded; a half-width one keeps its 320.</summary>
    [Fact]
    public void AFullWidthBannerFollowsTheWindowsWidth()
    {
        using var run = new AdsRun(settings: new() { ["max.ad-latency"] = "2" });
        Screen.Width = 1280;
        Screen.Height = 720;
        run.StartNetworks();
        run.Manager.ShowBanner();
        run.Until(() => run.Admob.bannerView is { IsVisible: true }, what: "AdMob banner");
        run.Until(() => run.Max.BannerLoaded, what: "MAX banner");
        // Both views are fetched once, before the loop, so the resizes must stretch these same
        // views; a banner rebuilt for a new width would fail.
        var admob = run.Admob.bannerView!.View!;
        var max = MaxSdk.BannerOf(run.Max.BannerID)!.View!;
        // The sizes shrink, grow and change shape (4:3, 16:9, 5:4) and end at the starting size,
        // so a width that follows in one direction only is caught.
        foreach (var (w, h) in new[] { (800, 600), (1920, 1080), (1000, 800), (1280, 720) })
        {
            Screen.Width = w;
            Screen.Height = h;
            // One frame must be enough for the new width to reach the banners.
            run.Step();
            float canvas = UiScale.CanvasSize.X;
            Assert.Equal((0f, canvas), (admob.Bounds.X, admob.Bounds.Right));
            Assert.Equal((0f, canvas), (max.Bounds.X, max.Bounds.Right));
            Assert.Equal(canvas, admob.Size.X);
        }

        // The new place removes the old view, so the banner has to be shown again and read from
        // the adapter, not from the local above.
        run.Manager.RepositionBanner(AdMobPosition.Bottom, BannerWidth.Half);
        run.Manager.ShowBanner();
        run.Until(() => run.Admob.bannerView is { IsVisible: true }, what: "half banner");
        Screen.Width = 1920;
        Screen.Height = 1080;
        run.Step();
        Assert.Equal(320 * AdScreen.UnitsPerDp, run.Admob.bannerView!.View!.Bounds.Width, 2);
    }

    [Fact]
    public void AMaxBannerThatLoadsWhileNoBannerIsWantedHidesBothBanners()
    {
        // MAX loads well after AdMob, so that AdMob's banner is on screen and hidden again before MAX's arrives
        // (loaded in the same frame, MAX's callback could hide AdMob's banner before it was ever seen).
        using var run = new AdsRun(settings: new() { ["max.ad-latency"] = "2" });
        run.StartNetworks();
        run.Manager.ShowBanner();
        Assert.True(run.Max.BannerCreated);
        run.Until(() => run.Admob.bannerView is { IsVisible: true }, what: "AdMob banner");
        run.Manager.HideBanner();
        // The status must be false before MAX's answer arrives, since that is the state in which
        // its load hides both banners.
        run.Manager.BannerStatus = false;
        run.Until(() => run.Max.BannerLoaded, what: "MAX banner loaded");
        // Thirty more frames give a late callback time to bring a banner back by mistake.
        run.Step(30);
        Assert.False(run.Admob.bannerView!.IsVisible);
        Assert.False(MaxSdk.BannerOf(run.Max.BannerID)!.Visible);

        // With both networks loaded, MAX's banner is the one shown and AdMob's stays hidden.
        run.Manager.ShowBanner();
        Assert.True(MaxSdk.BannerOf(run.Max.BannerID)!.Visible);
        Assert.False(run.Admob.bannerView.IsVisible);
    }

    [Fact]
    public void AnMrecThatLoadsAfterItWasHiddenStaysHidden()
    {
        using var run = new AdsRun();
        run.StartNetworks();
        run.Manager.ShowMREC();
        run.Manager.HideMREC();
        // Waits for IsLoaded as well, because a view that has not loaded yet is also invisible and
        // would prove nothing.
        run.Until(() => run.Admob.mrecView is { IsLoaded: true, IsVisible: false } && !run.Manager.MrecStatus, what: "MREC loaded and hidden");
        run.Step(30);
        Assert.False(run.Admob.mrecView!.IsVisible);
    }

    [Fact]
    public void ABannerAskedForBeforeAdMobStartedAppearsOnceItHas()
    {
        using var run = new AdsRun(memoryMb: 1024, store: NoMediation());
        run.Manager.ShowBanner();
        // Before AdMob has started, the request is remembered but builds no view.
        Assert.Null(run.Admob.bannerView);
        run.StartNetworks(expectMax: false);
        run.Until(() => run.Admob.bannerView is { IsVisible: true }, what: "banner");
    }

    /// <summary>
    /// Turns off the remote setting that lets MAX start on small devices. At 1024 MB, which is not
    /// above 2 GB, MAX then stays off, so callers pass expectMax: false.
    /// </summary>
    private static Platform.Storage.MemoryPrefsStore NoMediation()
    {
        var store = new Platform.Storage.MemoryPrefsStore();
        store.SetString(AdsRemoteSettings.prefsKey, "{\"ShowMediationOn2GB\":false}");
        return store;
    }
}
