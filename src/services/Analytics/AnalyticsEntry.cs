using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillmoor.Platform.Analytics;

/// <summary>
/// One call the game made on an analytics service: which service and call, the event's name, and either
/// its attribute text exactly as the game sent it or its named parameters in the order given.
/// </summary>
public sealed record AnalyticsEntry(
    string Service,
    string Call,
    string Name,
    string? Text,
    IReadOnlyList<KeyValuePair<string, object?>>? Params,
    DateTime Time,
    int Frame)
{
    private static JsonWriterOptions WriterOptions => new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The attribute text, or the parameters as one JSON object when the call had no text.</summary>
    public string Payload => Text ?? ParamsJson();

    public string ParamsJson()
    {
        var buffer = new ArrayBufferWriter<byte>(128);
        using (var w = new Utf8JsonWriter(buffer, WriterOptions)) WriteParams(w);
        return System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>The entry as one JSON object in UTF-8, newline included.</summary>
    public byte[] ToJsonLine()
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        using (var w = new Utf8JsonWriter(buffer, WriterOptions))
        {
            w.WriteStartObject();
            w.WriteString("time", Time.ToString("O", CultureInfo.InvariantCulture));
            w.WriteNumber("frame", Frame);
            w.WriteString("service", Service);
            w.WriteString("call", Call);
            w.WriteString("name", Name);
            if (Text != null) w.WriteString("text", Text);
            if (Params != null)
            {
                w.WritePropertyName("params");
                WriteParams(w);
            }
            w.WriteEndObject();
        }
        var line = new byte[buffer.WrittenCount + 1];
        buffer.WrittenSpan.CopyTo(line);
        line[^1] = (byte)'\n';
        return line;
    }

    private void WriteParams(Utf8JsonWriter w)
    {
        w.WriteStartObject();
        foreach (var (key, value) in Params ?? [])
        {
            w.WritePropertyName(key);
            switch (value)
            {
                case null:
                    w.WriteNullValue();
                    break;
                case string s:
                    w.WriteStringValue(s);
                    break;
                case bool b:
                    w.WriteBooleanValue(b);
                    break;
                case double d when double.IsFinite(d):
                    w.WriteNumberValue(d);
                    break;
                case float f when float.IsFinite(f):
                    w.WriteNumberValue(f);
                    break;
                case int i:
                    w.WriteNumberValue(i);
                    break;
                case long l:
                    w.WriteNumberValue(l);
                    break;
                default:
                    w.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                    break;
            }
        }
        w.WriteEndObject();
    }
}
