namespace Quillmoor.Game.Content.Levels;

/// <summary>A fuel stop on the route; with <see cref="finish"/> it is also the level's finish ("Fuel&amp;Finish").</summary>
public sealed class FuelStationRecord : AlongRecord
{
    public bool finish;
}
