using Quillmoor.Platform.Ads.Sim;

namespace Quillmoor.Platform.Ads.AdMob;

/// <summary>A banner size in density-independent pixels; <see cref="FullWidth"/> as the width spans the screen.</summary>
public readonly record struct AdMobSize(int Width, int Height)
{
    public const int FullWidth = -1;

    public static AdMobSize MediumRectangle => new(300, 250);

    /// <summary>The anchored adaptive banner for a width: as high as the orientation suits.</summary>
    public static AdMobSize AnchoredAdaptive(int width, ScreenOrientation orientation) =>
        new(width, orientation == ScreenOrientation.Portrait ? 60 : 50);

    /// <summary>The width in density-independent pixels on this screen.</summary>
    public int WidthOnScreen => Width == FullWidth ? AdScreen.WidthDp : Width;
}
