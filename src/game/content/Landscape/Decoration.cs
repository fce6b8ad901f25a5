namespace Quillmoor.Game.Content;

/// <summary>
/// How the scenery between the roads is scattered: woods, single trees, trees along the roads and rocks, placed from a seed so the
/// landscape looks the same in every run. Nothing is placed on roads, places or water.
/// </summary>
public sealed record Decoration(int Seed, IReadOnlyList<ForestArea> Forests, int ScatteredTrees, int RoadsideTrees, int Rocks, float RoadClearance);
