/*
 * Validates a deserialised LandscapeFile and builds the Landscape the rest of the game uses. Check
 * drives the pass: patches come first because edges name them, then roads, then places, whose
 * entrances are measured against those roads; water and decoration depend on no other section.
 * Each step throws on its first fault, so a Landscape is returned only when all sections passed.
 * The file name and the required places, given to the constructor, are the only state the steps
 * share.
 */
namespace Quillmoor.Game.Content;

/// <summary>One pass over a landscape file: checks each section in turn and builds the records.</summary>
internal sealed partial class Checker(string file, IReadOnlyList<string> requiredPlaces)
{
    /// <summary>
    /// Returns the exception instead of throwing it, so that callers write throw themselves and the
    /// compiler knows the checked value is not null afterwards.
    /// </summary>
    private ContentException Fault(string entry, string fault) => new(file, entry, fault);

    public Landscape Check(LandscapeFile f)
    {
        // A missing ground section is not a fault: the field defaults of GroundEntry stand in for
        // it.
        var ground = f.ground ?? new LandscapeFile.GroundEntry();
        if (ground.size < 200f) throw Fault("ground.size", $"{LandscapeRules.Num(ground.size)} m is too small (200 m at least)");
        if (!LandscapeRules.IsColour(ground.colour)) throw Fault("ground.colour", $"'{ground.colour}' is not a colour such as #8cc063");
        var patches = Patches(f.roadPatches);
        var roads = Roads(f.nodes, f.edges, patches, ground.size);
        var (places, names) = Places(f.places, roads, ground.size);
        var water = Water(f.water);
        var decoration = Decorations(f.decoration);
        // A negative number of hills is raised to 0 rather than refused.
        return new Landscape(new LandscapeGround(ground.size, ground.colour, Math.Max(0, ground.hills)), roads, patches,
            places, names, water, decoration);
    }

    /// <summary>
    /// Keeps the file's order, which LandscapeWorld uses to index its patch objects. Names are
    /// compared exactly, so two that differ only in case are two patches.
    /// </summary>
    private string[] Patches(List<string>? list)
    {
        if (list == null || list.Count == 0) throw Fault("roadPatches", "is missing or empty");
        var seen = new HashSet<string>();
        for (int i = 0; i < list.Count; i++)
        {
            if (string.IsNullOrWhiteSpace(list[i])) throw Fault($"roadPatches[{i}]", "has no name");
            if (!seen.Add(list[i])) throw Fault($"roadPatches[{i}]", $"'{list[i]}' is listed twice");
        }
        return [.. list];
    }

    /// <summary>
    /// Nodes are read before edges, so an edge may name any node wherever it stands in the list.
    /// LandscapeGraph.Build and DistanceToRoad look up edge ends in a dictionary without testing
    /// for them, and rely on the checks made here.
    /// </summary>
    private RoadNetwork Roads(List<LandscapeFile.NodeEntry>? nodes, List<LandscapeFile.EdgeEntry>? edges, string[] patches, float size)
    {
        if (nodes == null || nodes.Count < 2) throw Fault("nodes", "needs at least two road nodes");
        if (edges == null || edges.Count == 0) throw Fault("edges", "is missing or empty");
        var byId = new Dictionary<string, RoadNode>();
        var outNodes = new List<RoadNode>();
        for (int i = 0; i < nodes.Count; i++)
        {
            var n = nodes[i];
            // The label carries both index and id when there is an id, as in "nodes[3] (n7)", so
            // that an entry can be found even if its id is missing or used twice.
            string entry = $"nodes[{i}]" + (n.id == null ? "" : $" ({n.id})");
            if (string.IsNullOrWhiteSpace(n.id)) throw Fault(entry, "has no id");
            if (n.x == null || n.z == null) throw Fault(entry, "needs both x and z");
            if (MathF.Abs(n.x.Value) > size * 0.5f || MathF.Abs(n.z.Value) > size * 0.5f) throw Fault(entry, "lies outside the ground");
            var node = new RoadNode(n.id, n.x.Value, n.z.Value);
            if (!byId.TryAdd(n.id, node)) throw Fault(entry, $"id '{n.id}' is used twice");
            outNodes.Add(node);
        }
        var patchSet = new HashSet<string>(patches);
        var outEdges = new List<RoadEdge>();
        for (int i = 0; i < edges.Count; i++)
        {
            var e = edges[i];
            string entry = $"edges[{i}] ({e.from ?? "?"}-{e.to ?? "?"})";
            if (e.from == null || !byId.ContainsKey(e.from)) throw Fault(entry, $"starts at unknown node '{e.from}'");
            if (e.to == null || !byId.ContainsKey(e.to)) throw Fault(entry, $"ends at unknown node '{e.to}'");
            // Catches equal ids only; two different nodes may still share a position, which
            // DistanceToRoad allows for.
            if (e.from == e.to) throw Fault(entry, "starts and ends at the same node");
            if (!(e.width > 0f)) throw Fault(entry, $"width {LandscapeRules.Num(e.width)} is not positive");
            // An edge must belong to a listed patch, because the graph turns the patch name into
            // an index.
            if (e.patch == null || !patchSet.Contains(e.patch)) throw Fault(entry, $"unknown road patch '{e.patch}'");
            outEdges.Add(new RoadEdge(e.from, e.to, e.width, e.patch));
        }
        return new RoadNetwork(outNodes, outEdges);
    }

    /// <summary>
    /// Water is optional: a missing list gives an empty array, while a listed entry must be
    /// complete. Sizes default to 0 in WaterEntry, so leaving one out ends in the fault for sizes.
    /// </summary>
    private WaterBody[] Water(List<LandscapeFile.WaterEntry>? list)
    {
        var result = new List<WaterBody>();
        if (list == null) return [];
        for (int i = 0; i < list.Count; i++)
        {
            var w = list[i];
            string entry = $"water[{i}]" + (w.name == null ? "" : $" ({w.name})");
            if (string.IsNullOrWhiteSpace(w.name)) throw Fault(entry, "has no name");
            if (w.kind == null || !LandscapeRules.WaterKinds.Contains(w.kind)) throw Fault(entry, $"kind '{w.kind}' is not lake, river or sea");
            if (!(w.sizeX > 0f && w.sizeZ > 0f)) throw Fault(entry, "sizeX and sizeZ must be positive");
            result.Add(new WaterBody(w.name, w.kind, w.x, w.z, w.sizeX, w.sizeZ));
        }
        return [.. result];
    }

    /// <summary>
    /// A missing section gives the defaults of DecorationEntry, which mean no trees, rocks or
    /// forests. Negative counts are faults, but a negative road clearance is raised to 0.
    /// </summary>
    private Decoration Decorations(LandscapeFile.DecorationEntry? d)
    {
        d ??= new LandscapeFile.DecorationEntry();
        if (d.trees < 0 || d.roadsideTrees < 0 || d.rocks < 0) throw Fault("decoration", "tree and rock counts cannot be negative");
        var forests = new List<ForestArea>();
        // A missing forest list counts as 0 entries, so the loop body may rely on the list being
        // there.
        for (int i = 0; i < (d.forests?.Count ?? 0); i++)
        {
            var a = d.forests![i];
            if (!(a.radius > 0f) || a.count < 0) throw Fault($"decoration.forests[{i}]", "needs a positive radius and a count of 0 or more");
            forests.Add(new ForestArea(a.x, a.z, a.radius, a.count));
        }
        return new Decoration(d.seed, forests, d.trees, d.roadsideTrees, d.rocks, MathF.Max(0f, d.roadClearance));
    }
}
