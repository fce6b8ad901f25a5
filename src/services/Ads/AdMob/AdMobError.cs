namespace Quillmoor.Platform.Ads.AdMob;

/// <summary>Why a load or a show failed.</summary>
public sealed record AdMobError(int Code, string Message);
