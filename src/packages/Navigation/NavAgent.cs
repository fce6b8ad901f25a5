using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Navigation;

/// <summary>
/// A route finder that rides on an object (usually under a truck). It is on the road network when its object
/// stands on an open road, within <see cref="Margin"/> of one, or on a paved yard; there it can be given a
/// destination and exposes the planned route's corners. It never moves its object by itself.
/// </summary>
public sealed class NavAgent : Behaviour
{
    /// <summary>The graph to plan on; <see cref="RoadGraph.Active"/> when unset.</summary>
    public RoadGraph? Graph;

    /// <summary>How far beyond a road's edge the agent still counts as on the network, m.</summary>
    public float Margin = 6f;

    private readonly NavPath path = new();

    public RoadGraph? UsedGraph => Graph ?? RoadGraph.Active;

    /// <summary>The route last planned by <see cref="SetDestination"/>.</summary>
    public NavPath Path => path;

    public Vector3 Destination { get; private set; }

    public bool HasPath => path.corners.Count > 0;

    public bool IsOnNavMesh
    {
        get
        {
            var g = UsedGraph;
            if (g == null) return false;
            var p = Owner.Position;
            return g.IsOnRoad(new Vector2(p.X, p.Z), Margin);
        }
    }

    /// <summary>Plans from here to <paramref name="target"/>; false (path emptied) off the network or when there is no way.</summary>
    public bool SetDestination(Vector3 target)
    {
        Destination = target;
        var g = UsedGraph;
        if (g == null || !IsOnNavMesh)
        {
            path.Clear();
            return false;
        }
        return g.Plan(Owner.Position, target, path);
    }

    /// <summary>Puts the agent's object at a point at once and forgets the old route.</summary>
    public void Warp(Vector3 position)
    {
        Owner.Position = position;
        path.Clear();
    }

    public void ResetPath() => path.Clear();
}
