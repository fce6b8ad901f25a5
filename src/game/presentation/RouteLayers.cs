namespace Quillmoor.Game.Presentation;

/// <summary>Object layers that only some cameras draw.</summary>
public static class RouteLayers
{
    /// <summary>The minimap's route line: drawn by the minimap's route camera only.</summary>
    public const int Route = 8;

    /// <summary>Map-only marks (a level's whole route): drawn by the full map only.</summary>
    public const int MapOnly = 9;

    /// <summary>The inside of a truck's cab: drawn by the cab cameras only (no other camera ever sees it).</summary>
    public const int CabInside = 10;

    /// <summary>What a driving camera draws: everything but the two map layers and the cab's inside.</summary>
    public const int DrivingMask = ~((1 << Route) | (1 << MapOnly) | (1 << CabInside));

    /// <summary>What a cab camera draws: what a driving camera draws, and the cab's inside.</summary>
    public const int CabMask = DrivingMask | (1 << CabInside);
}
