namespace Quillmoor.Game.Monetization.Core;

/// <summary>The ad networks; <see cref="ironSource"/> has no adapter.</summary>
public enum AdNetwork
{
    Admob = 0,
    Applovin = 1,
    ironSource = 2,
}
