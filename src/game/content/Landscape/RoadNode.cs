namespace Quillmoor.Game.Content;

/// <summary>A point of the road network: a bend, a junction or a road's end.</summary>
public sealed record RoadNode(string Id, float X, float Z);
