using System.Numerics;

namespace Quillmoor.Game.Gameplay;

/// <summary>A route as a polyline in the ground plane, with points found by the distance along it.</summary>
public sealed class RoutePath(List<Vector2> points)
{
    public List<Vector2> Points { get; } = points;

    public float Length
    {
        get
        {
            float l = 0f;
            for (int i = 1; i < Points.Count; i++) l += Vector2.Distance(Points[i - 1], Points[i]);
            return l;
        }
    }

    /// <summary>The point a share (0..1) of the length along, and the heading there in degrees.</summary>
    public (Vector2 At, float Heading) Along(float share)
    {
        float want = Math.Clamp(share, 0f, 1f) * Length;
        for (int i = 1; i < Points.Count; i++)
        {
            var a = Points[i - 1];
            var b = Points[i];
            float seg = Vector2.Distance(a, b);
            if (seg <= 0f) continue;
            if (want <= seg || i == Points.Count - 1)
            {
                var d = (b - a) / seg;
                return (a + d * MathF.Min(want, seg), MathF.Atan2(d.X, d.Y) * (180f / MathF.PI));
            }
            want -= seg;
        }
        return (Points.Count > 0 ? Points[^1] : Vector2.Zero, 0f);
    }
}
