using System.Numerics;
using System.Runtime.CompilerServices;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Content;

/// <summary>
/// Where the painted lines of a road network go, in the ground plane (x, z). Each road's two edge lines run
/// parallel to its centre, <see cref="EdgeInset"/> inside the asphalt, and at every node they are cut to meet
/// the line of the next road round that node: on the inside of a bend and between the roads of a junction
/// at the point where the two lines cross, on the outside of a bend along an arc round the node, and straight
/// on across a junction's far side. Centre lines stop where the junction's corners begin. Where a road joins
/// another patch's road, the pieces that close the other road's line across its mouth are marked with the
/// joining patch, so they show only while that patch is switched off. The plan of a network is made once per
/// process (<see cref="PlanOf"/>); treat it as read-only.
/// </summary>
[ProcessWide]
public static class RoadMarkings
{
    private static readonly ConditionalWeakTable<RoadNetwork, Lazy<List<Line>>> plans = [];

    /// <summary>How far inside the asphalt's edge an edge line runs, m.</summary>
    public const float EdgeInset = 0.45f;

    public const float EdgeWidth = 0.16f;

    public const float CentreWidth = 0.2f;

    /// <summary>Arc pieces on the outside of a bend are at most this many degrees each.</summary>
    private const float ArcStep = 12f;

    public enum Kind
    {
        Edge,
        Centre,
    }

    /// <summary>One straight piece of paint from <see cref="A"/> to <see cref="B"/>; <see cref="HiddenBy"/> names the patch whose road it gives way to.</summary>
    public readonly record struct Line(string Patch, Kind Kind, Vector2 A, Vector2 B, float RoadWidth, string? HiddenBy = null);

    private readonly record struct End(RoadEdge Edge, Vector2 Dir, float Inset, float Angle);

    /// <summary>Trims at one end of a road: along the road from the node, for its left (counter-clockwise) line, its right line and its centre.</summary>
    private record struct Cut(float Left, float Right, float Centre);

    /// <summary>The plan of <paramref name="roads"/>, made on first use (on any thread; a second caller waits for it) and kept while the network lives.</summary>
    public static IReadOnlyList<Line> PlanOf(RoadNetwork roads) => plans.GetValue(roads, r => new Lazy<List<Line>>(() => Plan(r))).Value;

    public static List<Line> Plan(RoadNetwork roads)
    {
        var pos = new Dictionary<string, Vector2>();
        foreach (var n in roads.Nodes) pos[n.Id] = new Vector2(n.X, n.Z);
        var atNode = new Dictionary<string, List<End>>();
        foreach (var e in roads.Edges)
        {
            Add(atNode, e.From, e, pos[e.To] - pos[e.From]);
            Add(atNode, e.To, e, pos[e.From] - pos[e.To]);
        }
        foreach (var list in atNode.Values) list.Sort((p, q) => p.Angle.CompareTo(q.Angle));

        var lines = new List<Line>();
        var cuts = new Dictionary<(RoadEdge, string), Cut>();
        foreach (var (id, ends) in atNode)
        {
            var node = pos[id];
            Cuts(node, ends, cuts, id, lines, hiddenBy: null);
            // Without each joining patch's roads, the other roads' lines would run on across its mouth.
            foreach (var patch in ends.Select(x => x.Edge.Patch).Distinct().ToList())
            {
                var others = ends.Where(x => x.Edge.Patch != patch).ToList();
                if (others.Count == ends.Count || others.Count == 0) continue;
                var closed = new Dictionary<(RoadEdge, string), Cut>();
                var arcs = new List<Line>();
                Cuts(node, others, closed, id, arcs, hiddenBy: patch);
                var openArcs = lines.Where(l => l.HiddenBy == null && Near(l.A, node, 12f)).ToList();
                foreach (var a in arcs)
                {
                    if (!openArcs.Any(o => Same(o, a))) lines.Add(a);
                }
                foreach (var x in others)
                {
                    var open = cuts[(x.Edge, id)];
                    var shut = closed[(x.Edge, id)];
                    Closing(lines, node, x, open.Left, shut.Left, +1f, patch);
                    Closing(lines, node, x, open.Right, shut.Right, -1f, patch);
                    if (shut.Centre < open.Centre - 0.01f)
                    {
                        lines.Add(new Line(x.Edge.Patch, Kind.Centre, node + x.Dir * shut.Centre, node + x.Dir * open.Centre, x.Edge.Width, patch));
                    }
                }
            }
        }

        foreach (var e in roads.Edges)
        {
            var a = pos[e.From];
            var b = pos[e.To];
            var dir = Vector2.Normalize(b - a);
            var left = Left(dir);
            float inset = e.Width * 0.5f - EdgeInset;
            var ca = cuts[(e, e.From)];
            var cb = cuts[(e, e.To)];
            // The left line seen from a is the right line seen from b.
            Piece(lines, e, dir, Kind.Edge, a + left * inset + dir * ca.Left, b + left * inset - dir * cb.Right);
            Piece(lines, e, dir, Kind.Edge, a - left * inset + dir * ca.Right, b - left * inset - dir * cb.Left);
            Piece(lines, e, dir, Kind.Centre, a + dir * ca.Centre, b - dir * cb.Centre);
        }
        return lines;
    }

