namespace Quillmoor.Game.Presentation;

/// <summary>Object layers that only some cameras draw.</summary>
public static class RouteLayers
{
    /// <summary>The minimap's route line: drawn by the minimap's route camera only.</summary>
    public const int Route = 8;

    /// <summary>Map-only marks (a level's whole route): drawn by the full map only.</summary>
    public const int MapOnly = 9;

    /// <summary>What a driving camera draws: everything but the two map layers.</summary>
    public const int DrivingMask = ~((1 << Route) | (1 << MapOnly));
}
