/*
 * Ties components and child objects together and drives their lifecycle hooks. Activity is cached
 * per object and flows downward: SetActive, a new parent or a scene going live leads to
 * RefreshActivation, which calls hooks only where the cached value changes. Destruction takes two
 * phases: MarkDestroyed flags the subtree at once, so searches skip it, and FinishDestroy later
 * runs the hooks. Hooks may change the very object being walked, so the loops here re-check state
 * after calling them.
 */
namespace Quillmoor.Platform.Engine;

/// <summary>
/// An object in a scene: a name, a tag, an activity flag, a place in the hierarchy, a pose and components.
/// New objects go into the scene being built, else the active scene.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = new(2);
    private readonly List<SceneObject> children = new(0);
    private bool activeSelf = true;
    /// <summary>
    /// Cached result of ComputeActiveInHierarchy, and also the record of which hooks ran last;
    /// setting it without calling them would make the next refresh miss a change.
    /// </summary>
    private bool activeInHierarchy;
    private bool destroyed;
    private bool destroyFinished;

    public string Name;
    public string Tag = "Untagged";
    public int Layer;

    /// <summary>Kept out of hierarchy listings (engine helpers such as the dispatcher's object).</summary>
    public bool Hidden;

    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        Name = name;
        var world = World.Current;
        Serial = world.NextSerial();
        if (parent != null)
        {
            Scene = parent.Scene;
            parent.children.Add(this);
            this.parent = parent;
        }
        else
        {
            Scene = world.Scenes.SceneForNewObjects;
            Scene.AddRoot(this);
        }
        // Stays false while the scene is still being built, so components attached then get no
        // hooks until a refresh after the scene is live.
        activeInHierarchy = ComputeActiveInHierarchy();
    }

    internal long Serial { get; }

    public Scene Scene { get; internal set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeInHierarchy;

    public bool IsDestroyed => destroyed;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public SceneObject Root
    {
        get
        {
            var o = this;
            while (o.parent != null) o = o.parent;
            return o;
        }
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value || destroyed) return;
        activeSelf = value;
        RefreshActivation();
    }

    /// <summary>Marks this object's root to survive scene loads.</summary>
    public void SurviveSceneLoads() => World.Current.Scenes.KeepAcrossLoads(Root);

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    /// <summary>Attaches a component made elsewhere (the engine calls its creation hook when active).</summary>
    public Component Attach(Component c)
    {
        if (destroyed) throw new InvalidOperationException($"cannot add a component to destroyed object '{Name}'");
        // During Attach and OnAttached the component is not yet in the list, so GetComponent
        // cannot find it there.
        c.Attach(this);
        c.OnAttached();
        c.Serial = World.Current.NextSerial();
        components.Add(c);
        LayoutVersion.Bump();
        World.Current.Register(c);
        if (activeInHierarchy && Scene.IsLive)
        {
            c.InvokeAwake();
            // The awake hook may have destroyed the component or switched this object off, so both
            // are checked again.
            if (!c.IsDestroyed && activeInHierarchy) c.InvokeActivated();
        }
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            // T may be an interface or base class; the first match in attachment order wins, and
            // components awaiting destruction are passed over.
            if (c is T t && !c.destroyRequested) return t;
        }
        return null;
    }

    /// <summary>
    /// Adds to the list without clearing it, which lets GetComponentsInChildren gather a whole
    /// subtree into one list.
    /// </summary>
    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.destroyRequested) into.Add(t);
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || activeInHierarchy)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
        }
        foreach (var ch in children)
        {
            if (ch.destroyed) continue;
            var found = ch.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (destroyed) return;
        if (includeInactive || activeInHierarchy) GetComponents(into);
        foreach (var ch in children) ch.GetComponentsInChildren(into, includeInactive);
    }

    /// <summary>
    /// The search starts at this object itself and ignores activity.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.parent)
        {
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>A descendant by name, or by a slash path of names ("Panel/Buttons/Play").</summary>
    public SceneObject? Find(string path)
    {
        var o = this;
        // Each level takes the first live child of that name and does not go back: with two
        // children named Panel and Play only under the second, "Panel/Play" gives null.
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            SceneObject? next = null;
            foreach (var ch in o.children)
            {
                if (!ch.destroyed && ch.Name == part)
                {
                    next = ch;
                    break;
                }
            }
            if (next == null) return null;
            o = next;
        }
        return o;
    }

    /// <summary>A descendant with the given name at any depth, depth first.</summary>
    public SceneObject? FindDeep(string name)
    {
        foreach (var ch in children)
        {
            if (ch.destroyed) continue;
            if (ch.Name == name) return ch;
            var d = ch.FindDeep(name);
            if (d != null) return d;
        }
        return null;
    }

    public string Path => parent == null ? Name : parent.Path + "/" + Name;

    /// <summary>
    /// Children marked destroyed still count until they are detached, so code looping with GetChild
    /// should check IsDestroyed.
    /// </summary>
    public int ChildCount => children.Count;

    public SceneObject GetChild(int index) => children[index];

    public int SiblingIndex => parent?.children.IndexOf(this) ?? Scene.IndexOfRoot(this);

    public override string ToString() => Path;

    // ---- activation -----------------------------------------------------------------------------

    private bool ComputeActiveInHierarchy() =>
        activeSelf && !destroyed && (parent == null ? Scene.IsLive : parent.activeInHierarchy);

    /// <summary>Recomputes activity for this object and below, calling the engine hooks on each change.</summary>
    internal void RefreshActivation()
    {
        bool now = ComputeActiveInHierarchy();
        // Nothing below can differ either, since children depend only on this value. Switching on
        // a child of an inactive parent ends here; the parent's own activation reaches the child
        // later.
        if (now == activeInHierarchy)
        {
            return;
        }
        // Stored before any hook runs, so a hook that reads it or calls SetActive sees the new
        // state.
        activeInHierarchy = now;
        if (Watched) WakeWatchers();
        if (now)
        {
            // Indexed because a hook may attach components, which would break a foreach.
            for (int i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (c.destroyRequested) continue;
                if (!c.awakened) c.InvokeAwake();
                // A hook destroyed this object or switched it off; a nested refresh has then dealt
                // with deactivation, and going on would activate components on an inactive object.
                if (destroyed || !activeInHierarchy) return;
                if (!c.destroyRequested) c.InvokeActivated();
                if (destroyed || !activeInHierarchy) return;
            }
        }
        else
        {
            for (int i = 0; i < components.Count; i++)
            {
                if (!components[i].destroyRequested) components[i].InvokeDeactivated();
            }
        }
        // Children follow their parent, so a parent's components are awake before those below it.
        for (int i = 0; i < children.Count; i++) children[i].RefreshActivation();
    }

    /// <summary>
    /// Leaves activeInHierarchy alone, which is how FinishDestroy knows that deactivation hooks are
    /// still owed.
    /// </summary>
    internal void MarkDestroyed()
    {
        if (destroyed) return;
        destroyed = true;
        if (Watched) WakeWatchers();
        foreach (var ch in children) ch.MarkDestroyed();
    }

    /// <summary>Runs the destruction hooks for this object and below; called at the end of the frame.</summary>
    internal void FinishDestroy()
    {
        if (destroyFinished) return;
        destroyFinished = true;
        // Children finish first, over a copy of the list, as their hooks may change the hierarchy.
        foreach (var ch in children.ToArray()) ch.FinishDestroy();
        if (activeInHierarchy)
        {
            activeInHierarchy = false;
            // All components are deactivated before the first one gets its destruction hook.
            foreach (var c in components) c.InvokeDeactivated();
        }
        foreach (var c in components)
        {
            // Set one at a time, so a destruction hook can still find the components listed after
            // its own with GetComponent.
            c.destroyRequested = true;
            c.InvokeDestroyed();
        }
        LayoutVersion.Bump();
        World.Current.Unregister(components);
    }

    /// <summary>
    /// Only unlinks the object and runs no hooks; afterwards Path is the bare name and Root is the
    /// object itself.
    /// </summary>
    internal void DetachFromParentForDestroy()
    {
        if (parent != null) parent.children.Remove(this);
        else Scene.RemoveRoot(this);
        parent = null;
        LayoutVersion.Bump();
    }

    /// <summary>Tells every component here and below that the hierarchy above it changed.</summary>
    internal void HierarchyChanged()
    {
        for (int i = 0; i < components.Count; i++) components[i].OnHierarchyChanged();
        for (int i = 0; i < children.Count; i++) children[i].HierarchyChanged();
    }

    internal bool RemoveComponentEntry(Component c) => components.Remove(c);

    internal List<Component> ComponentList => components;

    internal List<SceneObject> ChildList => children;
}
