/*
 * Builds the road surfaces and their painted lines from the landscape's road nodes and edges.
 * Roads makes one object per patch, lays a Stretch for each of its edges, rounds off the nodes
 * where roads meet, and places the lines with Marking once all patches exist. Junctions works out
 * the node lookup, degrees and widths in the form Roads uses. The patch objects stored in the
 * world are needed later by the bridges.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content;

public static partial class LandscapeBuilder
{
    /// <summary>
    /// The three tops are stacked, verge 0.05, asphalt 0.08 and paint 0.1, so each layer shows over
    /// the one below.
    /// </summary>
    private const float RoadTop = 0.08f;
    private const float VergeTop = 0.05f;
    private const float MarkTop = 0.1f;

    /// <summary>The road nodes by id, how many roads meet at each, and the widest road at each.</summary>
    internal static (Dictionary<string, RoadNode> Nodes, Dictionary<string, int> Degree, Dictionary<string, float> Widest) Junctions(Landscape land)
    {
        var nodes = new Dictionary<string, RoadNode>();
        foreach (var n in land.Roads.Nodes) nodes[n.Id] = n;
        var degree = new Dictionary<string, int>();
        var widest = new Dictionary<string, float>();
        foreach (var e in land.Roads.Edges)
        {
            foreach (var id in (ReadOnlySpan<string>)[e.From, e.To])
            {
                // Counts edge ends over all patches; a missing id starts from 0. Roads 8 and 12 m
                // wide meeting at a node give it degree 2 and widest 12.
                degree[id] = degree.GetValueOrDefault(id) + 1;
                widest[id] = MathF.Max(widest.GetValueOrDefault(id), e.Width);
            }
        }
        return (nodes, degree, widest);
    }

    /// <summary>
    /// Each patch under its own parent: verges and asphalt per edge, a round patch of asphalt at each of its
    /// nodes, and the painted lines, cut to meet at bends and junctions.
    /// </summary>
    private static void Roads(Landscape land, LandscapeWorld world, LandscapePalette palette)
    {
        var roads = new SceneObject("Roads", world.Root);
        var (nodes, degree, widest) = LandscapePlans.Of(land).Junctions;
        var links = new Dictionary<string, RoadPatchLink>();
        for (int p = 0; p < land.RoadPatches.Count; p++)
        {
            string name = land.RoadPatches[p];
            var patch = new SceneObject(name, roads);
            var link = patch.AddComponent<RoadPatchLink>();
            link.Graph = world.Graph;
            link.Patch = world.Graph.PatchIndex(name);
            links[name] = link;
            world.AllRoadPatches[p] = patch;
            // A set, so a node is paved once per patch however many edges share it; a node shared
            // by two patches gets discs under both.
            var joints = new HashSet<string>();
            foreach (var e in land.Roads.Edges)
            {
                if (e.Patch != name) continue;
                var a = nodes[e.From];
                var b = nodes[e.To];
                Stretch(patch, palette, new Vector2(a.X, a.Z), new Vector2(b.X, b.Z), e.Width);
                joints.Add(e.From);
                joints.Add(e.To);
            }
            foreach (var id in joints)
            {
                // A dead end keeps its square end. The degree counts other patches too, so a road
                // that goes on in another patch is still rounded.
                if (degree[id] < 2) continue;
                var n = nodes[id];
                float w = widest[id];
                Part(patch, "Junction", PrimitiveShape.Cylinder, palette.Asphalt, new Vector3(n.X, RoadTop * 0.5f, n.Z), new Vector3(w, RoadTop, w));
                Part(patch, "JunctionVerge", PrimitiveShape.Cylinder, palette.Verge, new Vector3(n.X, VergeTop * 0.5f, n.Z), new Vector3(w + 3f, VergeTop, w + 3f));
            }
        }
        // Runs after the patch loop because a line may be hidden by a patch other than its own. An
        // unknown HiddenBy is ignored, while an unknown line.Patch throws.
        foreach (var line in RoadMarkings.PlanOf(land.Roads))
        {
            var o = Marking(links[line.Patch].Owner, palette, line);
            if (line.HiddenBy != null && links.TryGetValue(line.HiddenBy, out var by)) by.Covers.Add(o);
        }
    }

    /// <summary>One straight stretch of verge and asphalt.</summary>
    private static void Stretch(SceneObject patch, LandscapePalette palette, Vector2 a, Vector2 b, float width)
    {
        var d = b - a;
        float len = d.Length();
        // The two ends must differ: a length of zero makes the direction NaN.
        var dir = d / len;
        // Atan2 takes x before z, so yaw 0 points along +z, where the boxes have their length; a
        // road along +x gets 90.
        float yaw = MathF.Atan2(dir.X, dir.Y) * MathX.Rad2Deg;
        var mid = (a + b) * 0.5f;
        var road = new SceneObject("Road", patch) { LocalPosition = new Vector3(mid.X, 0f, mid.Y), LocalEulerAngles = new Vector3(0f, yaw, 0f) };
        Part(road, "Verge", PrimitiveShape.Box, palette.Verge, new Vector3(0f, VergeTop * 0.5f, 0f), new Vector3(width + 3f, VergeTop, len));
        Part(road, "Asphalt", PrimitiveShape.Box, palette.Asphalt, new Vector3(0f, RoadTop * 0.5f, 0f), new Vector3(width, RoadTop, len));
    }

    /// <summary>A painted line as a thin box, a little longer than its piece so that pieces meeting at a corner close it.</summary>
    private static SceneObject Marking(SceneObject patch, LandscapePalette palette, RoadMarkings.Line line)
    {
        bool edge = line.Kind == RoadMarkings.Kind.Edge;
        float width = edge ? RoadMarkings.EdgeWidth : RoadMarkings.CentreWidth;
        var d = line.B - line.A;
        // The box is centred, so an edge line grows by half its width at each end; centre lines
        // keep their length.
        float len = d.Length() + (edge ? width : 0f);
        var mid = (line.A + line.B) * 0.5f;
        float yaw = MathF.Atan2(d.X, d.Y) * MathX.Rad2Deg;
        var mat = edge || line.RoadWidth < 9f ? palette.Paint : palette.CentreLine;
        float markY = (RoadTop + MarkTop) * 0.5f, markH = MarkTop - RoadTop;
        return Part(patch, edge ? "EdgeLine" : "CentreLine", PrimitiveShape.Box, mat, new Vector3(mid.X, markY, mid.Y), new Vector3(width, markH, len), yaw);
    }
}
