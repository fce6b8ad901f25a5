namespace Quillmoor.Platform.Engine;

/// <summary>A piece of behaviour or data attached to a scene object.</summary>
public abstract class Component
{
    private SceneObject? owner;

    /// <summary>The scene object this component is attached to.</summary>
    public SceneObject Owner => owner ?? NotAttached();

    // The throw lives apart so that the getter, read many times a frame, stays small enough to be inlined.
    private static SceneObject NotAttached() => throw new InvalidOperationException("component is not attached");

    internal bool HasOwner => owner != null;

    /// <summary>Creation order across the whole run; components are called in this order.</summary>
    internal long Serial;

    internal bool awakened;
    internal bool destroyRequested;

    /// <summary>What the UI's pointer test looks for in this component (a canvas, a clip, a graphic), set by those types; 0 for the rest.</summary>
    internal byte RaycastRole;

    /// <summary>True once this component or its object has been destroyed (the call takes effect at once).</summary>
    public bool IsDestroyed => destroyRequested || (owner?.IsDestroyed ?? false);

    public string Name => owner?.Name ?? "";

    internal void Attach(SceneObject o) => owner = o;

    public T? GetComponent<T>() where T : class => owner?.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => Owner.AddComponent<T>();

    /// <summary>Called when the component is attached to its object, before it is registered.</summary>
    internal virtual void OnAttached()
    {
    }

    /// <summary>Called when the component is cloned from a template, after fields were copied and remapped.</summary>
    protected internal virtual void OnCloned()
    {
    }

    /// <summary>Engine callbacks; overridden by behaviours.</summary>
    internal virtual void InvokeAwake() => awakened = true;

    internal virtual void InvokeActivated()
    {
    }

    internal virtual void InvokeDeactivated()
    {
    }

    internal virtual void InvokeDestroyed()
    {
    }

    /// <summary>Called when this component's object, or one above it, moved in the hierarchy or gained or lost a body.</summary>
    internal virtual void OnHierarchyChanged()
    {
    }

    /// <summary>Called when its object, watched (see SceneObject.Watched), moved, switched activity or was destroyed.</summary>
    internal virtual void OnWatchedChange()
    {
    }

    /// <summary>Called when the component joins its world (attached to an object); the physics takes its parts here.</summary>
    internal virtual void Joined(World world)
    {
    }

    /// <summary>Called when the component has left its world (its destruction finished).</summary>
    internal virtual void Left(World world)
    {
    }

    /// <summary>Called as soon as this one component is marked destroyed, before its hooks run at the end of the frame.</summary>
    internal virtual void OnDestroyRequested()
    {
    }

    internal object CloneShallow() => MemberwiseClone();

    public override string ToString() => $"{GetType().Name} on {owner?.Name ?? "(detached)"}";
}
