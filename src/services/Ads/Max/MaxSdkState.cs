/*
 * Holds the fields that MaxSdk's static properties forward to, so a new run begins with no
 * banners, no ready ads and the SDK not started.
 */
using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Ads.Max;

/// <summary>One run's state behind <see cref="MaxSdk"/>; the run's world holds it.</summary>
public sealed class MaxSdkState
{
    /// <summary>
    /// Null until first needed, then kept for the rest of the run.
    /// </summary>
    public AdSimSettings? settings;
    public Random? random;
    public string sdkKey = "";
    public MaxAdEvents Interstitial = new();
    public MaxAdEvents Rewarded = new();
    public MaxAdEvents Banner = new();
    public bool IsInitialized;
    public bool VerboseLogging;
    /// <summary>
    /// Null means the game has not said, which differs from false.
    /// </summary>
    public bool? IsAgeRestrictedUser;
    public bool? HasUserConsent;
    public IReadOnlyList<string> TestDeviceIds = [];
    public List<(string Format, string Unit, float GameTime)> Loads = [];
    public Action<MaxSdkConfiguration>? Initialized;
    public Dictionary<string, MaxBanner> banners = [];
    public HashSet<string> readyInterstitials = [];
    public HashSet<string> readyRewarded = [];
}
