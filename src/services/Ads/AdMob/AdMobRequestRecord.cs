namespace Quillmoor.Platform.Ads.AdMob;

/// <summary>One load the game asked of the SDK: format, ad unit and the request's extras.</summary>
public sealed record AdMobRequestRecord(string Format, string AdUnitId, IReadOnlyDictionary<string, string> Extras);
