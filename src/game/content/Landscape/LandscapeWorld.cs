using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Navigation;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content;

/// <summary>
/// A built landscape: its root object, one parent object per road patch and per place (levels switch these
/// on and off), the road graph for navigation and traffic (it follows the patches' activity), and the
/// ground height trucks drive on (below zero over water, so a truck that leaves the road there sinks in).
/// </summary>
public sealed class LandscapeWorld
{
    /// <summary>How far below the shore the bed of water lies for the trucks, m.</summary>
    public const float WaterBed = -1.2f;

    private readonly List<(float MinX, float MinZ, float MaxX, float MaxZ)> bridges = [];

    internal LandscapeWorld(Landscape data, SceneObject root, RoadGraph graph)
    {
        Data = data;
        Root = root;
        Graph = graph;
        AllRoadPatches = new SceneObject[data.RoadPatches.Count];
        AllPlaces = new SceneObject[data.PlaceNames.Count];
    }

    public Landscape Data { get; }

    public SceneObject Root { get; }

    /// <summary>Parent objects of the road patches, in the order of <see cref="Landscape.RoadPatches"/>.</summary>
    public SceneObject[] AllRoadPatches { get; }

    /// <summary>Parent objects of the places, in the order of <see cref="Landscape.PlaceNames"/>.</summary>
    public SceneObject[] AllPlaces { get; }

    public RoadGraph Graph { get; }

    public SunLight Sun { get; internal set; } = null!;

    /// <summary>The scenery's distance switch; point its <see cref="DetailCuller.Follow"/> at the camera that matters.</summary>
    public DetailCuller Scenery { get; internal set; } = null!;

    /// <summary>The roads' asphalt, shared by every road: the weather darkens it while the roads are wet.</summary>
    public Material? Asphalt { get; internal set; }

    public SceneObject RoadPatch(string name) => AllRoadPatches[IndexOf(Data.RoadPatches, name, "road patch")];

    public SceneObject Place(string name) => AllPlaces[IndexOf(Data.PlaceNames, name, "place")];

    /// <summary>Ground height at a world point: 0 on land and bridges, <see cref="WaterBed"/> over water.</summary>
    public float GroundHeight(float x, float z)
    {
        if (Data.WaterAt(x, z) == null) return 0f;
        foreach (var b in bridges)
        {
            if (x >= b.MinX && x <= b.MaxX && z >= b.MinZ && z <= b.MaxZ) return 0f;
        }
        return WaterBed;
    }

    /// <summary>The bridges' decks in the ground plane.</summary>
    public IReadOnlyList<(float MinX, float MinZ, float MaxX, float MaxZ)> Bridges => bridges;

    internal void AddBridge(float minX, float minZ, float maxX, float maxZ) => bridges.Add((minX, minZ, maxX, maxZ));

    private static int IndexOf(IReadOnlyList<string> names, string name, string what)
    {
        for (int i = 0; i < names.Count; i++)
        {
            if (names[i] == name) return i;
        }
        throw new KeyNotFoundException($"{Landscape.FileName} has no {what} '{name}'");
    }
}
