/*
 * Follows the splash from the policy panel through consent and the timed loading bar to the next
 * scene. Accept, or an acceptance already stored, starts both the loading and the consent
 * gathering. Two tests use the small SplashRun host, and the last uses the real game's scenes to
 * check that the ads manager created in the splash lives on.
 */
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Scenes;
using Quillmoor.Platform.Consent;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Splash;

public class SplashPopupTests
{
    [Fact]
    public void TheFirstLaunchWaitsForAcceptBeforeConsentAndAdsAndALaterLaunchGoesStraightToLoading()
    {
        var store = new MemoryPrefsStore();
        using (var first = new SplashRun(store))
        {
            var splash = first.Splash!;
            Assert.True(splash.PolicyPanel!.ActiveSelf);
            Assert.False(splash.LoadingPanel!.ActiveSelf);
            // 900 frames is 15 seconds, well beyond the loading time, so only the missing Accept
            // can be holding things back.
            first.Step(900);
            Assert.Equal(SceneNames.Splash, first.ActiveScene);
            Assert.Null(splash.Loading);
            Assert.Null(ConsentInformation.LastParameters);
            Assert.False(first.Ads.Admob!.isInitialized);

            splash.Accept();
            Assert.False(splash.PolicyPanel.ActiveSelf);
            Assert.True(splash.LoadingPanel.ActiveSelf);
            Assert.NotNull(splash.Loading);
            first.Until(() => ConsentInformation.LastParameters != null, what: "consent gathering");
        }
        // Acceptance must outlive the run, since this value is what lets the second launch skip
        // the panel.
        Assert.Equal(1, store.GetInt("PrivacyPolicy"));

        using var later = new SplashRun(store);
        Assert.False(later.Splash!.PolicyPanel!.ActiveSelf);
        Assert.True(later.Splash.LoadingPanel!.ActiveSelf);
        later.Until(() => ConsentInformation.LastParameters != null, what: "consent gathering");
        later.Until(() => later.ActiveScene == "Next", what: "the next scene");
        // The manager has to be the same living object after the splash scene is gone.
        Assert.Same(later.Ads, AdsManager.Instance);
        Assert.False(later.Ads.IsDestroyed);
    }

    [Fact]
    public void TheBarStandsStillWhileTheConsentFormHoldsTimeAndTheNextSceneOpensOnlyOnceItIsFull()
    {
        using var run = new SplashRun(settings: new() { ["consent-region"] = "eea" });
        var splash = run.Splash!;
        var bar = splash.LoadingBar!;
        splash.Accept();
        run.Until(() => ConsentFormView.Current != null, what: "consent form");
        Assert.Equal(0f, Time.Scale);
        float held = bar.FillAmount;
        Assert.InRange(held, 0f, 0.9f);
        // Ten seconds of frames at time scale 0 must not move the bar, because it runs on scaled
        // time.
        run.Step(600);
        Assert.Equal(held, bar.FillAmount);
        Assert.Equal(SceneNames.Splash, run.ActiveScene);

        ConsentFormView.Current!.ConsentToAll();
        run.Until(() => Time.Scale == 1f, what: "time running again");
        held = bar.FillAmount;
        // What is left of the 7 s, less a few frames: still loading, the bar not yet full.
        int framesLeft = (int)((1f - held) * splash.LoadingDuration * 60f);
        // With the bar at 0.5, for example, 0.5 × 7 × 60 leaves 210 frames and 205 are stepped.
        run.Step(framesLeft - 5);
        Assert.Equal(SceneNames.Splash, run.ActiveScene);
        // The scene is loaded long before the bar ends, so it is the bar and not the load that
        // delays the change.
        Assert.True(splash.Loading!.IsDone || splash.Loading.Progress >= 0.9f, "the background load is ready early");
        Assert.InRange(bar.FillAmount, held, 0.999f);
        float last = bar.FillAmount;
        // Records the fill on each frame before the switch, so that last holds what the bar showed
        // just before the next scene took over. It must be exactly full.
        run.Until(() =>
        {
            if (run.ActiveScene == "Next") return true;
            last = bar.FillAmount;
            return false;
        }, maxFrames: 20, what: "the next scene");
        Assert.Equal(1f, last);
    }

    [Fact]
    public void TheRealGameGoesFromTheSplashToBootAndKeepsTheAdsManagerWhileBootAloneRunsWithoutOne()
    {
        using (var direct = new GameWorld())
        {
            direct.Load(SceneNames.Boot);
            direct.Step(60);
            Assert.Null(AdsManager.Instance);
            Assert.Equal(SceneNames.Boot, direct.Host.World.Scenes.Active.Name);
        }

        var store = new MemoryPrefsStore();
        // A stored acceptance lets the splash go on without a click.
        store.SetInt("PrivacyPolicy", 1);
        using var game = new GameWorld(store);
        game.Load(GameScenes.FirstScene);
        var manager = AdsManager.Instance;
        Assert.NotNull(manager);
        // Gives up after 1200 frames, 20 seconds; the assert that follows then reports the scene
        // it was stuck in.
        for (int i = 0; i < 1200 && game.Host.World.Scenes.Active.Name != SceneNames.Boot; i++) game.Step();
        Assert.Equal(SceneNames.Boot, game.Host.World.Scenes.Active.Name);
        Assert.Same(manager, AdsManager.Instance);
        Assert.NotNull(ConsentInformation.LastParameters);
    }
}
