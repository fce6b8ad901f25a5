namespace Quillmoor.Desktop.Report;

/// <summary>What players did with one level: starts, finishes, fails by reason, restarts, revives and exits.</summary>
public sealed class LevelRow
{
    public int Started { get; set; }
    public int Completed { get; set; }
    public int Restarts { get; set; }
    public int Revives { get; set; }
    public int Exits { get; set; }
    public SortedDictionary<string, int> Failed { get; } = new(StringComparer.Ordinal);
    public int FailedTotal => Failed.Values.Sum();
}
