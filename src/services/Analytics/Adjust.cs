namespace Quillmoor.Platform.Analytics;

/// <summary>Desktop stand-in for the Adjust attribution service: ad-revenue tracking and data-sharing settings.</summary>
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

    /// <summary>A data-sharing record: each granular option as "partner.key" in the order added.</summary>
    public static void TrackThirdPartySharing(AdjustThirdPartySharing sharing) =>
        AnalyticsOutbox.Record(Service, "third-party-sharing", sharing.IsEnabled switch { null => "unspecified", true => "enabled", false => "disabled" },
            parameters: sharing.GranularOptions.Select(o => new KeyValuePair<string, object?>(o.Partner + "." + o.Key, o.Value)).ToArray());
}
