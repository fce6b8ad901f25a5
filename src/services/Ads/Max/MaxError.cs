namespace Quillmoor.Platform.Ads.Max;

/// <summary>Why a load failed.</summary>
public sealed record MaxError(int Code, string Message);
