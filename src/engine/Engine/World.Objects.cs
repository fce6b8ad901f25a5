namespace Quillmoor.Platform.Engine;

public sealed partial class World
{
    /// <summary>Destroys an object and everything below it at the end of the frame; it stops receiving calls now.</summary>
    public void Destroy(SceneObject? o)
    {
        if (o == null || o.IsDestroyed) return;
        o.MarkDestroyed();
        foreach (var b in EnumerateBehaviours(o)) Routines.StopAll(b, includeInvokes: true);
        destroyObjects.Add(o);
    }

    /// <summary>Destroys one component at the end of the frame.</summary>
    public void Destroy(Component? c)
    {
        if (c == null || c.IsDestroyed) return;
        c.destroyRequested = true;
        LayoutVersion.Bump();
        c.OnDestroyRequested();
        if (c is Behaviour b) Routines.StopAll(b, includeInvokes: true);
        destroyQueue.Add(c);
    }

    /// <summary>Destroys an object at once, running its destruction hooks now (scene unloads).</summary>
    internal void DestroyNow(SceneObject o)
    {
        o.MarkDestroyed();
        o.FinishDestroy();
        o.DetachFromParentForDestroy();
    }

    private void FinishDestroys()
    {
        if (destroyQueue.Count > 0)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var c in batch)
            {
                if (!c.HasOwner) continue;
                var owner = c.Owner;
                if (c is Behaviour b && b.enableCalled) b.InvokeDeactivated();
                c.InvokeDestroyed();
                owner.RemoveComponentEntry(c);
                Unregister([c]);
            }
        }
        if (destroyObjects.Count > 0)
        {
            var batch = destroyObjects.ToArray();
            destroyObjects.Clear();
            foreach (var o in batch)
            {
                o.FinishDestroy();
                o.DetachFromParentForDestroy();
            }
        }
    }

    private static IEnumerable<Behaviour> EnumerateBehaviours(SceneObject o)
    {
        foreach (var c in o.ComponentList)
        {
            if (c is Behaviour b) yield return b;
        }
        foreach (var ch in o.ChildList)
        {
            foreach (var b in EnumerateBehaviours(ch)) yield return b;
        }
    }

    /// <summary>Tells every live behaviour that the app lost or regained the foreground.</summary>
    public void BroadcastPause(bool paused)
    {
        foreach (var b in all.ToArray())
        {
            if (b.IsActiveAndEnabled) Guard(b, () => b.OnApplicationPause(paused));
        }
    }

    public void BroadcastQuit()
    {
        foreach (var b in all.ToArray())
        {
            if (b.IsActiveAndEnabled) Guard(b, b.OnApplicationQuit);
        }
    }
}
