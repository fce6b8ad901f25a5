using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Platform.Ads.AdMob;

/// <summary>
/// Desktop stand-in for the AdMob SDK. Start-up and loads finish after a delay of real time; a load delivers
/// an ad with the configured fill rate, and fails without a network. Callbacks come on the SDK's own thread
/// once <see cref="RaiseEventsOnMainThread"/> is off (else on the main thread, one frame later). Every load
/// is recorded in <see cref="Requests"/> with its extras.
/// </summary>
public static class AdMobSdk
{
    public const string Name = "AdMob";

    private static AdMobSdkState S => World.RunState<AdMobSdkState>();
    private static AdSimSettings? settings { get => S.settings; set => S.settings = value; }
    private static Random? random { get => S.random; set => S.random = value; }
    private static bool listening { get => S.listening; set => S.listening = value; }

    public static bool IsInitialized { get => S.IsInitialized; set => S.IsInitialized = value; }

    /// <summary>On (the SDK's default) callbacks come on the main thread; off, on the SDK's thread.</summary>
    public static bool RaiseEventsOnMainThread { get => S.RaiseEventsOnMainThread; set => S.RaiseEventsOnMainThread = value; }

    /// <summary>Pauses the app while a full-screen ad shows (only some platforms honour it; the desktop does not).</summary>
    public static bool PauseAppDuringFullScreenAds { get => S.PauseAppDuringFullScreenAds; set => S.PauseAppDuringFullScreenAds = value; }

    /// <summary>Every load asked for in this run, oldest first.</summary>
    public static List<AdMobRequestRecord> Requests { get => S.Requests; set => S.Requests = value; }

    internal static AdSimSettings Settings => settings ??= AdSimSettings.For("admob");

    private static Random Random => random ??= AdSimSettings.RandomFor("admob");

    /// <summary>Starts the SDK; <paramref name="onComplete"/> runs once it has started.</summary>
    public static void Initialize(Action onComplete)
    {
        var pump = SdkPump.Current;
        if (!listening)
        {
            listening = true;
            pump.AppPaused += paused =>
                pump.Post(Name, () => AdMobAppStateNotifier.Raise(paused ? AppState.Background : AppState.Foreground));
        }
        pump.After(Settings.InitSeconds, () =>
        {
            IsInitialized = true;
            Deliver(onComplete);
        });
    }

    /// <summary>Hands a callback to the game on the thread the SDK is set to use.</summary>
    internal static void Deliver(Action callback)
    {
        if (RaiseEventsOnMainThread) SdkPump.Current.After(0, callback);
        else SdkPump.Current.Post(Name, callback);
    }

    /// <summary>Records a load and decides it after the load delay: an error, or null for an ad. Main thread.</summary>
    internal static void Load(string format, string adUnitId, AdMobRequest request, Action<AdMobError?> decided)
    {
        Requests.Add(new AdMobRequestRecord(format, adUnitId, new Dictionary<string, string>(request.Extras)));
        SdkPump.Current.After(Settings.Latency, () =>
        {
            if (AppShell.NetworkReachable && Random.NextDouble() < Settings.Fill) decided(null);
            else decided(AppShell.NetworkReachable ? new AdMobError(3, "No fill.") : new AdMobError(2, "Network error."));
        });
    }

    /// <summary>What the next impression pays, in micro-units of the configured currency.</summary>
    internal static AdMobValue NextValue()
    {
        var s = Settings;
        double usd = s.MinRevenue + Random.NextDouble() * (s.MaxRevenue - s.MinRevenue);
        return new AdMobValue((long)Math.Round(usd * 1_000_000), HostInfo.Current.Setting("admob.currency", "USD"));
    }
}
