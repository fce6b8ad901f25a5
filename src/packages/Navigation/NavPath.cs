using System.Numerics;

namespace Quillmoor.Platform.Navigation;

/// <summary>
/// A planned route as corner points, from the road point nearest the start to the road point nearest the goal.
/// Planning again reuses the same list, so a path refreshed every frame allocates nothing.
/// </summary>
public sealed class NavPath
{
    /// <summary>World points at height 0, in driving order; empty when no route was found.</summary>
    public readonly List<Vector3> corners = new(32);

    public NavPathStatus Status { get; internal set; }

    /// <summary>Length of the polyline through the corners, m.</summary>
    public float Length
    {
        get
        {
            float sum = 0f;
            for (int i = 1; i < corners.Count; i++) sum += Vector3.Distance(corners[i - 1], corners[i]);
            return sum;
        }
    }

    public void Clear()
    {
        corners.Clear();
        Status = NavPathStatus.Invalid;
    }

    /// <summary>The point <paramref name="distance"/> metres along the path (clamped to its ends).</summary>
    public Vector3 PointAt(float distance)
    {
        if (corners.Count == 0) return Vector3.Zero;
        if (distance <= 0f) return corners[0];
        for (int i = 1; i < corners.Count; i++)
        {
            float seg = Vector3.Distance(corners[i - 1], corners[i]);
            if (distance <= seg && seg > 0f) return Vector3.Lerp(corners[i - 1], corners[i], distance / seg);
            distance -= seg;
        }
        return corners[^1];
    }

    /// <summary>The point at a share (0..1) of the path's length.</summary>
    public Vector3 PointAtShare(float share) => PointAt(Math.Clamp(share, 0f, 1f) * Length);

    /// <summary>The heading in degrees (0 faces +z, 90 faces +x) of the path at <paramref name="distance"/> metres.</summary>
    public float HeadingAt(float distance)
    {
        if (corners.Count < 2) return 0f;
        int i = 1;
        for (; i < corners.Count - 1; i++)
        {
            float seg = Vector3.Distance(corners[i - 1], corners[i]);
            if (distance <= seg) break;
            distance -= seg;
        }
        var d = corners[i] - corners[i - 1];
        float deg = MathF.Atan2(d.X, d.Z) * (180f / MathF.PI);
        return deg < 0f ? deg + 360f : deg;
    }
}
