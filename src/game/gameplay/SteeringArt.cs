using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// The steering controls' pictures, drawn by code once per process: the on-screen wheel (with a gold mark
/// at the top so its turn shows) and the mode icons for the wheel, the buttons and tilt.
/// </summary>
[ProcessWide]
public static class SteeringArt
{
    private static readonly Lazy<Sprite> wheel = new(() => Draw("SteeringWheel", 256, WheelPixel));
    private static readonly Lazy<Sprite> buttonsIcon = new(() => Draw("ButtonsIcon", 128, ArrowsPixel));
    private static readonly Lazy<Sprite> tiltIcon = new(() => Draw("TiltIcon", 128, TiltPixel));

    public static Sprite Wheel => wheel.Value;

    /// <summary>The wheel's own picture doubles as the icon that offers it.</summary>
    public static Sprite WheelIcon => wheel.Value;

    public static Sprite ButtonsIcon => buttonsIcon.Value;

    public static Sprite TiltIcon => tiltIcon.Value;

    private static readonly Vector4 Rim = new(0.17f, 0.19f, 0.22f, 1f);
    private static readonly Vector4 Spoke = new(0.72f, 0.76f, 0.80f, 1f);
    private static readonly Vector4 Mark = new(1f, 0.76f, 0.2f, 1f);
    private static readonly Vector4 White = new(1f, 1f, 1f, 1f);

    /// <summary>Pixel colours in 0..1 for a point in -1..1 (y down); alpha is the coverage.</summary>
    private static Sprite Draw(string name, int size, Func<Vector2, float, Vector4> pixel)
    {
        var px = new byte[size * size * 4];
        float texel = 2f / size;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                var p = new Vector2((x + 0.5f) * texel - 1f, (y + 0.5f) * texel - 1f);
                var c = Vector4.Clamp(pixel(p, texel), Vector4.Zero, Vector4.One);
                int i = (y * size + x) * 4;
                px[i] = (byte)(255 * c.X);
                px[i + 1] = (byte)(255 * c.Y);
                px[i + 2] = (byte)(255 * c.Z);
                px[i + 3] = (byte)(255 * c.W);
            }
        }
        return new Sprite(name, new Texture(name, size, size) { Pixels = px, Repeat = false });
    }

    /// <summary>Coverage of a shape at signed distance <paramref name="d"/> (inside negative), smoothed over a texel.</summary>
    private static float Cover(float d, float texel) => Math.Clamp(0.5f - d / texel, 0f, 1f);

    private static float Segment(Vector2 p, Vector2 a, Vector2 b, float halfWidth)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - halfWidth;
    }

    private static Vector4 Over(Vector4 under, Vector4 colour, float cover)
    {
        if (cover <= 0f) return under;
        float a = cover + under.W * (1f - cover);
        if (a <= 0f) return Vector4.Zero;
        var rgb = (new Vector3(colour.X, colour.Y, colour.Z) * cover + new Vector3(under.X, under.Y, under.Z) * under.W * (1f - cover)) / a;
        return new Vector4(rgb, a);
    }

    private static Vector4 WheelPixel(Vector2 p, float texel)
    {
        float r = p.Length();
        var c = Vector4.Zero;
        c = Over(c, Rim, Cover(MathF.Abs(r - 0.82f) - 0.14f, texel));
        float spokes = MathF.Min(Segment(p, Vector2.Zero, new Vector2(-0.72f, 0.08f), 0.09f), Segment(p, Vector2.Zero, new Vector2(0.72f, 0.08f), 0.09f));
        spokes = MathF.Min(spokes, Segment(p, Vector2.Zero, new Vector2(0f, 0.72f), 0.09f));
        c = Over(c, Spoke, Cover(spokes, texel));
        c = Over(c, Rim, Cover(r - 0.24f, texel));
        c = Over(c, Spoke, Cover(r - 0.12f, texel));
        float mark = MathF.Max(MathF.Abs(p.X) - 0.07f, MathF.Abs(r - 0.82f) - 0.13f);
        return Over(c, Mark, Cover(p.Y < 0f ? mark : 1f, texel));
    }

    private static Vector4 ArrowsPixel(Vector2 p, float texel)
    {
        var q = new Vector2(MathF.Abs(p.X), p.Y);
        // A triangle pointing outwards on each side: tip at x 0.9, base at x 0.2.
        float d = MathF.Max(0.2f - q.X, MathF.Abs(q.Y) - (0.9f - q.X) * 0.75f);
        return White with { W = Cover(d, texel) };
    }

    private static Vector4 TiltPixel(Vector2 p, float texel)
    {
        // A phone outline turned by 25 degrees, and a small arc over it.
        float a = 25f * MathF.PI / 180f;
        float cs = MathF.Cos(a), sn = MathF.Sin(a);
        var q = new Vector2(cs * p.X + sn * p.Y, -sn * p.X + cs * p.Y);
        var e = new Vector2(MathF.Abs(q.X) - 0.32f, MathF.Abs(q.Y) - 0.62f);
        float box = MathF.Min(MathF.Max(e.X, e.Y), 0f) + Vector2.Max(e, Vector2.Zero).Length() - 0.08f;
        float outline = MathF.Abs(box) - 0.07f;
        float arc = MathF.Max(MathF.Abs(p.Length() - 0.92f) - 0.05f, p.Y + 0.55f);
        return White with { W = Cover(MathF.Min(outline, arc), texel) };
    }
}
