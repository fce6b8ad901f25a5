namespace Quillmoor.Platform.Engine;

/// <summary>A loaded scene: its root objects in creation order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    /// <summary>The index under which the scene was registered, or -1 for engine-made scenes.</summary>
    public int BuildIndex { get; }

    /// <summary>True once the scene's objects receive engine calls (after its build finished).</summary>
    public bool IsLive { get; internal set; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    internal void AddRoot(SceneObject o) => roots.Add(o);

    internal void RemoveRoot(SceneObject o) => roots.Remove(o);

    internal int IndexOfRoot(SceneObject o) => roots.IndexOf(o);

    internal List<SceneObject> RootList => roots;

    /// <summary>A root object by name, or an object by slash path from a root.</summary>
    public SceneObject? Find(string path)
    {
        int slash = path.IndexOf('/');
        string head = slash < 0 ? path : path[..slash];
        foreach (var r in roots)
        {
            if (r.IsDestroyed || r.Name != head) continue;
            if (slash < 0) return r;
            var d = r.Find(path[(slash + 1)..]);
            if (d != null) return d;
        }
        return null;
    }

    public override string ToString() => Name;
}
