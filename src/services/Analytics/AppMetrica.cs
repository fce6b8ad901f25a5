using System.Text.Encodings.Web;
using System.Text.Json;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Analytics;

/// <summary>Desktop stand-in for the AppMetrica service: events with JSON attributes and ad revenue.</summary>
public static class AppMetrica
{
    public const string Service = "AppMetrica";

    private static AppMetricaState S => World.RunState<AppMetricaState>();
    private static JsonSerializerOptions? mapOptions { get => S.mapOptions; set => S.mapOptions = value; }

    /// <summary>An event whose attributes are JSON text, recorded exactly as given.</summary>
    public static void ReportEvent(string name, string json) => AnalyticsOutbox.Record(Service, "event", name, text: json);

    /// <summary>An event whose attributes are a map (nested maps allowed), sent as its JSON object.</summary>
    public static void ReportEvent(string name, IDictionary<string, object> attributes)
    {
        mapOptions ??= new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        AnalyticsOutbox.Record(Service, "event", name, text: JsonSerializer.Serialize(attributes, mapOptions));
    }

    public static void ReportAdRevenue(AppMetricaAdRevenue revenue) =>
        AnalyticsOutbox.Record(Service, "ad-revenue", revenue.AdType.ToString(), parameters:
        [
            new("revenue", revenue.Revenue),
            new("currency", revenue.Currency),
            new("ad_type", revenue.AdType.ToString()),
            new("ad_network", revenue.AdNetwork),
            new("ad_unit_id", revenue.AdUnitId),
            new("ad_placement_name", revenue.AdPlacementName),
        ]);
}
