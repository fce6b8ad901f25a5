using System.Numerics;
using Quillmoor.Platform.Ads.AdMob;
using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Monetization.Ads;

/// <summary>
/// Where the banner and the medium rectangle sit on the canvas (canvas units) with the ads manager's
/// positions, whether or not one is on screen now: the layout keeps its controls out of these places.
/// </summary>
public static class AdSlots
{
    /// <summary>Space kept between an ad and whatever is laid out beside it.</summary>
    public const float Gap = 16f;

    public static UiBounds Banner(Vector2 canvas)
    {
        var m = AdsManager.Instance;
        int widthDp = m is { BannerSize: BannerWidth.Half } ? 320 : AdScreen.WidthDp;
        var size = AdScreen.ToCanvas(widthDp, AdScreen.IsLandscape ? 50 : 60);
        // A full-width banner spans the canvas whatever width it was made at.
        if (m is not { BannerSize: BannerWidth.Half }) size.X = canvas.X;
        return Place(AdMobBannerView.Place(m?.BannerPos ?? AdMobPosition.Bottom), size, canvas);
    }

    public static UiBounds Mrec(Vector2 canvas)
    {
        var size = AdScreen.ToCanvas(AdMobSize.MediumRectangle.Width, AdMobSize.MediumRectangle.Height);
        return Place(AdMobBannerView.Place(AdsManager.Instance?.MrecPos ?? AdMobPosition.BottomLeft), size, canvas);
    }

    /// <summary>The canvas less the banner's strip (and a gap), where panels may go.</summary>
    public static UiBounds BesideBanner(Vector2 canvas)
    {
        var b = Banner(canvas);
        bool top = b.Y + b.Height * 0.5f < canvas.Y * 0.5f;
        return top
            ? new UiBounds(0f, b.Bottom + Gap, canvas.X, Math.Max(0f, canvas.Y - b.Bottom - Gap))
            : new UiBounds(0f, 0f, canvas.X, Math.Max(0f, b.Y - Gap));
    }

    private static UiBounds Place(UiAlign place, Vector2 size, Vector2 canvas)
    {
        var a = place.Fraction();
        return new UiBounds((canvas.X - size.X) * a.X, (canvas.Y - size.Y) * a.Y, size.X, size.Y);
    }
}
