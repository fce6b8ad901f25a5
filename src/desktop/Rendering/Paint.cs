using System.Numerics;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>Colour conversions between the engine's 0..1 floats and raylib's bytes.</summary>
internal static class Paint
{
    public static Color ToColor(Vector4 c) => new(Byte(c.X), Byte(c.Y), Byte(c.Z), Byte(c.W));

    public static Color Mix(Vector4 a, Vector4 b, float t) => ToColor(Vector4.Lerp(a, b, t));

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
