using System.Globalization;
using System.Text;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Analytics;

namespace Quillmoor.Game.Monetization.Analytics;

/// <summary>Custom game events and ad placement events for the analytics services. Main thread.</summary>
public static partial class AnalyticsManager
{
    private static StringBuilder stringBuilder = new();

    /// <summary>The placement of the full-screen ad being shown, set by every show request of the ads manager.</summary>
    public static string PlacementName
    {
        get => AdPlacement.Current;
        set => AdPlacement.Current = value;
    }

    /// <summary>Queues an AppMetrica event named after <paramref name="type"/>; it is sent at the next drain.</summary>
    public static void ReportCustomEvent(AnalyticsType type, params string[]? data)
    {
        if (IsNullOrEmpty(data)) return;
        ThreadDispatcher.Enqueue(() => AppMetrica.ReportEvent(type.ToString(), GetJsonFromParams(data!)));
    }

    /// <summary>The elements nested left to right: "a","b","c" gives {"a":{"b":"c"}}; one element gives "a".</summary>
    public static string GetJsonFromParams(string[] data)
    {
        stringBuilder.Clear();
        if (data.Length == 0) return "";
        for (int i = 0; i < data.Length - 1; i++) stringBuilder.Append("{\"").Append(data[i]).Append("\":");
        stringBuilder.Append('"').Append(data[^1]).Append('"');
        stringBuilder.Append('}', data.Length - 1);
        return stringBuilder.ToString();
    }

    /// <summary>The "Placements" event: the format's name holding the current placement name unchanged.</summary>
    public static void ReportPlacementEvent(AdNetwork network, AdFormat format) =>
        AppMetrica.ReportEvent("Placements", string.Format(CultureInfo.InvariantCulture, "{{\"{0}\":\"{1}\"}}", format, PlacementName));

    public static bool IsNullOrEmpty(string[]? data) => data == null || data.Length == 0;
}
