/*
 * Runs script steps and ad loads against the simulated ad services in a headless host. Run puts
 * together the host, an empty scene and a script runner that knows the ad steps; Script gives 0
 * when its steps succeed and 1 when one fails. Ad callbacks may come from another thread, so lists
 * are locked and counters use Interlocked. Waiting loops step the host up to a frame limit, so a
 * missing answer ends in a failed assertion and not in a hang.
 */
using Quillmoor.Platform.Ads;
using Quillmoor.Platform.Ads.AdMob;
using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Automation;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Platform.Tests.Ads;

public class SimulatedAdScriptTests
{
    private sealed class Run : IDisposable
    {
        public Run(Dictionary<string, string>? settings = null)
        {
            Host = new GameHost(new HostOptions { Settings = settings ?? [], RegisterScenes = s => s.Register("Empty", _ => { }) });
            Host.World.Scenes.Load("Empty");
            Host.Step(2);
            Runner = new ScriptRunner(Host, new StringWriter());
            AdScriptSteps.AddTo(Runner);
        }

        public GameHost Host { get; }
        public ScriptRunner Runner { get; }

        public int Script(params string[] lines) => Runner.Run(lines);

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void WatchingARewardedAdToTheEndEarnsTheRewardAndClosingEarlyDoesNot()
    {
        using var run = new Run();
        var ads = new List<AdMobRewardedAd>();
        var earned = new List<int>();
        int closed = 0;
        for (int i = 0; i < 2; i++) AdMobRewardedAd.Load("unit", new AdMobRequest(), (ad, _) => { lock (ads) ads.Add(ad!); });
        for (int i = 0; i < 200 && ads.Count < 2; i++) run.Host.Step();
        for (int i = 0; i < 2; i++)
        {
            // The loop variable is shared by the closures made in it, so a reward arriving late
            // would see a changed number without this copy.
            int n = i;
            ads[i].Closed += () => Interlocked.Increment(ref closed);
            ads[i].Show(_ => { lock (earned) earned.Add(n); });
            // The step ends the ad on screen before the next one is shown: the first is closed
            // early, the second watched through.
            Assert.Equal(0, run.Script(i == 0 ? "ad-close" : "ad-watch"));
        }
        for (int i = 0; i < 200 && Volatile.Read(ref closed) < 2; i++) run.Host.Step();
        Assert.Equal([1], earned);
        Assert.Equal(2, closed);
        // An ad is used up by being shown, even when it was closed early.
        Assert.False(ads[0].CanShowAd());
        // With no ad on screen the step has nothing to close and fails.
        Assert.Equal(1, run.Script("ad-close"));
    }

    [Fact]
    public void HeadlessAShownAdClosesByItselfAfterItsDuration()
    {
        using var run = new Run(new() { ["ad-settings"] = "" });
        var view = FullScreenAdView.Show("AdMob", "Interstitial", 2, rewarded: false);
        // The ad lasts 2 s, so it is looked at just before, at 1.9 s, and just after, at 2.1 s.
        run.Host.Wait(1.9);
        Assert.Same(view, FullScreenAdView.Current);
        run.Host.Wait(0.2);
        Assert.Null(FullScreenAdView.Current);
    }

    [Theory]
    [InlineData("network none", NetworkReach.None, false)]
    [InlineData("network carrier", NetworkReach.Carrier, true)]
    [InlineData("network wifi", NetworkReach.Wifi, true)]
    public void TheNetworkStepChangesReachabilityWhileRunning(string step, NetworkReach reach, bool reachable)
    {
        using var run = new Run();
        Assert.Equal(0, run.Script(step));
        Assert.Equal(reach, HostInfo.Current.Network);
        Assert.Equal(reachable, AppShell.NetworkReachable);
        // A word the step does not know fails the script.
        Assert.Equal(1, run.Script("network off"));
    }

    [Fact]
    public void LoadsFailWithoutANetworkAndFillFollowsTheSeededRate()
    {
        using var run = new Run(new() { ["ad-fill"] = "0.5", ["ad-latency"] = "0" });
        int filled = 0, failed = 0;
        for (int i = 0; i < 40; i++)
            AdMobInterstitialAd.Load("u", new AdMobRequest(), (ad, e) => { if (ad != null) Interlocked.Increment(ref filled); else Interlocked.Increment(ref failed); });
        for (int i = 0; i < 200 && filled + failed < 40; i++) run.Host.Step();
        // 40 loads at a rate of 0.5 should fill about 20; the wide range leaves room for chance
        // but rules out all or nothing.
        Assert.InRange(filled, 8, 32);
        HostInfo.Current.Network = NetworkReach.None;
        AdMobError? error = null;
        AdMobInterstitialAd.Load("u", new AdMobRequest(), (_, e) => error = e);
        for (int i = 0; i < 200 && error == null; i++) run.Host.Step();
        // At this fill rate a load can fail with the network up as well, so the message is what
        // shows the cause.
        Assert.Equal("Network error.", error!.Message);
    }
}
