using Quillmoor.Platform.Ads.Sim;

namespace Quillmoor.Platform.Ads.Max;

/// <summary>The SDK's banner for one ad unit: a placed rectangle that refreshes by itself while refresh is on.</summary>
public sealed class MaxBanner(string unit, MaxBannerPosition position)
{
    public string Unit { get; } = unit;
    public MaxBannerPosition Position { get; } = position;
    public PlacedAdView? View { get; set; }
    public bool Wanted { get; set; }
    public bool Loaded { get; set; }
    public bool AutoRefresh { get; set; }
    public bool Destroyed { get; set; }
    public int? Width { get; set; }
    public Dictionary<string, string> Extras { get; } = [];
    public UI.UiColor Background { get; set; }

    /// <summary>On screen now.</summary>
    public bool Visible => View is { Visible: true };
}
