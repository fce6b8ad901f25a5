namespace Quillmoor.Platform.Analytics;

/// <summary>An Adjust ad-revenue record: its source, the revenue with its currency, network and unit.</summary>
public sealed record AdjustAdRevenue(string Source)
{
    public double Revenue { get; private set; }
    public string Currency { get; private set; } = "";
    public string? AdRevenueNetwork { get; init; }
    public string? AdRevenueUnit { get; init; }

    public void SetRevenue(double amount, string currency)
    {
        Revenue = amount;
        Currency = currency;
    }
}
