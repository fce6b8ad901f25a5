using Quillmoor.Game.Scenes;
using Quillmoor.Platform.Automation;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests;

/// <summary>The real game in a headless host, with an in-memory save unless one is given.</summary>
internal sealed class GameWorld : IDisposable
{
    public GameWorld(IPrefsStore? store = null, bool withActivity = false, Dictionary<string, string>? settings = null)
    {
        Host = new GameHost(new HostOptions
        {
            Settings = settings ?? [],
            Store = store ?? new MemoryPrefsStore(),
            GameAssemblies = [typeof(GameScenes).Assembly],
            RegisterScenes = GameScenes.Register,
        });
        if (withActivity) Platform.Android.AndroidPlayer.currentActivity = new Platform.Android.AndroidActivity();
    }

    public GameHost Host { get; }

    public void Step(int frames = 1) => Host.Step(frames);

    public void Load(string scene)
    {
        Host.World.Scenes.Load(scene);
        Host.Step();
    }

    /// <summary>Runs script lines against this host; returns the exit code and what the run printed.</summary>
    public (int Code, string Output) Script(params string[] lines)
    {
        var output = new StringWriter();
        var runner = new ScriptRunner(Host, output);
        UiScriptSteps.AddTo(runner);
        Platform.Ads.AdScriptSteps.AddTo(runner);
        Game.Gameplay.GameplayScriptSteps.AddTo(runner);
        Game.Automation.AutoplayScriptSteps.AddTo(runner, output);
        int code = runner.Run(lines);
        return (code, output.ToString());
    }

    public void Dispose() => Host.Dispose();
}
