namespace Quillmoor.Game.Monetization.Core;

/// <summary>The ad unit and format an AdMob ad was requested with; travels with its paid events.</summary>
public sealed record AdImpressionData(string AdUnit, AdFormat Format);
