/*
 * Runs one banner through repeated loads, showing, hiding and destruction. LoadAd asks AdMobSdk
 * for a decision; success creates or reuses the placed view, shows it and queues Loaded, then
 * Paid. Events go out through AdMobSdk.Deliver, so the SDK's thread setting decides where
 * listeners run.
 */
using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Ads.AdMob;

/// <summary>
/// A banner (or medium rectangle) at a screen position. A loaded view is visible until hidden; each load
/// that reaches the screen pays once.
/// </summary>
public sealed class AdMobBannerView
{
    private PlacedAdView? view;
    private bool hidden;
    /// <summary>
    /// Number of the newest load; a result carrying an older number is dropped.
    /// </summary>
    private int loads;

    public AdMobBannerView(string adUnitId, AdMobSize size, AdMobPosition position)
    {
        AdUnitId = adUnitId;
        Size = size;
        Position = position;
    }

    public event Action? Loaded;
    public event Action<AdMobError>? LoadFailed;
    public event Action<AdMobValue>? Paid;

    public string AdUnitId { get; }
    public AdMobSize Size { get; }
    public AdMobPosition Position { get; }
    public bool IsLoaded { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>On screen now.</summary>
    public bool IsVisible => view is { Visible: true };

    public PlacedAdView? View => view;

    public void LoadAd(AdMobRequest request)
    {
        if (IsDestroyed) return;
        int load = ++loads;
        // Sizes compare by value, so any 300 by 250 size counts as "MREC".
        string format = Size == AdMobSize.MediumRectangle ? "MREC" : "Banner";
        AdMobSdk.Load(format, AdUnitId, request, error =>
        {
            // After two quick calls loads is 2, so the first result (load 1) raises no event.
            // Destroying the banner silences pending loads too.
            if (IsDestroyed || load != loads) return;
            if (error != null)
            {
                // A failed reload leaves IsLoaded and the existing view as they were, so an
                // earlier banner stays up.
                AdMobSdk.Deliver(() => LoadFailed?.Invoke(error));
                return;
            }
            IsLoaded = true;
            view ??= new PlacedAdView(AdMobSdk.Name, format, Place(Position), AdScreen.ToCanvas(Size.WidthOnScreen, Size.Height),
                spansWidth: Size.Width == AdMobSize.FullWidth);
            // A new banner shows itself as soon as it has loaded.
            hidden = false;
            view.SetVisible(true);
            AdMobSdk.Deliver(() => Loaded?.Invoke());
            // Drawn once here, before queueing, so every Paid listener gets the same value.
            var value = AdMobSdk.NextValue();
            AdMobSdk.Deliver(() => Paid?.Invoke(value));
        });
    }

    public void Show()
    {
        hidden = false;
        // Before the first successful load there is no view, so only the flag changes.
        if (IsLoaded) view?.SetVisible(true);
    }

    public void Hide()
    {
        hidden = true;
        view?.SetVisible(false);
    }

    public bool IsHidden => hidden;

    public void Destroy()
    {
        // Set for good: later LoadAd calls return at once, and dropping the view makes IsVisible
        // false.
        IsDestroyed = true;
        IsLoaded = false;
        view?.Destroy();
        view = null;
    }

    /// <summary>The anchor place of a screen position on the canvas.</summary>
    public static UiAlign Place(AdMobPosition p) => p switch
    {
        AdMobPosition.Top => UiAlign.Top,
        AdMobPosition.TopLeft => UiAlign.TopLeft,
        AdMobPosition.TopRight => UiAlign.TopRight,
        AdMobPosition.BottomLeft => UiAlign.BottomLeft,
        AdMobPosition.BottomRight => UiAlign.BottomRight,
        AdMobPosition.Center => UiAlign.Center,
        _ => UiAlign.Bottom,
    };
}
