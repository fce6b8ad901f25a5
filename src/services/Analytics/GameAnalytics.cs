using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Analytics;

/// <summary>Desktop stand-in for GameAnalytics: start-up, the two custom dimensions and error logs.</summary>
public static class GameAnalytics
{
    public const string Service = "GameAnalytics";

    private static GameAnalyticsState S => World.RunState<GameAnalyticsState>();
    public static bool Initialized { get => S.Initialized; set => S.Initialized = value; }

    public static void Initialize()
    {
        Initialized = true;
        AnalyticsOutbox.Record(Service, "initialize", "");
    }

    public static void SetCustomDimension01(string value) => AnalyticsOutbox.Record(Service, "dimension", "01", text: value);

    public static void SetCustomDimension02(string value) => AnalyticsOutbox.Record(Service, "dimension", "02", text: value);

    /// <summary>The log handler: a log line, its stack trace and its engine log level; errors reach the service.</summary>
    public static void HandleLog(string message, string stackTrace, LogLevel type) =>
        AnalyticsOutbox.Record(Service, "log", type.ToString(), text: message, parameters: [new("stack", stackTrace)]);

    /// <summary>Starts impression-level revenue tracking for one AdMob ad (banner view, MREC view, interstitial, rewarded).</summary>
    public static void SubscribeAdMobImpressions(string adUnitId, string format) =>
        AnalyticsOutbox.Record(Service, "impression-tracking", "AdMob", text: format + " " + adUnitId);

    /// <summary>Starts impression-level revenue tracking for the mediation SDK.</summary>
    public static void SubscribeMaxImpressions() => AnalyticsOutbox.Record(Service, "impression-tracking", "AppLovin MAX");
}
