/*
 * Gives tests a GameHost without ads, standing in an empty scene, for code that needs the engine
 * but no ad manager. The constructor builds the host, redirects the engine log into LogLines and
 * loads "Level"; tests then step frames or change scene. Log.Sink is static, so the newest run
 * receives the lines.
 */
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Ads;

/// <summary>A headless host in the scene "Level" (a second scene "Other" to load), with the engine log captured.</summary>
internal sealed class HeadlessRun : IDisposable
{
    public HeadlessRun(bool developerMode = false, bool headless = true, string dataDir = "", IPrefsStore? store = null)
    {
        Host = new GameHost(new HostOptions
        {
            GameAssemblies = [typeof(ThreadDispatcher).Assembly],
            DeveloperMode = developerMode,
            Headless = headless,
            DataDir = dataDir,
            Store = store,
            RegisterScenes = s =>
            {
                s.Register("Level", _ => { });
                s.Register("Other", _ => { });
            },
        });
        Log.Sink = (level, line) =>
        {
            // Lines may come from threads other than the test's, so additions are serialised by
            // locking the list itself.
            lock (LogLines) LogLines.Add((level, line));
        };
        // Loaded after the sink is set, so what the scene logs is captured, unlike lines written
        // while the host was being built.
        Load("Level");
    }

    public GameHost Host { get; }

    public List<(LogLevel Level, string Line)> LogLines { get; } = [];

    public void Step(int frames = 1) => Host.Step(frames);

    public void Load(string scene)
    {
        Host.World.Scenes.Load(scene);
        Host.Step();
    }

    /// <summary>The dispatcher objects that are not destroyed, wherever they are.</summary>
    public List<SceneObject> DispatcherObjects()
    {
        var scenes = Host.World.Scenes;
        // Looks at root objects of the active scene and of the survivors, so duplicates left by a
        // scene change show up as a longer list.
        return scenes.Survivors.Roots.Concat(scenes.Active.Roots)
            .Where(o => o.Name == ThreadDispatcher.ObjectName && !o.IsDestroyed).ToList();
    }

    public void Dispose() => Host.Dispose();
}
