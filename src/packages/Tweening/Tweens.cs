using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Tweening;

/// <summary>
/// Starts moves of objects and UI elements to a point over a time with an ease curve and a completion callback.
/// Tweens come from a pool and go back to it when they end, so a steady flow of tweens allocates nothing.
/// Scaled tweens stand still while the time scale is 0; unscaled ones run on real time.
/// A tween whose target was destroyed ends silently, without its callback.
/// </summary>
public static class Tweens
{
    private static TweenState S => World.RunState<TweenState>();
    private static List<Tween> active => S.Active;
    private static Stack<Tween> pool => S.Pool;
    private static TweenRunner? runner { get => S.Runner; set => S.Runner = value; }

    public static int ActiveCount => active.Count;

    /// <summary>Tweens made so far and idle now.</summary>
    public static int PooledCount => pool.Count;

    /// <summary>Moves <paramref name="target"/>'s world position to <paramref name="to"/>.</summary>
    public static TweenHandle Move(SceneObject target, Vector3 to, float duration, Ease ease = Ease.Linear,
        Action? onComplete = null, bool unscaled = false)
    {
        var t = Take(duration, ease, onComplete, unscaled);
        t.obj = target;
        t.from = target.Position;
        t.to = to;
        return new TweenHandle(t);
    }

    /// <summary>Moves a UI element's anchored position to <paramref name="to"/>.</summary>
    public static TweenHandle MoveAnchored(UiRect target, Vector2 to, float duration, Ease ease = Ease.Linear,
        Action? onComplete = null, bool unscaled = false)
    {
        var t = Take(duration, ease, onComplete, unscaled);
        t.rect = target;
        t.from = new Vector3(target.AnchoredPosition, 0f);
        t.to = new Vector3(to, 0f);
        return new TweenHandle(t);
    }

    private static Tween Take(float duration, Ease ease, Action? onComplete, bool unscaled)
    {
        EnsureRunner();
        var t = pool.Count > 0 ? pool.Pop() : new Tween();
        t.duration = MathF.Max(duration, 0f);
        t.ease = ease;
        t.onComplete = onComplete;
        t.unscaled = unscaled;
        active.Add(t);
        return t;
    }

    private static void EnsureRunner()
    {
        if (runner.IsAlive()) return;
        runner = new SceneObject("Tweens") { Hidden = true }.AddComponent<TweenRunner>();
    }

    /// <summary>
    /// One frame of every tween started before this frame's pass. Callbacks run after their tween went back to
    /// the pool, so a callback may start new tweens; those take their first step next frame.
    /// </summary>
    internal static void Advance(float scaledDelta, float realDelta)
    {
        var active = S.Active;
        var pool = S.Pool;
        int count = active.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var t = active[i];
            bool ended = t.killed || t.TargetGone;
            Action? callback = null;
            if (!ended && t.Advance(t.unscaled ? realDelta : scaledDelta))
            {
                ended = true;
                callback = t.onComplete;
            }
            if (!ended)
            {
                active[kept++] = t;
                continue;
            }
            t.Clear();
            pool.Push(t);
            if (callback == null) continue;
            try
            {
                callback();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
        // Tweens started by callbacks were appended after the first pass's range.
        for (int i = count; i < active.Count; i++) active[kept++] = active[i];
        active.RemoveRange(kept, active.Count - kept);
    }
}
