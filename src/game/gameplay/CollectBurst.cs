using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// A short burst of sparks: its children fly out and up from the centre, shrinking, and the object removes
/// itself when the burst is over.
/// </summary>
public sealed class CollectBurst : Behaviour
{
    /// <summary>Seconds the burst lasts.</summary>
    public float Life = 1.4f;

    /// <summary>How far out the sparks fly, m.</summary>
    public float Reach = 5f;

    /// <summary>How high they rise, m.</summary>
    public float Rise = 7f;

    /// <summary>A spark's size at the start, m.</summary>
    public float Size = 0.8f;

    private float age;

    protected override void OnEnable() => age = 0f;

    protected override void Update()
    {
        age += Time.Delta;
        float t = MathF.Min(1f, age / Life);
        float outward = 1f - (1f - t) * (1f - t);
        int n = Owner.ChildCount;
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.Tau / n;
            var spark = Owner.GetChild(i);
            float up = Rise * (0.4f + 0.6f * (i % 3) / 2f);
            spark.LocalPosition = new Vector3(MathF.Cos(a) * Reach * outward, 2f + up * outward, MathF.Sin(a) * Reach * outward);
            spark.LocalScale = new Vector3(Size * (1f - t) + 0.01f);
        }
        if (t >= 1f) Objects.Destroy(Owner);
    }
}
