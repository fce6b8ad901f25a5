using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Monetization.Popups;
using Quillmoor.Game.Scenes;
using Quillmoor.Game.Tests.Ads;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Splash;

/// <summary>
/// A headless host whose first scene is the real splash, followed by two empty scenes: "Next" (build index 1,
/// what the splash opens) and "Other". The store may be shared between runs to stand for later launches.
/// </summary>
internal sealed class SplashRun : IDisposable
{
    public SplashRun(IPrefsStore? store = null, string language = "English", Dictionary<string, string>? settings = null)
    {
        Host = new GameHost(new HostOptions
        {
            Store = store ?? new MemoryPrefsStore(),
            Language = language,
            Settings = settings ?? new Dictionary<string, string>(),
            GameAssemblies = [typeof(SplashScene).Assembly],
            RegisterScenes = s =>
            {
                s.Register(SceneNames.Splash, SplashScene.Build);
                s.Register("Next", _ => { });
                s.Register("Other", _ => { });
            },
        });
        Platform.Android.AndroidPlayer.currentActivity = new Platform.Android.AndroidActivity();
        Host.World.Scenes.Load(SceneNames.Splash);
        Host.Step(2);
    }

    public GameHost Host { get; }

    public SplashPopup? Splash => Host.World.Scenes.FindComponent<SplashPopup>(includeInactive: true);

    public NoInternetPopup NoInternet => Host.World.Scenes.FindComponent<NoInternetPopup>(includeInactive: true)!;

    public AdsManager Ads => AdsManager.Instance!;

    public string ActiveScene => Host.World.Scenes.Active.Name;

    public void Step(int frames = 1) => Host.Step(frames);

    public void Load(string scene)
    {
        Host.World.Scenes.Load(scene);
        Host.Step();
    }

    /// <summary>Steps until <paramref name="condition"/> holds, at most <paramref name="maxFrames"/> frames.</summary>
    public void Until(Func<bool> condition, int maxFrames = 20_000, string what = "condition") =>
        AdsRun.Until(Host, condition, maxFrames, what);

    public void Dispose() => Host.Dispose();
}
