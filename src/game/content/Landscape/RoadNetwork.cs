namespace Quillmoor.Game.Content;

/// <summary>The roads as a graph: nodes by id and the edges between them.</summary>
public sealed record RoadNetwork(IReadOnlyList<RoadNode> Nodes, IReadOnlyList<RoadEdge> Edges)
{
    public RoadNode Node(string id)
    {
        foreach (var n in Nodes)
        {
            if (n.Id == id) return n;
        }
        throw new KeyNotFoundException($"no road node '{id}'");
    }
}
