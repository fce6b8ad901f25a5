namespace Quillmoor.Game.Content;

/// <summary>A round patch of woodland: <see cref="Count"/> trees scattered within <see cref="Radius"/> of its centre.</summary>
public sealed record ForestArea(float X, float Z, float Radius, int Count);
