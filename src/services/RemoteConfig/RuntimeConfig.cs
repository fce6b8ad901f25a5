using System.Text.Json;

namespace Quillmoor.Platform.RemoteConfig;

/// <summary>The fetched app configuration: each top-level key with its value as JSON text.</summary>
public sealed class RuntimeConfig
{
    private readonly Dictionary<string, string> values;

    internal RuntimeConfig(Dictionary<string, string> values) => this.values = values;

    public static RuntimeConfig Empty => new([]);

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>The JSON text of a key, or <paramref name="fallback"/> when the key is absent.</summary>
    public string GetJson(string key, string fallback = "{}") => values.GetValueOrDefault(key, fallback);

    /// <summary>Splits a configuration object into its keys; throws <see cref="JsonException"/> when it is not one.</summary>
    internal static RuntimeConfig Parse(string text, int maxDepth)
    {
        using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = maxDepth });
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the configuration is not a JSON object");
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var p in doc.RootElement.EnumerateObject()) map[p.Name] = p.Value.GetRawText();
        return new RuntimeConfig(map);
    }
}
