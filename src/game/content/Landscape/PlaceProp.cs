namespace Quillmoor.Game.Content;

/// <summary>
/// One thing standing in a place: a kind the builder knows how to make ("building", "house", "shed", "tank",
/// "silo", "container", "crate", "logs", "pile", "canopy", "pump", "crane", "wall", "fence", "field", "pad",
/// "tree", "lamp"), its centre relative to the place's centre, its footprint and height, a heading in degrees
/// and a colour. Solid props are boxes the trucks collide with.
/// </summary>
public sealed record PlaceProp(string Kind, float X, float Z, float Width, float Depth, float Height, float Yaw, string Colour, bool Solid);
