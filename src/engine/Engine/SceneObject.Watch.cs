namespace Quillmoor.Platform.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// Set while a component here keeps what it worked out from this object's pose and activity (the physics
    /// grid leaving a still collider out of its fills): the next move, switch of activity or destruction of this
    /// object tells its components (and clears the mark).
    /// </summary>
    internal bool Watched;

    private void WakeWatchers()
    {
        Watched = false;
        for (int i = 0; i < components.Count; i++)
        {
            components[i].OnWatchedChange();
        }
    }
}
