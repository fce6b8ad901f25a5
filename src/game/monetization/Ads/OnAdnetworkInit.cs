namespace Quillmoor.Game.Monetization.Ads;

/// <summary>A notification that an ad network finished starting.</summary>
public delegate void OnAdnetworkInit();
