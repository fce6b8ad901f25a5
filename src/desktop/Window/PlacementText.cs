using System.Text;
using System.Text.Json;

namespace Quillmoor.Desktop.Window;

/// <summary>
/// Reads <c>window.json</c> as the game writes it (one object of the placement's members, numbers, nulls and
/// booleans) with the bare JSON reader, which is quick to start: the serializer's first use costs a window's
/// opening tens of milliseconds. Anything else (another member, a duplicate, a string, a comment, damage) is
/// left to the serializer, so what it accepts and how it reports a fault stay the serializer's.
/// </summary>
internal static class PlacementText
{
    /// <summary>The placement in <paramref name="text"/>, or null when it is not plainly the game's own shape.</summary>
    public static WindowPlacement? TryRead(string text)
    {
        try
        {
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return null;
            // As the serializer sets init-only members: one the text leaves out is zero, not the record's default.
            var p = new WindowPlacement { Width = 0, Height = 0 };
            int seen = 0;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                int member = Member(ref reader);
                if (member < 0 || (seen & (1 << member)) != 0 || !reader.Read()) return null;
                seen |= 1 << member;
                if (Value(ref reader, member, p) is not { } next) return null;
                p = next;
            }
            if (reader.TokenType != JsonTokenType.EndObject || reader.Read()) return null;
            return p;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static int Member(ref Utf8JsonReader r) =>
        r.ValueTextEquals("Width"u8) ? 0 : r.ValueTextEquals("Height"u8) ? 1 : r.ValueTextEquals("X"u8) ? 2
        : r.ValueTextEquals("Y"u8) ? 3 : r.ValueTextEquals("FullScreen"u8) ? 4 : -1;

    private static WindowPlacement? Value(ref Utf8JsonReader r, int member, WindowPlacement p)
    {
        if (member == 4)
        {
            return r.TokenType switch
            {
                JsonTokenType.True => p with { FullScreen = true },
                JsonTokenType.False => p with { FullScreen = false },
                _ => null,
            };
        }
        int? n;
        if (r.TokenType == JsonTokenType.Null && member >= 2) n = null;
        else if (r.TokenType == JsonTokenType.Number && r.TryGetInt32(out int v)) n = v;
        else return null;
        return member switch
        {
            0 => p with { Width = n!.Value },
            1 => p with { Height = n!.Value },
            2 => p with { X = n },
            _ => p with { Y = n },
        };
    }
}
