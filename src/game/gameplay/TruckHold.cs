namespace Quillmoor.Game.Gameplay;

/// <summary>What the level holds the truck for: while any is set the truck stays asleep, whatever pause, resume or the map do.</summary>
[Flags]
public enum TruckHold
{
    None = 0,

    /// <summary>The second level's map tutorial: the truck waits until the map has been opened.</summary>
    Tutorial = 1,

    /// <summary>A cut-scene spot (hitching, loading, the drive-in, the two story scenes) is playing.</summary>
    CutScene = 2,
}
