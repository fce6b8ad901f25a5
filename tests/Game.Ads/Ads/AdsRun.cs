using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Platform.Analytics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Ads;

/// <summary>
/// A headless host whose scene "Level" holds an ads manager with both adapters and test settings. SDK
/// callbacks come on background threads, so waiting means stepping frames until a condition holds (each
/// headless frame lets those threads deliver first, so an answer arrives a frame or two after it was sent).
/// </summary>
internal sealed class AdsRun : IDisposable
{
    public AdsRun(int memoryMb = 4096, Dictionary<string, string>? settings = null, IPrefsStore? store = null,
        Action<AdsSettings>? configure = null, bool withActivity = false)
    {
        var all = new Dictionary<string, string> { ["ad-latency"] = "0.5" };
        foreach (var kv in settings ?? []) all[kv.Key] = kv.Value;
        var s = new AdsSettings
        {
            BannerID = "admob-banner", MrecID = "admob-mrec", InterstitialID = "admob-inter", RewardedID = "admob-rewarded",
            AppOpenID = "admob-appopen", MaxSDKKey = "test-key", MaxBanner = "max-banner", MaxInterstitial = "max-inter",
            MaxRewarded = "max-rewarded", PrivacyPolicy = "https://quillmoor.example/privacy",
        };
        configure?.Invoke(s);
        Host = new GameHost(new HostOptions
        {
            GameAssemblies = [typeof(AdsManager).Assembly],
            MemoryMb = memoryMb,
            Settings = all,
            Store = store,
            RegisterScenes = r =>
            {
                r.Register("Level", _ => Manager = AdsSetup.Build(startNetworks: false, s));
                r.Register("Other", _ => { });
            },
        });
        if (withActivity) Platform.Android.AndroidPlayer.currentActivity = new Platform.Android.AndroidActivity();
        Host.World.Scenes.Load("Level");
        Host.Step(2);
    }

    public GameHost Host { get; }

    public AdsManager Manager { get; private set; } = null!;

    public AdNetworkAdmob Admob => Manager.Admob!;

    public AdNetworkAppLovin Max => Manager.Applovin!;

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>Steps until <paramref name="condition"/> holds, at most <paramref name="maxFrames"/> frames.</summary>
    public void Until(Func<bool> condition, int maxFrames = 100_000, string what = "condition") => Until(Host, condition, maxFrames, what);

    /// <summary>Steps <paramref name="host"/> until <paramref name="condition"/> holds, at most <paramref name="maxFrames"/> frames.</summary>
    public static void Until(GameHost host, Func<bool> condition, int maxFrames, string what)
    {
        for (int i = 0; i < maxFrames && !condition(); i++) host.Step();
        if (!condition()) Assert.Fail($"{what} not reached within {maxFrames} frames");
    }

    /// <summary>Runs the start-up and waits until AdMob (and, when it starts, MAX) has its full-screen ads loaded.</summary>
    public void StartNetworks(bool expectMax = true)
    {
        Manager.Initialize_AdNetworks();
        Until(() => Admob.HasInterstitial(false) && Admob.HasRewarded(false), what: "AdMob ads loaded");
        if (expectMax) Until(() => Max.HasInterstitial(false) && Max.HasRewarded(false), what: "MAX ads loaded");
        else Step(120);
    }

    public IEnumerable<AnalyticsEntry> Events(string service, string name) =>
        AnalyticsOutbox.Recent.Where(e => e.Service == service && e.Name == name);

    public void Dispose() => Host.Dispose();
}
