/*
 * Turns one ad-revenue report into a single AnalyticsOutbox entry: the revenue source becomes the
 * entry's name, and the amount, currency, network and unit become its parameters.
 */
namespace Quillmoor.Platform.Analytics;

/// <summary>Desktop stand-in for the Adjust attribution service: ad-revenue tracking.</summary>
public static class Adjust
{
    public const string Service = "Adjust";

    public static void TrackAdRevenue(AdjustAdRevenue revenue) =>
        AnalyticsOutbox.Record(Service, "ad-revenue", revenue.Source, parameters:
        [
            new("revenue", revenue.Revenue),
            new("currency", revenue.Currency),
            new("ad_revenue_network", revenue.AdRevenueNetwork),
            new("ad_revenue_unit", revenue.AdRevenueUnit),
        ]);
}
