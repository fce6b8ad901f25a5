namespace Quillmoor.Game.Monetization.Ads;

/// <summary>How wide the banner is: the screen's width, or 320 density-independent pixels.</summary>
public enum BannerWidth
{
    Full = 0,
    Half = 1,
}
