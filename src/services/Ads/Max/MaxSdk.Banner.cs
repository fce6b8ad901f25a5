/*
 * Runs a banner's load and refresh cycle for each ad unit. CreateBanner starts a load; after the
 * delay its outcome updates the banner and its view on the main thread, posts the game's events to
 * the SDK's thread and sets a timer for the next load. The other public setters go through With,
 * so they do nothing for a unit with no banner.
 */
using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Ads.Max;

public static partial class MaxSdk
{
    private static Dictionary<string, MaxBanner> banners => S.banners;

    /// <summary>The banner of a unit, or null when none was created (for tests and the renderer).</summary>
    public static MaxBanner? BannerOf(string adUnitId) => banners.GetValueOrDefault(adUnitId);

    /// <summary>Creates a hidden banner and starts its first load.</summary>
    public static void CreateBanner(string adUnitId, MaxBannerPosition position)
    {
        if (banners.TryGetValue(adUnitId, out var old)) old.View?.Destroy();
        var b = new MaxBanner(adUnitId, position);
        banners[adUnitId] = b;
        LoadBanner(b);
    }

    /// <summary>
    /// Sets only a flag, which is read when the timer set after a load fires; it must be on by then
    /// for the cycle to go on.
    /// </summary>
    public static void StartBannerAutoRefresh(string adUnitId) => With(adUnitId, b => b.AutoRefresh = true);

    public static void StopBannerAutoRefresh(string adUnitId) => With(adUnitId, b => b.AutoRefresh = false);

    public static void SetBannerExtraParameter(string adUnitId, string key, string value) => With(adUnitId, b => b.Extras[key] = value);

    public static void SetBannerBackgroundColor(string adUnitId, UiColor color) => With(adUnitId, b =>
    {
        b.Background = color;
        b.View?.SetColor(color);
    });

    public static void SetBannerWidth(string adUnitId, int widthDp) => With(adUnitId, b =>
    {
        b.Width = widthDp;
        b.View?.Resize(BannerSize(b));
    });

    public static void ShowBanner(string adUnitId) => With(adUnitId, b =>
    {
        // Kept even when nothing has loaded yet, so that a later fill puts the banner on screen.
        b.Wanted = true;
        b.View?.SetVisible(b.Loaded);
    });

    public static void HideBanner(string adUnitId) => With(adUnitId, b =>
    {
        b.Wanted = false;
        b.View?.SetVisible(false);
    });

    public static void DestroyBanner(string adUnitId) => With(adUnitId, b =>
    {
        // A pending load or refresh timer holds the banner object itself, so removing it from the
        // dictionary would not stop them; this flag does.
        b.Destroyed = true;
        b.View?.Destroy();
        banners.Remove(adUnitId);
    });

    private static void With(string unit, Action<MaxBanner> act)
    {
        if (banners.TryGetValue(unit, out var b) && !b.Destroyed) act(b);
    }

    private static void LoadBanner(MaxBanner b)
    {
        Decide("Banner", b.Unit, filled =>
        {
            if (b.Destroyed) return;
            var info = NextInfo(b.Unit);
            if (filled)
            {
                b.Loaded = true;
                // Made at the first fill and reused by later ones; with no width set by then, the
                // view spans the window.
                b.View ??= new PlacedAdView(Name, "Banner", Place(b.Position), BannerSize(b), spansWidth: b.Width == null);
                b.View.SetVisible(b.Wanted);
                Post(() => Banner.RaiseLoaded(b.Unit, info));
                Post(() => Banner.RaiseRevenuePaid(b.Unit, info));
            }
            else
            {
                b.Loaded = false;
                b.View?.SetVisible(false);
                Post(() => Banner.RaiseLoadFailed(b.Unit, new MaxError(204, "No Fill")));
            }
            // The SDK keeps refreshing on its own while refresh is on.
            SdkPump.Current.After(filled ? Settings.BannerRefreshSeconds : Math.Max(1, Settings.BannerRefreshSeconds / 3), () =>
            {
                // With the default interval of 30 s this runs 30 s after a fill, but 10 s after a
                // failed load.
                if (!b.Destroyed && b.AutoRefresh) LoadBanner(b);
            });
        });
    }

    /// <summary>
    /// A width of 320 gives 384 by 60 canvas units, at 1.2 units per dp.
    /// </summary>
    private static System.Numerics.Vector2 BannerSize(MaxBanner b) => AdScreen.ToCanvas(b.Width ?? AdScreen.WidthDp, 50);

    private static UiAlign Place(MaxBannerPosition p) => p switch
    {
        MaxBannerPosition.TopCenter => UiAlign.Top,
        MaxBannerPosition.TopLeft => UiAlign.TopLeft,
        MaxBannerPosition.TopRight => UiAlign.TopRight,
        MaxBannerPosition.BottomLeft => UiAlign.BottomLeft,
        MaxBannerPosition.BottomRight => UiAlign.BottomRight,
        MaxBannerPosition.Centered => UiAlign.Center,
        _ => UiAlign.Bottom,
    };
}
