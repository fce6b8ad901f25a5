namespace Quillmoor.Platform.Ads.AdMob;

/// <summary>What one impression paid: micro-units of a currency.</summary>
public sealed record AdMobValue(long Value, string CurrencyCode);
