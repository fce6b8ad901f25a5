using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Tweening;

/// <summary>One run's tweens, behind <see cref="Tweens"/>: those running, the idle pool, and the runner object.</summary>
public sealed class TweenState
{
    internal readonly List<Tween> Active = new(32);
    internal readonly Stack<Tween> Pool = new(32);
    internal TweenRunner? Runner;
}
