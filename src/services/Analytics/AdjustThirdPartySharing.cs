namespace Quillmoor.Platform.Analytics;

/// <summary>An Adjust data-sharing record: the sharing switch (null leaves it unspecified) and granular options per partner.</summary>
public sealed class AdjustThirdPartySharing(bool? isEnabled)
{
    private readonly List<(string Partner, string Key, string Value)> options = [];

    public bool? IsEnabled { get; } = isEnabled;

    public IReadOnlyList<(string Partner, string Key, string Value)> GranularOptions => options;

    public void AddGranularOption(string partnerName, string key, string value) => options.Add((partnerName, key, value));
}
