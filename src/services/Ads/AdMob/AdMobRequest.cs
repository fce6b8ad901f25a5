namespace Quillmoor.Platform.Ads.AdMob;

/// <summary>An ad request with its network extras (name to value).</summary>
public sealed class AdMobRequest
{
    public Dictionary<string, string> Extras { get; } = new(StringComparer.Ordinal);

    public AdMobRequest AddExtra(string name, string value)
    {
        Extras[name] = value;
        return this;
    }
}
