/*
 * Finds routes with A* between points that may lie part-way along an edge. Plan snaps both
 * positions to open edges, seeds the two ends of the start edge, expands nodes from a binary heap
 * in order of estimated total length, and has WriteCorners turn the cameFrom chain into corners.
 * The search arrays are shared by all calls on a graph, so only one Plan may run on it at a time.
 * EnsureAdjacency must run first because it also sizes those arrays.
 */
using System.Numerics;

namespace Quillmoor.Platform.Navigation;

public sealed partial class RoadGraph
{
    /// <summary>Interior corners that turn less than this (cosine of the angle) are left out of a path.</summary>
    private const float StraightCos = 0.9995f;

    private float[] cost = [];
    private int[] cameFrom = [];
    private bool[] closed = [];
    private int[] heapNode = [];
    private float[] heapKey = [];
    private int heapCount;

    /// <summary>
    /// Plans the shortest route over open edges from the road point nearest <paramref name="from"/> to the one
    /// nearest <paramref name="to"/> (A* with straight-line distance) and writes its corners into <paramref name="path"/>.
    /// False, with an empty path, when there is no open road or no way between the two.
    /// </summary>
    public bool Plan(Vector3 from, Vector3 to, NavPath path)
    {
        // Cleared before any exit, so a failed plan leaves no old corners and the status Invalid.
        path.Clear();
        EnsureAdjacency();
        var start = Nearest(new Vector2(from.X, from.Z));
        var goal = Nearest(new Vector2(to.X, to.Z));
        if (!start.IsValid || !goal.IsValid) return false;
        var ge = edges[goal.Edge];
        var se = edges[start.Edge];

        Array.Fill(cost, float.MaxValue, 0, nodes.Count);
        Array.Fill(cameFrom, -1, 0, nodes.Count);
        Array.Clear(closed, 0, nodes.Count);
        heapCount = 0;
        float best = float.MaxValue;
        // The end of the goal edge the route arrives through; -1 means no way found yet, -2 a
        // direct run along the shared edge with no node between.
        int bestVia = -1;
        if (start.Edge == goal.Edge)
        {
            best = Vector2.Distance(start.Point, goal.Point);
            bestVia = -2;
        }
        // Both directions are open from the start: 30 m along a 100 m edge seeds A with cost 30
        // and B with 70.
        Seed(se.A, Vector2.Distance(start.Point, nodes[se.A]), goal.Point);
        Seed(se.B, Vector2.Distance(start.Point, nodes[se.B]), goal.Point);
        while (heapCount > 0)
        {
            Pop(out int n, out float f);
            // An edge is as long as the straight line between its nodes, so keys never
            // overestimate and nothing left in the heap can beat best.
            if (f >= best) break;
            // An improved node is pushed again, not moved within the heap; its older, dearer
            // entries surface later and are skipped here.
            if (closed[n]) continue;
            closed[n] = true;
            float g = cost[n];
            if (n == ge.A || n == ge.B)
            {
                float viaGoal = g + Vector2.Distance(nodes[n], goal.Point);
                if (viaGoal < best)
                {
                    best = viaGoal;
                    bestVia = n;
                }
            }
            var at = adjacency.AsSpan(adjacencyStart[n], adjacencyStart[n + 1] - adjacencyStart[n]);
            foreach (int ei in at)
            {
                var e = edges[ei];
                // Adjacency lists closed edges too, so opening or closing a patch needs no rebuild
                // but has to be tested here.
                if (!IsPatchOpen(e.Patch)) continue;
                int m = e.Other(n);
                float gm = g + e.Length;
                if (closed[m] || gm >= cost[m]) continue;
                cost[m] = gm;
                cameFrom[m] = n;
                Push(m, gm + Vector2.Distance(nodes[m], goal.Point));
            }
        }
        if (bestVia == -1) return false;
        WriteCorners(path, start.Point, goal.Point, bestVia);
        return true;
    }

