using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Platform.Json;

/// <summary>
/// Plain records to and from JSON text by their public fields. Overwriting sets only the members present in
/// the text and ignores unknown ones. Outside text is parsed with size and depth limits; text that does not
/// parse, or a member whose value does not fit, leaves the record untouched and reports why.
/// </summary>
[Quillmoor.Platform.Engine.ProcessWide]
public static class JsonRecords
{
    public const int MaxChars = 256 * 1024;
    public const int MaxDepth = 32;

    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        MaxDepth = MaxDepth,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Sets the fields of <paramref name="target"/> named in <paramref name="json"/>; false (and nothing changed) when it fails.</summary>
    public static bool TryOverwrite(string? json, object target, out string error)
    {
        error = "";
        if (string.IsNullOrWhiteSpace(json))
        {
            error = "empty text";
            return false;
        }
        if (json.Length > MaxChars)
        {
            error = $"text longer than {MaxChars} characters";
            return false;
        }
        var updates = new List<(FieldInfo Field, object? Value)>();
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = MaxDepth });
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                error = "not a JSON object";
                return false;
            }
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                var f = target.GetType().GetField(p.Name, BindingFlags.Instance | BindingFlags.Public);
                if (f == null || f.IsInitOnly) continue;
                updates.Add((f, p.Value.Deserialize(f.FieldType, options)));
            }
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            error = e.Message;
            return false;
        }
        foreach (var (f, v) in updates)
        {
            if (v == null && f.FieldType.IsValueType) continue;
            f.SetValue(target, v);
        }
        return true;
    }

    public static void Overwrite(string json, object target)
    {
        if (!TryOverwrite(json, target, out var error)) throw new FormatException(error);
    }

    public static T FromJson<T>(string json) where T : new()
    {
        var t = new T();
        Overwrite(json, t);
        return t;
    }

    /// <summary>The record's public fields as JSON text.</summary>
    public static string ToJson(object record, bool indented = false) =>
        JsonSerializer.Serialize(record, record.GetType(), indented ? new JsonSerializerOptions(options) { WriteIndented = true } : options);
}
