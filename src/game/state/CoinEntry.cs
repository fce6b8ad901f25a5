using System.Buffers;
using System.Text.Json;

namespace Quillmoor.Game.State;

/// <summary>
/// One change of the coin balance: how much, the balance after it, and why; with the session's time (real time
/// since the launch), the level being driven (0 outside a level) and the highest level unlocked then.
/// </summary>
public sealed record CoinEntry(int Frame, double Seconds, int Level, int Reached, int Delta, int Balance, string Source)
{
    /// <summary>The entry as one JSON object in UTF-8, newline included.</summary>
    public byte[] ToJsonLine()
    {
        var buffer = new ArrayBufferWriter<byte>(128);
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteNumber("frame", Frame);
            w.WriteNumber("t", Math.Round(Seconds, 2));
            w.WriteNumber("level", Level);
            w.WriteNumber("reached", Reached);
            w.WriteNumber("delta", Delta);
            w.WriteNumber("balance", Balance);
            w.WriteString("source", Source);
            w.WriteEndObject();
        }
        var line = new byte[buffer.WrittenCount + 1];
        buffer.WrittenSpan.CopyTo(line);
        line[^1] = (byte)'\n';
        return line;
    }
}
