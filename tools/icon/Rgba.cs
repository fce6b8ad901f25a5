namespace Quillmoor.IconMaker;

/// <summary>An opaque colour of the icon.</summary>
public readonly record struct Rgba(byte R, byte G, byte B)
{
    /// <summary>This colour blended towards <paramref name="other"/> by <paramref name="t"/> (0..1).</summary>
    public Rgba Mix(Rgba other, float t) =>
        new((byte)(R + (other.R - R) * t), (byte)(G + (other.G - G) * t), (byte)(B + (other.B - B) * t));
}
