namespace Quillmoor.Game.Content;

/// <summary>The ground: a flat square area centred on the origin, its colour, and low hills beyond its edge.</summary>
public sealed record LandscapeGround(float Size, string Colour, int Hills);
