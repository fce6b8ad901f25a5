namespace Quillmoor.Platform.Ads.Max;

/// <summary>The waterfall an ad came through; its test name says which A/B group served it.</summary>
public sealed record MaxWaterfallInfo(string Name, string TestName);
