namespace Quillmoor.Platform.Ads.Max;

/// <summary>What the mediation SDK tells about one ad: unit, the network that served it, revenue in US dollars, waterfall.</summary>
public sealed record MaxAdInfo(string AdUnitIdentifier, string NetworkName, double Revenue, MaxWaterfallInfo WaterfallInfo);