    private static void Add(Dictionary<string, List<End>> atNode, string id, RoadEdge e, Vector2 d)
    {
        if (!atNode.TryGetValue(id, out var list)) atNode[id] = list = [];
        var dir = Vector2.Normalize(d);
        list.Add(new End(e, dir, e.Width * 0.5f - EdgeInset, MathF.Atan2(dir.Y, dir.X)));
    }

    /// <summary>The left of a direction: a quarter turn counter-clockwise in the (x, z) plane.</summary>
    private static Vector2 Left(Vector2 d) => new(-d.Y, d.X);

    /// <summary>
    /// Cuts every road end at a node against its neighbours round the node, and adds the arcs on the outside of
    /// bends. A road alone at a node (a dead end) runs to the node.
    /// </summary>
    private static void Cuts(Vector2 node, List<End> ends, Dictionary<(RoadEdge, string), Cut> into, string id, List<Line> arcs, string? hiddenBy)
    {
        int n = ends.Count;
        var cut = new Cut[n];
        for (int i = 0; i < n && n > 1; i++)
        {
            int j = (i + 1) % n;
            var p = ends[i];
            var q = ends[j];
            float gap = q.Angle - p.Angle;
            if (j == 0) gap += MathF.Tau;
            // p's left line and q's right line face each other across the gap.
            var pl = Left(p.Dir) * p.Inset;
            var qr = -Left(q.Dir) * q.Inset;
            if (gap < MathF.PI - 0.02f)
            {
                // Solve node + pl + p.Dir·s = node + qr + q.Dir·t.
                float det = Cross(p.Dir, -q.Dir);
                var rhs = qr - pl;
                float s = Cross(rhs, -q.Dir) / det;
                float t = Cross(p.Dir, rhs) / det;
                cut[i].Left = MathF.Max(cut[i].Left, MathF.Max(0f, s));
                cut[j].Right = MathF.Max(cut[j].Right, MathF.Max(0f, t));
            }
            else if (gap > MathF.PI + 0.02f)
            {
                Arc(arcs, node, p, q, gap, hiddenBy);
            }
        }
        for (int i = 0; i < n; i++)
        {
            var c = cut[i];
            // Beyond a junction's corners the centre line stops; through a bend it runs to the node.
            c.Centre = n >= 3 ? MathF.Max(c.Left, c.Right) : 0f;
            into[(ends[i].Edge, id)] = c;
        }
    }

    /// <summary>Round the outside of a bend, from p's left line to q's right line, centred on the node.</summary>
    private static void Arc(List<Line> arcs, Vector2 node, End p, End q, float gap, string? hiddenBy)
    {
        float sweep = gap - MathF.PI;
        int steps = Math.Max(1, (int)MathF.Ceiling(sweep * (180f / MathF.PI) / ArcStep));
        float start = p.Angle + MathF.PI / 2f;
        var prev = node + new Vector2(MathF.Cos(start), MathF.Sin(start)) * p.Inset;
        for (int k = 1; k <= steps; k++)
        {
            float f = k / (float)steps;
            float a = start + sweep * f;
            float r = p.Inset + (q.Inset - p.Inset) * f;
            var next = node + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            arcs.Add(new Line(p.Edge.Patch, Kind.Edge, prev, next, p.Edge.Width, hiddenBy));
            prev = next;
        }
    }

    /// <summary>The piece of a line between its cut with the joining road and its cut without it.</summary>
    private static void Closing(List<Line> lines, Vector2 node, End x, float open, float shut, float side, string patch)
    {
        if (shut >= open - 0.01f) return;
        var off = Left(x.Dir) * (x.Inset * side);
        lines.Add(new Line(x.Edge.Patch, Kind.Edge, node + off + x.Dir * shut, node + off + x.Dir * open, x.Edge.Width, patch));
    }

    private static void Piece(List<Line> lines, RoadEdge e, Vector2 dir, Kind kind, Vector2 a, Vector2 b)
    {
        // Cuts from both ends that overlap leave no line (a stretch shorter than its junctions' corners).
        if (Vector2.Dot(b - a, dir) < 0.5f) return;
        lines.Add(new Line(e.Patch, kind, a, b, e.Width));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static bool Near(Vector2 a, Vector2 b, float d) => Vector2.DistanceSquared(a, b) <= d * d;

    private static bool Same(Line a, Line b) => Near(a.A, b.A, 0.01f) && Near(a.B, b.B, 0.01f);
}
