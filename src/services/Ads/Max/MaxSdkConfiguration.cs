namespace Quillmoor.Platform.Ads.Max;

/// <summary>What the SDK reports when it has started.</summary>
public sealed record MaxSdkConfiguration(bool IsSuccessfullyInitialized, string CountryCode);
