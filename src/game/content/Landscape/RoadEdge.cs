namespace Quillmoor.Game.Content;

/// <summary>A straight stretch of two-lane road between two nodes, belonging to one road patch.</summary>
public sealed record RoadEdge(string From, string To, float Width, string Patch);
