using Quillmoor.Game.Monetization.Adapters;
using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Ads;

/// <summary>App-open ads on a returning launch: one on arrival in the scene that asks for it, one per return to the app, never two within the guard time.</summary>
public class AppOpenPacingTests
{
    private sealed class Watch
    {
        private bool was;

        public int Shown { get; private set; }

        /// <summary>Steps <paramref name="frames"/> frames, counting the app-open ads that came on screen.</summary>
        public void Step(AdsRun run, int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                run.Step();
                bool now = run.Admob.m_IsShowingAppOpenAd;
                if (now && !was) Shown++;
                was = now;
            }
        }
    }

    private static AdsRun Returning()
    {
        var store = new MemoryPrefsStore();
        store.SetInt("ShowAppOpen", 1);
        var run = new AdsRun(store: store);
        run.StartNetworks(expectMax: false);
        run.Until(() => run.Admob.appOpenAd != null && !run.Admob.LoadingAppOpen, what: "app-open ad loaded");
        return run;
    }

    private static void CloseAd(AdsRun run)
    {
        run.Until(() => FullScreenAdView.Current != null, what: "an ad on screen");
        FullScreenAdView.Current!.Close();
        run.Step(3);
    }

    [Fact]
    public void ArrivalInTheSceneShowsTheAdAlreadyLoadedAndItsReloadWaits()
    {
        using var run = Returning();
        var watch = new Watch();
        watch.Step(run, 30);
        Assert.Equal(0, watch.Shown);
        new SceneObject("AppOpen").AddComponent<AppOpenAdapter>();
        watch.Step(run, 5);
        Assert.Equal(1, watch.Shown);
        CloseAd(run);
        // The reload after the close arrives and waits for the next occasion.
        run.Until(() => run.Admob.appOpenAd != null && !run.Admob.LoadingAppOpen, what: "reloaded");
        watch.Step(run, 600);
        Assert.Equal(1, watch.Shown);
    }

    [Fact]
    public void AReturnToTheAppShowsOneAdAndNoneMoreWithinTheGuardTime()
    {
        using var run = Returning();
        new SceneObject("AppOpen").AddComponent<AppOpenAdapter>();
        var watch = new Watch();
        watch.Step(run, 5);
        CloseAd(run);
        watch.Step(run, 6 * 60);

        run.Host.SetPaused(true);
        run.Host.SetPaused(false);
        watch.Step(run, 10);
        Assert.Equal(2, watch.Shown);
        CloseAd(run);
        // Back again within the guard time of the last ad: nothing; the reload is not shown by itself either.
        run.Until(() => run.Admob.appOpenAd != null && !run.Admob.LoadingAppOpen, what: "reloaded");
        run.Host.SetPaused(true);
        run.Host.SetPaused(false);
        watch.Step(run, 120);
        Assert.Equal(2, watch.Shown);
        // Past it, a return shows the next one.
        watch.Step(run, 5 * 60);
        run.Host.SetPaused(true);
        run.Host.SetPaused(false);
        watch.Step(run, 10);
        Assert.Equal(3, watch.Shown);
    }
}
