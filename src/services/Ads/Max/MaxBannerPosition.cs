namespace Quillmoor.Platform.Ads.Max;

/// <summary>Where the mediation banner sits on the screen.</summary>
public enum MaxBannerPosition
{
    TopCenter,
    BottomCenter,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Centered,
}
