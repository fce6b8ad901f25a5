/*
 * Plays level one to its end under three kinds of ad trouble: no ad ever loads, the networks never
 * start, or callbacks flood in from many threads. Each test builds a host with an in-memory store,
 * goes through the first launch by script, lets LevelAutoplay drive the level, and then checks the
 * coins, the logged errors and the revenue events. The host's log sink feeds the shared error
 * list, so an error logged at any point after the host is built fails the test.
 */
using Quillmoor.Game.Automation;
using Quillmoor.Game.Scenes;
using Quillmoor.Platform.Ads.Max;
using Quillmoor.Platform.Analytics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Automation;

/// <summary>The whole game played while the ad networks misbehave: a player must still finish the level and keep the coins.</summary>
public class AdFaultTests : IDisposable
{
    /// <summary>The coins after level 1 on a fresh save: 250 to start, 250 for the level, 10 for its one checkpoint.</summary>
    private const int LevelOnePays = 510;

    /// <summary>
    /// A new test object is made for each case, so the random name keeps cases from sharing a
    /// folder.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "qm-adfault-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> errors = [];

    public AdFaultTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private GameHost Host(Dictionary<string, string> settings)
    {
        var host = new GameHost(new HostOptions
        {
            Store = new MemoryPrefsStore(),
            Settings = settings,
            GameAssemblies = [typeof(GameScenes).Assembly],
            RegisterScenes = GameScenes.Register,
        });
        Log.Sink = (level, message) =>
        {
            // Other threads may log while the level runs, hence the lock around the list.
            if (level == LogLevel.Error) lock (errors) errors.Add(message);
        };
        return host;
    }

    /// <summary>A first launch as the player's (so the ads manager and the networks start), then level 1 opened from the menu's side.</summary>
    private static void FirstLaunchIntoLevelOne(GameHost host)
    {
        var output = new StringWriter();
        var runner = new Platform.Automation.ScriptRunner(host, output);
        Game.Gameplay.GameplayScriptSteps.AddTo(runner);
        // The wait of 20 seconds covers consent and the loading bar. Level and truck are then
        // chosen by script step, not through the menu.
        int code = runner.Run(["scene Splash", "wait 1", "click Accept", "wait 20", "expect-scene Main", "level 0 truck 0", "frames 2"]);
        Assert.True(code == 0, output.ToString());
    }

    public static TheoryData<string> Faults() => ["every load fails", "the networks never initialise"];

    [Theory]
    [MemberData(nameof(Faults))]
    public void WithoutAdsALevelIsStillFinishedAndPaysItsCoins(string fault)
    {
        var settings = new Dictionary<string, string>();
        if (fault == "every load fails")
        {
            // A fill of 0 lets the networks start but leaves every request without an ad.
            settings["ad-fill"] = "0";
        }
        else
        {
            string file = Path.Combine(dir, "ads.json");
            // An hour of start-up time is far longer than the played level, so neither network
            // gets ready.
            File.WriteAllText(file, "{\"InitSeconds\": 3600}");
            settings["ad-settings"] = file;
        }
        using var host = Host(settings);
        FirstLaunchIntoLevelOne(host);
        var result = new LevelAutoplay(host).Drive();
        Assert.True(result.Completed, result.Line);
        // Guards the set-up: had a network started after all, the case would not be testing what
        // it claims. With a fill of 0 the networks may start, so the check is skipped there.
        if (fault != "every load fails") Assert.False(Platform.Ads.AdMob.AdMobSdk.IsInitialized || MaxSdk.IsInitialized, "a network initialised");
        // The double-reward offer finds no ad: the coins stay as the level paid them.
        host.World.Scenes.FindObject("DoubleReward")!.GetComponent<Platform.UI.UiButton>()!.Click();
        host.Step(120);
        Assert.Equal(LevelOnePays, Prefs.GetInt("Money"));
        Assert.Empty(errors);
        // No ad was shown, so no revenue may be reported.
        Assert.DoesNotContain(AnalyticsOutbox.Recent, e => e.Call == "ad-revenue");
    }

    [Fact]
    public void CallbacksInBurstsFromManyThreadsAreEachHandledOnceWhileTheLevelIsPlayed()
    {
        using var host = Host([]);
        FirstLaunchIntoLevelOne(host);
        const int Threads = 8, Each = 100;
        // The odd revenue figure marks the burst's events, so they can be told apart from revenue
        // earned by ads shown during the level.
        var marker = new MaxAdInfo("burst-unit", "Burst", 0.0123, new MaxWaterfallInfo("burst", "control"));
        // Holds all workers back until they are running, so their callbacks come at the same time
        // and not thread by thread.
        using var go = new ManualResetEventSlim(false);
        var workers = Enumerable.Range(0, Threads).Select(t => new Thread(() =>
        {
            go.Wait();
            for (int i = 0; i < Each; i++)
            {
                MaxSdk.Interstitial.RaiseRevenuePaid("burst-unit", marker);
                MaxSdk.Interstitial.RaiseLoadFailed("burst-unit", new MaxError(204, "No fill"));
                if (i % 10 == 0) Thread.Yield();
            }
        })).ToList();
        workers.ForEach(w => w.Start());
        host.Step(5);
        go.Set();
        var result = new LevelAutoplay(host).Drive();
        workers.ForEach(w => w.Join());
        // Joining first makes sure every callback has been raised; the extra frames then let those
        // still queued be handled before counting.
        host.Step(2);
        Assert.True(result.Completed, result.Line);
        int paid = AnalyticsOutbox.Recent.Count(e => e.Service == "Adjust" && e.Call == "ad-revenue" && e.Params != null
            && e.Params.Any(p => p.Key == "revenue" && p.Value is double v && v == 0.0123));
        // 8 threads × 100 rounds gives 800 events. Fewer would mean a lost callback, more a
        // callback handled twice.
        Assert.Equal(Threads * Each, paid);
        Assert.Empty(errors);
        Assert.Equal(LevelOnePays, Prefs.GetInt("Money"));
    }
}