    private void Seed(int node, float g, Vector2 goal)
    {
        if (g >= cost[node]) return;
        cost[node] = g;
        cameFrom[node] = -1;
        Push(node, g + Vector2.Distance(nodes[node], goal));
    }

    private void WriteCorners(NavPath path, Vector2 start, Vector2 goal, int via)
    {
        var c = path.corners;
        c.Add(new Vector3(goal.X, 0f, goal.Y));
        // Walks back from the goal side until a seeded node, whose cameFrom is -1; a via of -2
        // skips the loop entirely.
        for (int n = via; n >= 0; n = cameFrom[n]) c.Add(new Vector3(nodes[n].X, 0f, nodes[n].Y));
        c.Add(new Vector3(start.X, 0f, start.Y));
        c.Reverse();
        // Drop repeated points and corners where the road runs straight on.
        int w = 1;
        for (int r = 1; r < c.Count; r++)
        {
            // The limit is a squared distance, so points within 0.1 m of the last kept one are
            // dropped; equal start and goal leave a single corner.
            if (Vector3.DistanceSquared(c[r], c[w - 1]) < 0.01f) continue;
            if (w >= 2 && r < c.Count - 1 && IsStraight(c[w - 2], c[w - 1], c[r]))
            {
                // Moves the last kept corner forward instead of adding one: points at 0, 10 and 20
                // m on a line become 0 and 20 while more follow.
                c[w - 1] = c[r];
                continue;
            }
            c[w++] = c[r];
        }
        c.RemoveRange(w, c.Count - w);
        path.Status = NavPathStatus.Complete;
    }

    /// <summary>
    /// A cosine of 0.9995 is a turn of about 1.8 degrees. Zero-length legs count as not straight,
    /// which also avoids dividing by zero.
    /// </summary>
    private static bool IsStraight(Vector3 a, Vector3 b, Vector3 c)
    {
        var u = b - a;
        var v = c - b;
        float lu = u.Length(), lv = v.Length();
        return lu > 0f && lv > 0f && Vector3.Dot(u, v) / (lu * lv) >= StraightCos;
    }

    private void EnsureSearchBuffers()
    {
        int n = nodes.Count;
        if (cost.Length < n)
        {
            cost = new float[n];
            cameFrom = new int[n];
            closed = new bool[n];
        }
        // A node is expanded once, so each edge causes at most two pushes, one from either end;
        // the two seeds fit in the extra four.
        int h = edges.Count * 2 + 4;
        if (heapNode.Length < h)
        {
            heapNode = new int[h];
            heapKey = new float[h];
        }
    }

    private void Push(int node, float key)
    {
        if (heapCount == heapNode.Length)
        {
            Array.Resize(ref heapNode, heapCount * 2);
            Array.Resize(ref heapKey, heapCount * 2);
        }
        int i = heapCount++;
        // Parents with a larger key slide down until the new entry's place is found; an entry at
        // index 4 has its parent at 1.
        while (i > 0)
        {
            int parent = (i - 1) / 2;
            if (heapKey[parent] <= key) break;
            heapNode[i] = heapNode[parent];
            heapKey[i] = heapKey[parent];
            i = parent;
        }
        heapNode[i] = node;
        heapKey[i] = key;
    }

    /// <summary>
    /// The heap must not be empty. The last entry refills the root's gap, sinking below smaller
    /// children so the lowest key is again at index 0.
    /// </summary>
    private void Pop(out int node, out float key)
    {
        node = heapNode[0];
        key = heapKey[0];
        int lastNode = heapNode[--heapCount];
        float lastKey = heapKey[heapCount];
        int i = 0;
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= heapCount) break;
            if (child + 1 < heapCount && heapKey[child + 1] < heapKey[child]) child++;
            if (heapKey[child] >= lastKey) break;
            heapNode[i] = heapNode[child];
            heapKey[i] = heapKey[child];
            i = child;
        }
        if (heapCount > 0)
        {
            heapNode[i] = lastNode;
            heapKey[i] = lastKey;
        }
    }
}
