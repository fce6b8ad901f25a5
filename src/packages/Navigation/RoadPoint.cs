using System.Numerics;

namespace Quillmoor.Platform.Navigation;

/// <summary>A point on a road graph's centre lines: the edge, the share along it from its first node, the point and its distance from the query.</summary>
public readonly record struct RoadPoint(int Edge, float T, Vector2 Point, float Distance)
{
    public bool IsValid => Edge >= 0;

    public static RoadPoint None => new(-1, 0f, Vector2.Zero, float.MaxValue);
}
