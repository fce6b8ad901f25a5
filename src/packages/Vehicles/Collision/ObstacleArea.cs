namespace Quillmoor.Platform.Vehicles;

/// <summary>Where a vehicle looks for solids: a square of the ground plane, and the heights it cannot drive over.</summary>
internal readonly record struct ObstacleArea(float X0, float X1, float Z0, float Z1, float Low, float High);
