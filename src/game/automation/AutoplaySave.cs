using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.State;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Automation;

/// <summary>
/// The saves the autopilot can start a level from: a fresh one, and saves a player carries over from earlier play
/// (little fuel, an empty tank, a returning player's progress and coins, that player's strongest truck).
/// </summary>
public static class AutoplaySave
{
    /// <summary>The kinds by the name the command line and the scripts use.</summary>
    public static IReadOnlyList<string> Kinds => ["fresh", "low-fuel", "empty-tank", "returning", "strongest"];

    /// <summary>Litres in the tank of the low-fuel save.</summary>
    public const float LowFuel = 5f;

    /// <summary>Coins of the returning player.</summary>
    public const int ReturningCoins = 40000;

    public static bool IsKind(string name) => Kinds.Contains(name);

    /// <summary>Writes the kind's keys into the save in use (a fresh save writes none); the vehicle index to start with is returned.</summary>
    public static int Prepare(string kind, int levelIndex)
    {
        switch (kind)
        {
            case "low-fuel":
                Prefs.SetFloat(PrefsHandler.fuel, LowFuel);
                return 0;
            case "empty-tank":
                Prefs.SetFloat(PrefsHandler.fuel, 0f);
                return 0;
            case "returning":
                Returning();
                return 0;
            case "strongest":
                Returning();
                return Strongest(levelIndex);
            default:
                return 0;
        }
    }

    /// <summary>Every level unlocked, coins in the bank, the map tutorial done, every truck bought, half a tank.</summary>
    private static void Returning()
    {
        Prefs.SetInt("Level", LevelContent.Levels.Count - 1);
        Prefs.SetInt(PrefsHandler.money, ReturningCoins);
        Prefs.SetInt(PrefsHandler.tutorial, 1);
        Prefs.SetInt(PrefsHandler.Howo371HP, 100);
        Prefs.SetFloat(PrefsHandler.fuel, 25f);
        foreach (var t in LevelContent.Trucks) Prefs.SetString(t.name, "true");
    }

    /// <summary>The most powerful truck the level lets the player choose: the starter truck on the first three levels, else any garage truck.</summary>
    public static int Strongest(int levelIndex)
    {
        var trucks = LevelContent.Trucks;
        if (levelIndex <= 2 || trucks.Count < 2) return 0;
        int best = 1;
        for (int i = 2; i < trucks.Count; i++)
        {
            if (trucks[i].drive.maxPower > trucks[best].drive.maxPower) best = i;
        }
        return best;
    }
}
