using System.Numerics;
using Quillmoor.Platform.Navigation;

namespace Quillmoor.Game.Content;

/// <summary>
/// Turns the landscape's roads into a road graph: one node per road node, one edge per road edge in its patch,
/// and for every place its paved area plus a short drive (not for traffic) from its parking pose to the road at its entrance.
/// </summary>
public static class LandscapeGraph
{
    public static RoadGraph Build(Landscape land)
    {
        var g = new RoadGraph();
        var ids = new Dictionary<string, int>();
        foreach (var n in land.Roads.Nodes) ids[n.Id] = g.AddNode(new Vector2(n.X, n.Z));
        foreach (var p in land.RoadPatches) g.AddPatch(p);
        foreach (var e in land.Roads.Edges) g.AddEdge(ids[e.From], ids[e.To], e.Width, g.PatchIndex(e.Patch));
        foreach (var name in land.PlaceNames)
        {
            var place = land.Places[name];
            g.AddArea(new Vector2(place.X - place.SizeX * 0.5f, place.Z - place.SizeZ * 0.5f),
                new Vector2(place.X + place.SizeX * 0.5f, place.Z + place.SizeZ * 0.5f));
            var road = g.Nearest(place.Entrance.Planar);
            if (!road.IsValid) continue;
            int gate = g.SplitEdge(road.Edge, place.Entrance.Planar);
            if (Vector2.Distance(g.Node(gate), place.Parking.Planar) < 1f) continue;
            int park = g.AddNode(place.Parking.Planar);
            g.AddEdge(gate, park, 6f, -1, traffic: false);
        }
        return g;
    }
}
