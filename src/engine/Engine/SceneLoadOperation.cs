namespace Quillmoor.Platform.Engine;

/// <summary>
/// An asynchronous single-scene load. <see cref="Progress"/> climbs from 0 to 0.9 while the scene loads and
/// stays at 0.9 while <see cref="AllowSceneActivation"/> is off; once allowed, the scene replaces the
/// current one at the end of the frame and progress becomes 1.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(SceneDefinition target, double startedAt)
    {
        Target = target;
        StartedAt = startedAt;
    }

    internal SceneDefinition Target { get; }

    internal double StartedAt { get; }

    public string SceneName => Target.Name;

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>True when the loading work is finished and only activation is outstanding.</summary>
    internal bool Loaded => Progress >= 0.9f;

    public event Action<SceneLoadOperation>? Completed;

    internal void RaiseCompleted() => Completed?.Invoke(this);
}
