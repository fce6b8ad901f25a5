using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Analytics;

/// <summary>
/// Desktop stand-in for Firebase Analytics: the dependency check, the collection switch, consent and events
/// with parameters. The check answers on a thread of its own, Available unless the setting "firebase" is
/// "unavailable".
/// </summary>
public static class FirebaseAnalytics
{
    public const string Service = "Firebase";

    /// <summary>Checks (and would fix) the SDK's dependencies; <paramref name="onDone"/> runs on another thread.</summary>
    public static Task CheckAndFixDependenciesAsync(Action<FirebaseDependencyStatus> onDone)
    {
        var status = HostInfo.Current.Setting("firebase") == "unavailable" ? FirebaseDependencyStatus.UnavailableOther : FirebaseDependencyStatus.Available;
        long ticket = Hosting.BackgroundWork.Begin();
        return Task.Run(() =>
        {
            try
            {
                Hosting.BackgroundWork.WaitTurn(ticket);
                onDone(status);
            }
            finally
            {
                Hosting.BackgroundWork.End(ticket);
            }
        });
    }

    /// <summary>Tells Firebase which kinds of consent the user gave, in the order given.</summary>
    public static void SetConsent(IReadOnlyDictionary<FirebaseConsentType, FirebaseConsentStatus> consent) =>
        AnalyticsOutbox.Record(Service, "consent", "consent",
            parameters: consent.Select(kv => new KeyValuePair<string, object?>(kv.Key.ToString(), kv.Value.ToString())).ToArray());

    private static FirebaseAnalyticsState S => World.RunState<FirebaseAnalyticsState>();
    public static bool CollectionEnabled { get => S.CollectionEnabled; set => S.CollectionEnabled = value; }

    public static void SetAnalyticsCollectionEnabled(bool enabled)
    {
        CollectionEnabled = enabled;
        AnalyticsOutbox.Record(Service, "collection", enabled ? "on" : "off");
    }

    public static void LogEvent(string name, params FirebaseParameter[] parameters) =>
        AnalyticsOutbox.Record(Service, "event", name,
            parameters: parameters.Select(p => new KeyValuePair<string, object?>(p.Name, p.Value)).ToArray());
}
