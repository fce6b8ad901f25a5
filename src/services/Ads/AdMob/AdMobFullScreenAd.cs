using Quillmoor.Platform.Ads.Sim;

namespace Quillmoor.Platform.Ads.AdMob;

/// <summary>
/// A loaded full-screen ad: shown once, as an overlay. Showing reports opened, the impression and what it
/// paid; closing reports closed; a destroyed or already shown ad cannot be shown and reports a failure.
/// </summary>
public abstract class AdMobFullScreenAd
{
    private readonly string format;
    private readonly double seconds;
    private readonly bool rewarded;
    private bool shown;

    protected AdMobFullScreenAd(string adUnitId, string format, double seconds, bool rewarded)
    {
        AdUnitId = adUnitId;
        this.format = format;
        this.seconds = seconds;
        this.rewarded = rewarded;
    }

    public event Action<AdMobValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Opened;
    public event Action? Closed;
    public event Action<AdMobError>? FailedToShow;

    public string AdUnitId { get; }

    public bool IsDestroyed { get; private set; }

    public bool CanShowAd() => !IsDestroyed && !shown;

    public void Destroy() => IsDestroyed = true;

    protected void ShowOverlay(Action<AdMobReward>? onReward)
    {
        if (!CanShowAd())
        {
            var error = new AdMobError(1, IsDestroyed ? "The ad was destroyed." : "The ad has already been shown.");
            AdMobSdk.Deliver(() => FailedToShow?.Invoke(error));
            return;
        }
        shown = true;
        var view = FullScreenAdView.Show(AdMobSdk.Name, format, seconds, rewarded);
        var value = AdMobSdk.NextValue();
        AdMobSdk.Deliver(() => Opened?.Invoke());
        AdMobSdk.Deliver(() => ImpressionRecorded?.Invoke());
        AdMobSdk.Deliver(() => Paid?.Invoke(value));
        if (onReward != null) view.OnEarned = () => AdMobSdk.Deliver(() => onReward(new AdMobReward("reward", 1)));
        view.OnClosed = () => AdMobSdk.Deliver(() => Closed?.Invoke());
    }

    /// <summary>Loads one ad of a kind and hands it (or the error) to <paramref name="callback"/>.</summary>
    protected static void LoadAd<T>(string format, string adUnitId, AdMobRequest request, Func<T> make, Action<T?, AdMobError?> callback)
        where T : AdMobFullScreenAd
    {
        AdMobSdk.Load(format, adUnitId, request, error =>
        {
            if (error != null)
            {
                AdMobSdk.Deliver(() => callback(null, error));
                return;
            }
            var ad = make();
            AdMobSdk.Deliver(() => callback(ad, null));
        });
    }
}
