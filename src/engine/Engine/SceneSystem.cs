namespace Quillmoor.Platform.Engine;

/// <summary>Registered scenes, the active scene, the survivors of loads and asynchronous single-scene loading.</summary>
public sealed class SceneSystem
{
    /// <summary>Real seconds an asynchronous load takes to reach 0.9 progress.</summary>
    public const double LoadSeconds = 0.1;

    private readonly List<SceneDefinition> byIndex = [];
    private readonly Dictionary<string, SceneDefinition> byName = new(StringComparer.Ordinal);
    private readonly List<SceneLoadOperation> loads = [];
    private readonly World world;
    private Scene? building;

    internal SceneSystem(World world)
    {
        this.world = world;
        Survivors = new Scene("SurviveLoads", -1) { IsLive = true, IsLoaded = true };
        Active = new Scene("Untitled", -1) { IsLive = true, IsLoaded = true };
    }

    public Scene Active { get; private set; }

    /// <summary>The engine-made scene that holds the objects marked to survive loads.</summary>
    public Scene Survivors { get; }

    public int Count => byIndex.Count;

    /// <summary>Raised after a scene became the active one: (previous, new).</summary>
    public event Action<Scene, Scene>? ActiveSceneChanged;

    public event Action<Scene>? SceneLoaded;

    internal Scene SceneForNewObjects => building ?? Active;

    public SceneDefinition Register(string name, Action<Scene> build)
    {
        if (byName.ContainsKey(name)) throw new InvalidOperationException($"scene '{name}' is registered twice");
        var def = new SceneDefinition(name, byIndex.Count, build);
        byIndex.Add(def);
        byName[name] = def;
        return def;
    }

    public bool Exists(string name) => byName.ContainsKey(name);

    public SceneDefinition? Definition(string name) => byName.GetValueOrDefault(name);

    public SceneDefinition? Definition(int buildIndex) =>
        buildIndex >= 0 && buildIndex < byIndex.Count ? byIndex[buildIndex] : null;

    public IReadOnlyList<SceneDefinition> Definitions => byIndex;

    /// <summary>Starts loading a scene; it replaces the current one once loaded and allowed.</summary>
    public SceneLoadOperation LoadAsync(string name) =>
        Start(Definition(name) ?? throw new ArgumentException($"no scene named '{name}'", nameof(name)));

    public SceneLoadOperation LoadAsync(int buildIndex) =>
        Start(Definition(buildIndex) ?? throw new ArgumentException($"no scene with build index {buildIndex}", nameof(buildIndex)));

    /// <summary>Loads a scene at the end of this frame.</summary>
    public SceneLoadOperation Load(string name)
    {
        var op = LoadAsync(name);
        op.Progress = 0.9f;
        return op;
    }

    public SceneLoadOperation Load(int buildIndex)
    {
        var op = LoadAsync(buildIndex);
        op.Progress = 0.9f;
        return op;
    }

    public void KeepAcrossLoads(SceneObject root)
    {
        if (root.Scene == Survivors) return;
        root.Scene.RemoveRoot(root);
        Survivors.AddRoot(root);
        root.MoveToScene(Survivors);
        // An object marked while its scene is still being built is live from now on.
        root.RefreshActivation();
    }

    /// <summary>The first component of a type on an object in the loaded scenes (active ones unless asked).</summary>
    public T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        return Find<T>(Active, includeInactive) ?? Find<T>(Survivors, includeInactive);
    }

    public List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var r in Active.Roots) r.GetComponentsInChildren(list, includeInactive);
        foreach (var r in Survivors.Roots) r.GetComponentsInChildren(list, includeInactive);
        return list;
    }

    /// <summary>An object by name (or root-relative slash path) in the loaded scenes.</summary>
    public SceneObject? FindObject(string pathOrName)
    {
        var o = Active.Find(pathOrName) ?? Survivors.Find(pathOrName);
        if (o != null || pathOrName.Contains('/')) return o;
        foreach (var s in new[] { Active, Survivors })
        {
            foreach (var r in s.Roots)
            {
                if (r.IsDestroyed) continue;
                var d = r.FindDeep(pathOrName);
                if (d != null) return d;
            }
        }
        return null;
    }

    private static T? Find<T>(Scene s, bool includeInactive) where T : class
    {
        foreach (var r in s.Roots)
        {
            if (r.IsDestroyed) continue;
            var c = r.GetComponentInChildren<T>(includeInactive);
            if (c != null) return c;
        }
        return null;
    }

    private SceneLoadOperation Start(SceneDefinition def)
    {
        var op = new SceneLoadOperation(def, world.Clock.RealTime);
        loads.Add(op);
        return op;
    }

    internal void AdvanceLoads()
    {
        foreach (var op in loads)
        {
            if (op.Progress < 0.9f)
            {
                double f = (world.Clock.RealTime - op.StartedAt) / LoadSeconds;
                op.Progress = (float)Math.Min(0.9, 0.9 * Math.Max(f, 0.0));
            }
        }
    }

    /// <summary>At the end of a frame: the first loaded and allowed scene replaces the current one.</summary>
    internal void ActivatePending()
    {
        for (int i = 0; i < loads.Count; i++)
        {
            var op = loads[i];
            if (!op.Loaded || !op.AllowSceneActivation) continue;
            loads.RemoveAt(i);
            // A single-scene load supersedes every other load that started before it.
            loads.RemoveAll(o => o.StartedAt <= op.StartedAt);
            Activate(op);
            return;
        }
    }

    private void Activate(SceneLoadOperation op)
    {
        var previous = Active;
        previous.IsLive = false;
        previous.IsLoaded = false;
        foreach (var r in previous.RootList.ToArray()) world.DestroyNow(r);

        var scene = new Scene(op.Target.Name, op.Target.BuildIndex) { IsLoaded = true };
        Active = scene;
        building = scene;
        try
        {
            op.Target.Build(scene);
        }
        catch (Exception e)
        {
            Log.Error($"scene '{scene.Name}' failed to build: {e.Message}");
            Log.Exception(e);
        }
        finally
        {
            building = null;
        }
        scene.IsLive = true;
        foreach (var r in scene.RootList.ToArray()) r.RefreshActivation();
        op.Progress = 1f;
        op.IsDone = true;
        SceneLoaded?.Invoke(scene);
        ActiveSceneChanged?.Invoke(previous, scene);
        op.RaiseCompleted();
    }
}
