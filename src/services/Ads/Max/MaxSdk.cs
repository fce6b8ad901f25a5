using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Platform.Ads.Max;

/// <summary>
/// Desktop stand-in for the AppLovin MAX mediation SDK, addressed by ad-unit identifier. It starts only with
/// an SDK key; loads finish after a delay of real time with the configured fill rate and fail without a
/// network; every event comes on the SDK's own thread. The key is kept and never written anywhere.
/// </summary>
public static partial class MaxSdk
{
    public const string Name = "AppLovin MAX";

    private static MaxSdkState S => World.RunState<MaxSdkState>();
    private static AdSimSettings? settings { get => S.settings; set => S.settings = value; }
    private static Random? random { get => S.random; set => S.random = value; }
    private static string sdkKey { get => S.sdkKey; set => S.sdkKey = value; }

    public static MaxAdEvents Interstitial { get => S.Interstitial; set => S.Interstitial = value; }
    public static MaxAdEvents Rewarded { get => S.Rewarded; set => S.Rewarded = value; }
    public static MaxAdEvents Banner { get => S.Banner; set => S.Banner = value; }

    public static event Action<MaxSdkConfiguration>? Initialized { add => S.Initialized += value; remove => S.Initialized -= value; }

    public static bool IsInitialized { get => S.IsInitialized; set => S.IsInitialized = value; }
    public static bool VerboseLogging { get => S.VerboseLogging; set => S.VerboseLogging = value; }
    public static bool? IsAgeRestrictedUser { get => S.IsAgeRestrictedUser; set => S.IsAgeRestrictedUser = value; }
    public static bool? HasUserConsent { get => S.HasUserConsent; set => S.HasUserConsent = value; }
    public static IReadOnlyList<string> TestDeviceIds { get => S.TestDeviceIds; set => S.TestDeviceIds = value; }

    /// <summary>Loads asked for in this run, oldest first, with the game time of the request.</summary>
    public static List<(string Format, string Unit, float GameTime)> Loads { get => S.Loads; set => S.Loads = value; }

    internal static AdSimSettings Settings => settings ??= AdSimSettings.For("max");

    internal static Random Random => random ??= AdSimSettings.RandomFor("max");

    public static bool HasSdkKey => sdkKey.Length > 0;

    public static int InitializedListenerCount => S.Initialized?.GetInvocationList().Length ?? 0;

    public static void SetSdkKey(string key) => sdkKey = key ?? "";

    public static void SetVerboseLogging(bool on) => VerboseLogging = on;

    public static void SetIsAgeRestrictedUser(bool restricted) => IsAgeRestrictedUser = restricted;

    public static void SetHasUserConsent(bool consent) => HasUserConsent = consent;

    public static void SetTestDeviceAdvertisingIdentifiers(string[] ids) => TestDeviceIds = ids.ToArray();

    /// <summary>Starts the SDK; without an SDK key it never reports itself started.</summary>
    public static void InitializeSdk(string[]? adUnitIds = null)
    {
        if (!HasSdkKey)
        {
            Log.Warn("AppLovin MAX: no SDK key set; the SDK does not start");
            return;
        }
        SdkPump.Current.After(Settings.InitSeconds, () =>
        {
            IsInitialized = true;
            Post(() => S.Initialized?.Invoke(new MaxSdkConfiguration(true, "US")));
        });
    }

    internal static void Post(Action callback) => SdkPump.Current.Post(Name, callback);

    internal static MaxAdInfo NextInfo(string unit)
    {
        string[] networks = ["AppLovin", "Google AdMob", "Facebook", "Mintegral", "Pangle", "Liftoff Monetize", "ironSource"];
        var s = Settings;
        return new MaxAdInfo(unit, networks[Random.Next(networks.Length)],
            s.MinRevenue + Random.NextDouble() * (s.MaxRevenue - s.MinRevenue), new MaxWaterfallInfo("Default Waterfall", "control"));
    }

    /// <summary>Decides a load after the delay: true for an ad. Main thread.</summary>
    internal static void Decide(string format, string unit, Action<bool> decided)
    {
        Loads.Add((format, unit, Time.GameTime));
        SdkPump.Current.After(Settings.Latency, () => decided(IsInitialized && AppShell.NetworkReachable && Random.NextDouble() < Settings.Fill));
    }
}
