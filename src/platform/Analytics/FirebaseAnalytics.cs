/*
 * Turns the collection switch and each logged event into AnalyticsOutbox entries under one service
 * name.
 */
namespace Quillmoor.Platform.Analytics;

/// <summary>Desktop stand-in for Firebase Analytics: the collection switch and events with parameters.</summary>
public static class FirebaseAnalytics
{
    public const string Service = "Firebase";

    public static bool CollectionEnabled;

    public static void SetAnalyticsCollectionEnabled(bool enabled)
    {
        CollectionEnabled = enabled;
        AnalyticsOutbox.Record(Service, "collection", enabled ? "on" : "off");
    }

    /// <summary>
    /// Copies the parameters into a new array before recording; a call without parameters records
    /// an empty array, not null.
    /// </summary>
    public static void LogEvent(string name, params FirebaseParameter[] parameters) =>
        AnalyticsOutbox.Record(Service, "event", name,
            parameters: parameters.Select(p => new KeyValuePair<string, object?>(p.Name, p.Value)).ToArray());
}
