using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Platform.Tests.Engine;

/// <summary>A headless host with scenes built by the test, and a shared call log.</summary>
internal sealed class TestWorld : IDisposable
{
    public readonly List<string> Calls = [];

    public TestWorld(params (string Name, Action<Scene> Build)[] scenes)
    {
        Host = new GameHost(new HostOptions
        {
            RegisterScenes = s =>
            {
                foreach (var (name, build) in scenes) s.Register(name, build);
            },
        });
        Current = this;
    }

    /// <summary>The world of the running test, for recorders created inside scene builders.</summary>
    [ThreadStatic]
    public static TestWorld? Current;

    public GameHost Host { get; }

    public World World => Host.World;

    public void Step(int frames = 1) => Host.Step(frames);

    public void Load(string scene)
    {
        World.Scenes.Load(scene);
        Step();
    }

    public void Dispose() => Host.Dispose();
}
