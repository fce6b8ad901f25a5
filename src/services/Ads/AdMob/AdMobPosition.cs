namespace Quillmoor.Platform.Ads.AdMob;

/// <summary>Where a banner view sits on the screen (0 to 6).</summary>
public enum AdMobPosition
{
    Top = 0,
    Bottom = 1,
    TopLeft = 2,
    TopRight = 3,
    BottomLeft = 4,
    BottomRight = 5,
    Center = 6,
}
