using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Tweening;

/// <summary>
/// One running move: an object's position or a UI element's anchored position, from where it was to a point.
/// Tweens are pooled and reused; callers hold a <see cref="TweenHandle"/>, which goes stale when the tween ends.
/// </summary>
internal sealed class Tween
{
    internal SceneObject? obj;
    internal UiRect? rect;
    internal Vector3 from;
    internal Vector3 to;
    internal float duration;
    internal float elapsed;
    internal Ease ease;
    internal bool unscaled;
    internal bool killed;
    internal Action? onComplete;
    internal int version;

    internal bool TargetGone => rect != null ? rect.IsDestroyed || !rect.HasOwner || rect.Owner.IsDestroyed : !obj.IsAlive();

    /// <summary>Moves time on and applies the eased value; true when the tween reached its end.</summary>
    internal bool Advance(float dt)
    {
        elapsed += dt;
        // A tenth of a millisecond of slack, so a whole number of frames ends a tween of that length.
        bool done = elapsed >= duration - 1e-4f;
        float k = done ? 1f : Easing.Evaluate(ease, elapsed / duration);
        var v = from + (to - from) * k;
        if (done) v = to;
        if (rect != null) rect.AnchoredPosition = new Vector2(v.X, v.Y);
        else if (obj != null) obj.Position = v;
        return done;
    }

    internal void Clear()
    {
        obj = null;
        rect = null;
        onComplete = null;
        killed = false;
        elapsed = 0f;
        version++;
    }
}
