namespace Quillmoor.Platform.Analytics;

/// <summary>An AppMetrica ad-revenue record; fields the game leaves empty stay null.</summary>
public sealed record AppMetricaAdRevenue(double Revenue, string Currency)
{
    public AppMetricaAdType AdType { get; init; } = AppMetricaAdType.Other;
    public string? AdNetwork { get; init; }
    public string? AdUnitId { get; init; }
    public string? AdPlacementName { get; init; }
}
