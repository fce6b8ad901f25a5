namespace Quillmoor.Game.Content.Levels;

/// <summary>
/// One level as a designer writes it. Places are the landscape's by name; spots along the way are given as a
/// share (0..1) of the route's length from the spawn point.
/// </summary>
public sealed class LevelRecord
{
    public string objective = "";
    public bool combinedTruck;
    public bool trailerTruck;
    public bool isCabinOnly;
    public bool isTimber1 = true;
    public bool isTimber2 = true;
    public bool isOilTanker;
    public bool noProps;
    public bool isStaticProps;
    public int propIndex;

    /// <summary>The place whose parking pose is the spawn point.</summary>
    public string spawn = "";

    /// <summary>Route destinations in order, by place; the last one is the level's end.</summary>
    public List<string> lvlEndPoints = [];

    public List<AlongRecord> checkpoints = [];
    public List<FuelStationRecord> fuelStations = [];

    /// <summary>"Finish" or "RepairFinish"; the finish stands at the entrance of the last end point.</summary>
    public string finish = "Finish";

    /// <summary>Trailer levels: where the trailer waits ("spawn": hitched behind the truck, or a place's name).</summary>
    public string trailerAt = "spawn";

    public List<SpotRecord> spots = [];

    /// <summary>Drive-through truck washes on the route: the exhaust is hidden while the truck is inside.</summary>
    public List<AlongRecord> truckWashes = [];
    public List<string> lvlRoadPatches = [];
    public List<string> lvlPlaces = [];

    /// <summary>Traffic cars around the truck; 0 for none.</summary>
    public int traffic;
}
