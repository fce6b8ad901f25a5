namespace Quillmoor.Platform.Navigation;

/// <summary>One stretch of a road graph: its two nodes, width, length, the patch it belongs to (-1: always open) and whether traffic drives it.</summary>
public readonly record struct RoadEdgeInfo(int A, int B, float Width, float Length, int Patch, bool Traffic)
{
    public float HalfWidth => Width * 0.5f;

    /// <summary>The node at the other end from <paramref name="node"/>.</summary>
    public int Other(int node) => node == A ? B : A;
}
