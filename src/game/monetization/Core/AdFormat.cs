namespace Quillmoor.Game.Monetization.Core;

/// <summary>The kinds of ad; <see cref="RewardedInt"/> is an interstitial shown in place of a rewarded ad.</summary>
public enum AdFormat
{
    Banner = 0,
    MREC = 1,
    Interstitial = 2,
    Rewarded = 3,
    AppOpen = 4,
    NativeAd = 5,
    RewardedInt = 6,
}
