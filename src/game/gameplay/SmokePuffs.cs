using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Gameplay;

/// <summary>Exhaust puffs: each child rises and swells over its life, then starts again at the stack.</summary>
public sealed class SmokePuffs : Behaviour
{
    private float phase;

    /// <summary>Seconds a puff lives.</summary>
    public float Life = 1.2f;

    public float Rise = 1.6f;

    protected override void Update()
    {
        phase += Time.Delta / Life;
        if (phase >= 1f) phase -= MathF.Floor(phase);
        int n = Owner.ChildCount;
        for (int i = 0; i < n; i++)
        {
            float t = (phase + i / (float)n) % 1f;
            var puff = Owner.GetChild(i);
            puff.LocalPosition = new Vector3(0f, t * Rise, -t * 0.6f);
            puff.LocalScale = new Vector3(0.3f + t * 0.8f);
        }
    }
}
