namespace Quillmoor.Platform.Tweening;

/// <summary>A caller's hold on a started tween; it goes stale once that tween ended or was killed.</summary>
public readonly struct TweenHandle
{
    private readonly Tween? tween;
    private readonly int version;

    internal TweenHandle(Tween tween)
    {
        this.tween = tween;
        version = tween.version;
    }

    public bool IsPlaying => tween != null && tween.version == version && !tween.killed;

    /// <summary>Stops the tween where it is, without its completion callback.</summary>
    public void Kill()
    {
        if (IsPlaying) tween!.killed = true;
    }
}
