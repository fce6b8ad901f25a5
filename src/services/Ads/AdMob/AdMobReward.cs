namespace Quillmoor.Platform.Ads.AdMob;

/// <summary>The reward a rewarded ad grants once watched to the end.</summary>
public sealed record AdMobReward(string Type, double Amount);
