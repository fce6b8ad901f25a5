using System.Globalization;

namespace Quillmoor.Platform.UI;

/// <summary>A colour with straight (not premultiplied) alpha, each channel 0..1.</summary>
public readonly record struct UiColor(float R, float G, float B, float A = 1f)
{
    public static UiColor White => new(1f, 1f, 1f);

    public static UiColor Black => new(0f, 0f, 0f);

    public static UiColor Clear => new(0f, 0f, 0f, 0f);

    /// <summary>From 0..255 channels.</summary>
    public static UiColor FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA" (the # is optional).</summary>
    public static UiColor FromHex(string hex)
    {
        var s = hex.StartsWith('#') ? hex[1..] : hex;
        if ((s.Length != 6 && s.Length != 8) || !uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
        {
            throw new FormatException($"'{hex}' is not a colour such as #RRGGBB or #RRGGBBAA");
        }
        if (s.Length == 6) v = (v << 8) | 0xFF;
        return FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    public UiColor WithAlpha(float a) => this with { A = a };

    /// <summary>Channel by channel product (a tint applied to a colour).</summary>
    public static UiColor operator *(UiColor a, UiColor b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static UiColor Lerp(UiColor a, UiColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    /// <summary>The channels as 0..255 bytes, for a device colour.</summary>
    public (byte R, byte G, byte B, byte A) ToBytes() => (Byte(R), Byte(G), Byte(B), Byte(A));

    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
