/*
 * Checks the lines that Plan paints on a road network, as flat geometry in x and z. Net makes
 * small networks for a bend and a junction whose answers can be worked out by hand, and the last
 * test covers the shipped landscape. Cross decides whether two pieces intersect away from their
 * ends, OnAsphalt whether a point lies on some road. Pieces with HiddenBy set give way to the
 * patch it names, so the tests separate them before looking for crossings.
 */
using System.Numerics;
using Quillmoor.Game.Content;
using Land = Quillmoor.Game.Content.Landscape;
using static Quillmoor.Game.Content.RoadMarkings;

namespace Quillmoor.Game.Tests.Landscape;

public class RoadMarkingsTests
{
    /// <summary>
    /// C is the origin and the others lie 100 from it, with north at +z and east at +x. The nodes
    /// exist even when no edge uses them.
    /// </summary>
    private static RoadNetwork Net(params (string From, string To, float Width, string Patch)[] edges)
    {
        var nodes = new List<RoadNode>
        {
            new("C", 0, 0), new("N", 0, 100), new("E", 100, 0), new("S", 0, -100), new("W", -100, 0),
        };
        return new RoadNetwork(nodes, [.. edges.Select(e => new RoadEdge(e.From, e.To, e.Width, e.Patch))]);
    }

    /// <summary>Whether two pieces cross anywhere but within a line's width of their ends.</summary>
    private static bool Cross(Line p, Line q)
    {
        static float C(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
        var r = p.B - p.A;
        var s = q.B - q.A;
        float d = C(r, s);
        // Parallel pieces never count as crossing, even when they overlap. This also lets callers
        // compare a piece with itself.
        if (MathF.Abs(d) < 1e-6f) return false;
        // Solves p.A + t·r = q.A + u·s; t and u run from 0 to 1 along their pieces.
        float t = C(q.A - p.A, s) / d, u = C(q.A - p.A, r) / d;
        // The line width as a share of each length. A piece no longer than two widths has no
        // middle left and cannot cross.
        float mt = EdgeWidth / r.Length(), mu = EdgeWidth / s.Length();
        return t > mt && t < 1f - mt && u > mu && u < 1f - mu;
    }

    private static List<Line> Edges(IEnumerable<Line> lines, Func<Line, bool>? keep = null) =>
        [.. lines.Where(l => l.Kind == Kind.Edge && (keep?.Invoke(l) ?? true))];

    [Fact]
    public void A_right_angle_bend_meets_at_the_inner_corner_and_goes_round_the_outer_one()
    {
        var lines = Plan(Net(("S", "C", 8, "R"), ("C", "E", 8, "R")));
        var edges = Edges(lines);
        Assert.DoesNotContain(edges, p => edges.Any(q => Cross(p, q)));
        float inset = 4f - EdgeInset;
        // Inner corner (north-east of the south road's right line): both lines end where they cross.
        var inner = new Vector2(inset, -inset);
        // One line end comes from each road, so the count is two.
        Assert.Equal(2, edges.Count(l => Vector2.Distance(l.A, inner) < 0.01f || Vector2.Distance(l.B, inner) < 0.01f));
        // Outer side: arc pieces stay on the asphalt's round patch and join end to end.
        var arc = edges.Where(l => l.A.Length() < inset + 0.01f && l.B.Length() < inset + 0.01f && l.A.X <= 0.01f).ToList();
        // The inner corner lies inset·√2 from the node, beyond this filter's reach, so only pieces
        // round the outer side remain.
        Assert.NotEmpty(arc);
        Assert.All(arc, l => Assert.InRange(l.A.Length(), inset - 0.01f, inset + 0.01f));
    }

    [Fact]
    public void A_junction_keeps_the_through_road_line_on_its_far_side_and_closes_the_mouth_only_while_the_side_road_is_off()
    {
        var lines = Plan(Net(("W", "C", 10, "Main"), ("C", "E", 10, "Main"), ("C", "N", 8, "Side")));
        var always = Edges(lines, l => l.HiddenBy == null);
        Assert.DoesNotContain(always, p => always.Any(q => Cross(p, q)));
        // The far (south) line of the main road reaches the node from both sides.
        float far = -(5f - EdgeInset);
        // The side road goes north, so the far line is at negative z: half of width 10, less the
        // inset. One end comes from the western edge and one from the eastern.
        Assert.Equal(2, always.Count(l => l.Patch == "Main" && (Vector2.Distance(l.A, new Vector2(0, far)) < 0.01f || Vector2.Distance(l.B, new Vector2(0, far)) < 0.01f)));
        // The near line stops at the corners; the closing pieces across the mouth give way to the side road.
        var closing = lines.Where(l => l.HiddenBy == "Side").ToList();
        Assert.Contains(closing, l => l.Kind == Kind.Edge && l.Patch == "Main");
        Assert.Contains(closing, l => l.Kind == Kind.Centre && l.Patch == "Main");
        // With the side road off, Main shows its closing pieces too, so all its edge lines
        // together must not cross.
        var sideOff = Edges(lines, l => l.Patch == "Main");
        Assert.DoesNotContain(sideOff, p => sideOff.Any(q => Cross(p, q)));
    }

    [Fact]
    public void No_two_edge_lines_of_the_shipped_landscape_cross_and_every_line_lies_on_asphalt()
    {
        var land = Land.Load();
        var roads = land.Roads;
        var lines = Plan(roads);
        var open = Edges(lines, l => l.HiddenBy == null);
        for (int i = 0; i < open.Count; i++)
        {
            for (int j = i + 1; j < open.Count; j++)
            {
                // Skipping pairs whose starts are over 400 apart saves work, and counts on pieces
                // being short against that distance.
                if (Vector2.Distance(open[i].A, open[j].A) > 400f) continue;
                Assert.False(Cross(open[i], open[j]), $"{open[i]} crosses {open[j]}");
            }
        }
        foreach (var l in lines)
        {
            // Each piece is sampled at both ends and its middle.
            foreach (var p in (ReadOnlySpan<Vector2>)[l.A, l.B, (l.A + l.B) * 0.5f]) Assert.True(OnAsphalt(roads, p), $"{l} leaves the asphalt at {p}");
        }
    }

    private static bool OnAsphalt(RoadNetwork roads, Vector2 p)
    {
        foreach (var e in roads.Edges)
        {
            var a = roads.Node(e.From);
            var b = roads.Node(e.To);
            var pa = new Vector2(a.X, a.Z);
            var ab = new Vector2(b.X, b.Z) - pa;
            // The point's place along the edge, 0 at From and 1 at To. Within that span it must
            // lie no more than half the width, plus 0.01, from the centre line.
            float t = Vector2.Dot(p - pa, ab) / ab.LengthSquared();
            float half = e.Width * 0.5f + 0.01f;
            if (t >= -0.001f && t <= 1.001f && Vector2.Distance(pa + ab * Math.Clamp(t, 0f, 1f), p) <= half) return true;
            // A disc round each end fills the outer side of bends, where the point lies past the
            // end of both edges.
            if (Vector2.Distance(pa, p) <= half || Vector2.Distance(pa + ab, p) <= half) return true;
        }
        return false;
    }
}
