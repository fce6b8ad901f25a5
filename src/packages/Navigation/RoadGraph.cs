using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Navigation;

/// <summary>
/// The drivable network as a graph of straight two-lane edges between nodes on the ground plane (x, z). Edges
/// belong to named patches that can be opened and closed (a level uses some roads only); closed edges are
/// neither planned over nor count as road. Paved areas (yards) count as on the road as well.
/// Building the graph allocates; querying and planning reuse its buffers.
/// </summary>
public sealed partial class RoadGraph
{
    private readonly List<Vector2> nodes = [];
    private readonly List<RoadEdgeInfo> edges = [];
    private readonly List<string> patchNames = [];
    private readonly List<bool> patchOpen = [];
    private readonly List<(Vector2 Min, Vector2 Max)> areas = [];
    private int[] adjacencyStart = [];
    private int[] adjacency = [];
    private bool adjacencyDirty = true;

    /// <summary>The graph agents and traffic use when they were given none; set by whoever builds the world.</summary>
    public static RoadGraph? Active { get => World.RunState<RunValue<RoadGraph>>().Value; set => World.RunState<RunValue<RoadGraph>>().Value = value; }

    public int NodeCount => nodes.Count;

    public int EdgeCount => edges.Count;

    /// <summary>Changes whenever an edge is added or a patch opens or closes.</summary>
    public int Version { get; private set; }

    public Vector2 Node(int index) => nodes[index];

    public RoadEdgeInfo Edge(int index) => edges[index];

    public IReadOnlyList<string> Patches => patchNames;

    public int AddNode(Vector2 position)
    {
        nodes.Add(position);
        adjacencyDirty = true;
        Version++;
        return nodes.Count - 1;
    }

    /// <summary>Adds a patch (open) and returns its index; an existing name returns its index.</summary>
    public int AddPatch(string name)
    {
        int i = patchNames.IndexOf(name);
        if (i >= 0) return i;
        patchNames.Add(name);
        patchOpen.Add(true);
        return patchNames.Count - 1;
    }

    public int PatchIndex(string name) => patchNames.IndexOf(name);

    /// <summary>An edge between two nodes; <paramref name="patch"/> -1 keeps it always open; traffic drives only edges marked for it.</summary>
    public int AddEdge(int a, int b, float width, int patch = -1, bool traffic = true)
    {
        if (a == b || (uint)a >= (uint)nodes.Count || (uint)b >= (uint)nodes.Count) throw new ArgumentException($"edge {a}-{b} needs two different nodes of the graph");
        if (!(width > 0f)) throw new ArgumentException($"edge {a}-{b} needs a positive width");
        edges.Add(new RoadEdgeInfo(a, b, width, Vector2.Distance(nodes[a], nodes[b]), patch, traffic));
        adjacencyDirty = true;
        Version++;
        return edges.Count - 1;
    }

    /// <summary>Splits an edge at the point nearest <paramref name="at"/> and returns the new node there (or an end node when that is nearer than a metre).</summary>
    public int SplitEdge(int edge, Vector2 at)
    {
        var e = edges[edge];
        var p = ClosestOn(e, at, out _);
        if (Vector2.Distance(p, nodes[e.A]) < 1f) return e.A;
        if (Vector2.Distance(p, nodes[e.B]) < 1f) return e.B;
        int m = AddNode(p);
        edges[edge] = e with { B = m, Length = Vector2.Distance(nodes[e.A], p) };
        edges.Add(e with { A = m, Length = Vector2.Distance(p, nodes[e.B]) });
        adjacencyDirty = true;
        return m;
    }

    /// <summary>A paved rectangle that counts as on the road (a yard).</summary>
    public void AddArea(Vector2 min, Vector2 max) => areas.Add((Vector2.Min(min, max), Vector2.Max(min, max)));

    public bool IsPatchOpen(int patch) => patch < 0 || patchOpen[patch];

    public void SetPatchOpen(int patch, bool open)
    {
        if (patch < 0 || patchOpen[patch] == open) return;
        patchOpen[patch] = open;
        Version++;
    }

    public bool IsEdgeOpen(int edge) => IsPatchOpen(edges[edge].Patch);

    /// <summary>The nearest point on an open edge's centre line; with <paramref name="trafficOnly"/>, on edges traffic drives.</summary>
    public RoadPoint Nearest(Vector2 p, bool trafficOnly = false)
    {
        var best = RoadPoint.None;
        for (int i = 0; i < edges.Count; i++)
        {
            var e = edges[i];
            if (!IsPatchOpen(e.Patch) || (trafficOnly && !e.Traffic)) continue;
            var q = ClosestOn(e, p, out float t);
            float d = Vector2.Distance(p, q);
            if (d < best.Distance) best = new RoadPoint(i, t, q, d);
        }
        return best;
    }

    /// <summary>Whether a point lies on an open road (within its width plus <paramref name="margin"/>) or on a paved area.</summary>
    public bool IsOnRoad(Vector2 p, float margin = 0f)
    {
        for (int i = 0; i < edges.Count; i++)
        {
            var e = edges[i];
            if (!IsPatchOpen(e.Patch)) continue;
            if (Vector2.Distance(p, ClosestOn(e, p, out _)) <= e.HalfWidth + margin) return true;
        }
        foreach (var (min, max) in areas)
        {
            if (p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y) return true;
        }
        return false;
    }

    /// <summary>The point of edge <paramref name="e"/> at share <paramref name="t"/> from its first node.</summary>
    public Vector2 PointOn(int edge, float t)
    {
        var e = edges[edge];
        return Vector2.Lerp(nodes[e.A], nodes[e.B], t);
    }

    private Vector2 ClosestOn(in RoadEdgeInfo e, Vector2 p, out float t)
    {
        var a = nodes[e.A];
        var ab = nodes[e.B] - a;
        float len2 = ab.LengthSquared();
        t = len2 <= 1e-9f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>Edges at a node, as a span of edge indices (open or not).</summary>
    public ReadOnlySpan<int> EdgesAt(int node)
    {
        EnsureAdjacency();
        return adjacency.AsSpan(adjacencyStart[node], adjacencyStart[node + 1] - adjacencyStart[node]);
    }

    private void EnsureAdjacency()
    {
        if (!adjacencyDirty) return;
        adjacencyDirty = false;
        adjacencyStart = new int[nodes.Count + 1];
        foreach (var e in edges)
        {
            adjacencyStart[e.A + 1]++;
            adjacencyStart[e.B + 1]++;
        }
        for (int i = 0; i < nodes.Count; i++) adjacencyStart[i + 1] += adjacencyStart[i];
        adjacency = new int[edges.Count * 2];
        var fill = new int[nodes.Count];
        for (int i = 0; i < edges.Count; i++)
        {
            var e = edges[i];
            adjacency[adjacencyStart[e.A] + fill[e.A]++] = i;
            adjacency[adjacencyStart[e.B] + fill[e.B]++] = i;
        }
        EnsureSearchBuffers();
    }
}
