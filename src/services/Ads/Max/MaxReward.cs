namespace Quillmoor.Platform.Ads.Max;

/// <summary>The reward granted by a rewarded ad watched to the end.</summary>
public sealed record MaxReward(string Label, int Amount);
