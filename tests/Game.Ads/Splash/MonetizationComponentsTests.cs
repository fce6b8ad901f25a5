/*
 * Exercises small scene components that tie game objects to ads and input: the app-open switch,
 * the big banner handler, the rewarded button and the event system enabler. The ad tests attach a
 * component to a bare SceneObject inside an AdsRun and watch the manager's state, while the
 * enabler test builds its own host with two scenes.
 */
using Quillmoor.Game.Monetization.Adapters;
using Quillmoor.Game.Tests.Ads;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Tests.Splash;

public class MonetizationComponentsTests
{
    [Fact]
    public void TheAppOpenSwitchShowsNoAdOnTheVeryFirstLaunchAndOneOnceLoadedOnLaterLaunches()
    {
        // Both runs share this store, which is what makes the second one a later launch.
        var store = new MemoryPrefsStore();
        using (var first = new AdsRun(store: store))
        {
            new SceneObject("AppOpen").AddComponent<AppOpenAdapter>();
            first.Step(2);
            Assert.False(first.Admob.ShowAppOpenOnLoad);
            // Saved before the run ends so that the next run finds what the first launch recorded.
            Prefs.Save();
        }

        using var later = new AdsRun(store: store);
        var adapter = new SceneObject("AppOpen").AddComponent<AppOpenAdapter>();
        later.Step(2);
        Assert.True(later.Admob.ShowAppOpenOnLoad);
        later.StartNetworks(expectMax: false);
        later.Until(() => later.Admob.m_IsShowingAppOpenAd, what: "app-open ad on arrival");
        // The request is spent once the ad is showing, so one arrival gives one ad.
        Assert.False(later.Admob.ShowAppOpenOnLoad);

        // Raised again by hand to show that disabling the component withdraws a request still
        // waiting.
        later.Admob.ShowAppOpenOnLoad = true;
        adapter.Enabled = false;
        Assert.False(later.Admob.ShowAppOpenOnLoad);
    }

    [Fact]
    public void APanelWithTheBigBannerHandlerShowsTheMediumRectangleExactlyWhileOpen()
    {
        using var run = new AdsRun();
        var panel = new SceneObject("Panel");
        // Switched off before the handler is added, so the first activation is the one under test.
        panel.SetActive(false);
        panel.AddComponent<BigBannerHandler>();
        Assert.False(run.Manager.MrecStatus);
        panel.SetActive(true);
        Assert.True(run.Manager.MrecStatus);
        panel.SetActive(false);
        Assert.False(run.Manager.MrecStatus);
    }

    [Fact]
    public void TheRewardedButtonRunsEveryRewardActionOnlyWhenTheRewardIsEarned()
    {
        using var run = new AdsRun(withActivity: true);
        var adapter = new SceneObject("Button").AddComponent<RewardedAdAdapter>();
        adapter.PlacementName = "DoubleCoins";
        int a = 0, b = 0;
        adapter.OnRewardComplete = [() => a++, () => b++];

        HostInfo.Current.Network = NetworkReach.None;
        adapter.CallRewardedAd();
        run.Step(10);
        // The offline attempt pays nothing and shows a toast instead.
        Assert.Equal((0, 0), (a, b));
        Assert.Contains(Toasts.Shown, t => t.Message == "Sorry, No Internet Connection!");

        HostInfo.Current.Network = NetworkReach.Wifi;
        // Earning a reward now must still pay nothing, which proves that the offline call left no
        // pending reward behind. Only the call after it, made online, arms both actions.
        run.Manager.InvokeReward();
        Assert.Equal((0, 0), (a, b));
        adapter.CallRewardedAd();
        run.Manager.InvokeReward();
        Assert.Equal((1, 1), (a, b));
    }

    [Fact]
    public void TwoScenesEachCarryingAnEnablerRunOnlyOneEventSystem()
    {
        var host = new GameHost(new HostOptions
        {
            GameAssemblies = [typeof(EventSystemEnabler).Assembly],
            RegisterScenes = s =>
            {
                // The first carrier outlives the load of the second scene, so two event systems
                // exist side by side.
                s.Register("First", _ => Objects.KeepAcrossLoads(Carrier("Kept")));
                s.Register("Second", _ => Carrier("Own"));
            },
        });
        using (host)
        {
            host.World.Scenes.Load("First");
            host.Step();
            host.World.Scenes.Load("Second");
            host.Step();
            var systems = host.World.Scenes.FindComponents<UiEventSystem>(includeInactive: true);
            // Inactive objects are included and both systems are still found, so the spare one is
            // disabled rather than destroyed. The kept one, which was there first, stays current.
            Assert.Equal(2, systems.Count);
            Assert.Single(systems, s => s.Enabled);
            Assert.Equal("Kept", UiEventSystem.Current!.Owner.Name);
        }
    }

    /// <summary>An object with its own event system and an enabler, built inactive and then switched on as a scene is.</summary>
    private static SceneObject Carrier(string name)
    {
        var o = new SceneObject(name);
        o.SetActive(false);
        // The event system comes first, so it is already running when the enabler looks.
        var system = o.AddComponent<UiEventSystem>();
        o.AddComponent<EventSystemEnabler>().m_EventSystem = system;
        o.SetActive(true);
        return o;
    }
}
