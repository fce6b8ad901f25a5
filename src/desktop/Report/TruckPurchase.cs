namespace Quillmoor.Desktop.Report;

/// <summary>When players bought one truck: how often, at which level reached, after how many minutes of play.</summary>
public sealed class TruckPurchase
{
    public List<int> Levels { get; } = [];
    public List<double> Minutes { get; } = [];
}
