using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Tweening;

/// <summary>The hidden component that moves every running tween once a frame; it lives across scene loads.</summary>
internal sealed class TweenRunner : Behaviour
{
    protected override void Awake() => Objects.KeepAcrossLoads(Owner);

    protected override void Update() => Tweens.Advance(Time.Delta, Time.RealDelta);
}
