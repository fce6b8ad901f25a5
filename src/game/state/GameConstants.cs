namespace Quillmoor.Game.State;

/// <summary>The player's current choices and the one-shot flags that carry a decision into the next scene. Never stored.</summary>
public static class GameConstants
{
    /// <summary>Vehicle index to drive: 0 the starter truck, garage truck k is k + 1.</summary>
    public static int slctdTruck;

    /// <summary>Level index to play, counted from 0.</summary>
    public static int slctdLvl;

    /// <summary>The player left a completed level with "next": the menu opens on the level list.</summary>
    public static bool gameplayNext;

    /// <summary>The player came back from the garage: the menu opens on the level list.</summary>
    public static bool garageBack;

    /// <summary>The fuel stop just reached is also the finish: the level completes when the fuel dialogue closes.</summary>
    public static bool compAfterFuelFill;
}
