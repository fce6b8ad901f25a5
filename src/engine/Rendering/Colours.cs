/*
 * Parses hex digits into one packed number and splits it into four floats; null or malformed text
 * throws FormatException.
 */
using System.Globalization;
using System.Numerics;

namespace Quillmoor.Platform.Rendering;

/// <summary>Colours written the way artists write them.</summary>
public static class Colours
{
    /// <summary>"#rrggbb" or "#rrggbbaa" as RGBA 0..1.</summary>
    public static Vector4 Hex(string hex)
    {
        var h = hex.AsSpan().TrimStart('#');
        if (h.Length is not (6 or 8) || !uint.TryParse(h, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v))
            throw new FormatException($"'{hex}' is not a colour such as #3a7bd5");
        // Six digits gain an opaque alpha as the low byte, so both forms unpack alike: 3a7bd5
        // becomes 3a7bd5ff.
        if (h.Length == 6) v = (v << 8) | 0xff;
        return new Vector4((v >> 24) / 255f, ((v >> 16) & 0xff) / 255f, ((v >> 8) & 0xff) / 255f, (v & 0xff) / 255f);
    }
}
