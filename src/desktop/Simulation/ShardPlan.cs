namespace Quillmoor.Desktop.Simulation;

/// <summary>Which players of a population of <c>count</c> shard K of N plays: every N-th, starting at K - 1.</summary>
public static class ShardPlan
{
    public static IEnumerable<int> Players(int count, int k, int n)
    {
        for (int i = k - 1; i < count; i += n) yield return i;
    }

    /// <summary>The data folder of player <paramref name="index"/> under the simulation's output folder.</summary>
    public static string Folder(string outDir, int index) =>
        Path.Combine(outDir, "player-" + index.ToString("D5", System.Globalization.CultureInfo.InvariantCulture));
}
