namespace Quillmoor.Game.Content.Levels;

/// <summary>A cut-scene or story spot on the route: "TrailerAttach", "Trailer", "CombinedTruck" or "NewTruck".</summary>
public sealed class SpotRecord : AlongRecord
{
    public string tag = "";
}
