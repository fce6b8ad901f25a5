using Quillmoor.Platform.Navigation;

namespace Quillmoor.Platform.Traffic;

/// <summary>
/// The dead-end spurs of a road graph: each run of traffic edges from a node where the road ends (a yard's gate,
/// the end of a road) back to the first junction. A car driving up one turns back <see cref="KeepOut"/> short of
/// its end, so it never meets a truck at a yard's gate; nearer the end it neither appears nor drives. Found from
/// the graph's layout, whichever patches are open: a level that closes a side road does not make the main road a spur.
/// </summary>
internal sealed class RoadSpurs
{
    /// <summary>How far short of a spur's end, along the road, cars turn back, m.</summary>
    public const float KeepOut = 60f;

    private RoadGraph? graph;
    private int version = -1;
    private int[] endward = [];
    private float[] reach = [];
    private int[] degree = [];

    /// <summary>
    /// Whether a car on <paramref name="edge"/> leaving <paramref name="fromNode"/> heads up a spur, and if so how far
    /// along from that node it may go before it turns back (0: it must not take the edge at all).
    /// </summary>
    public bool Limit(RoadGraph g, int edge, int fromNode, out float turnAt)
    {
        if (g != graph || g.Version != version) Find(g);
        turnAt = reach[edge];
        return endward[edge] >= 0 && endward[edge] != fromNode;
    }

    /// <summary>Whether no part of <paramref name="edge"/> may be driven.</summary>
    public bool IsClosed(RoadGraph g, int edge)
    {
        if (g != graph || g.Version != version) Find(g);
        return endward[edge] >= 0 && reach[edge] <= 0f;
    }

    private void Find(RoadGraph g)
    {
        graph = g;
        version = g.Version;
        if (endward.Length < g.EdgeCount)
        {
            endward = new int[g.EdgeCount];
            reach = new float[g.EdgeCount];
        }
        if (degree.Length < g.NodeCount) degree = new int[g.NodeCount];
        Array.Fill(endward, -1);
        Array.Clear(reach);
        for (int n = 0; n < g.NodeCount; n++)
        {
            int d = 0;
            foreach (int e in g.EdgesAt(n))
            {
                if (g.Edge(e).Traffic) d++;
            }
            degree[n] = d;
        }
        for (int n = 0; n < g.NodeCount; n++)
        {
            if (degree[n] == 1 && ReachesJunction(g, n)) Mark(g, n);
        }
    }

    /// <summary>Whether the run from dead end <paramref name="end"/> meets a junction; a road with no junction at all is left alone.</summary>
    private bool ReachesJunction(RoadGraph g, int end)
    {
        int at = end, edge = NextTrafficEdge(g, end, -1);
        for (int steps = 0; steps < g.EdgeCount && edge >= 0; steps++)
        {
            int next = g.Edge(edge).Other(at);
            if (degree[next] >= 3) return true;
            if (degree[next] < 2) return false;
            at = next;
            edge = NextTrafficEdge(g, at, edge);
        }
        return false;
    }

    /// <summary>
    /// From the dead end back towards the junction: edges wholly within <see cref="KeepOut"/> are closed, the one
    /// it ends on is driven part way.
    /// </summary>
    private void Mark(RoadGraph g, int end)
    {
        int at = end, edge = NextTrafficEdge(g, end, -1);
        float run = 0f;
        while (edge >= 0)
        {
            var e = g.Edge(edge);
            endward[edge] = at;
            if (run + e.Length > KeepOut)
            {
                reach[edge] = e.Length - (KeepOut - run);
                return;
            }
            run += e.Length;
            at = e.Other(at);
            if (degree[at] != 2) return;
            edge = NextTrafficEdge(g, at, edge);
        }
    }

    private static int NextTrafficEdge(RoadGraph g, int node, int except)
    {
        foreach (int e in g.EdgesAt(node))
        {
            if (e != except && g.Edge(e).Traffic) return e;
        }
        return -1;
    }
}
