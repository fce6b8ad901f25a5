using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Tweening;

/// <summary>
/// A gentle pulse of its object's scale, for buttons that want attention. It plays while enabled and puts the
/// scale back when disabled. It runs on real time, so it goes on while the game is paused.
/// </summary>
public sealed class TweenPlayer : Behaviour
{
    /// <summary>How much larger the object grows at the top of a pulse (0.06: 6 %).</summary>
    public float amount = 0.06f;

    /// <summary>Seconds of one pulse, out and back.</summary>
    public float period = 1.2f;

    private Vector3 restScale = Vector3.One;
    private float phase;

    protected override void OnEnable()
    {
        restScale = Owner.LocalScale;
        phase = 0f;
    }

    protected override void Update()
    {
        if (period <= 0f) return;
        phase = (phase + Time.RealDelta / period) % 1f;
        float grow = 1f + amount * (0.5f - 0.5f * MathF.Cos(phase * MathF.Tau));
        Owner.LocalScale = new Vector3(restScale.X * grow, restScale.Y * grow, restScale.Z);
    }

    protected override void OnDisable() => Owner.LocalScale = restScale;
}
