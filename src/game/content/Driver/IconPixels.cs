/*
 * Rasterises small icons in memory from geometric tests. A caller passes shapes to Fill one after
 * another; Fill turns the share of samples inside a shape into coverage, and Blend mixes the
 * colour into Pixels, the buffer these calls share. ToSprite hands over that same buffer, so call
 * it once the painting is done. Shapes are plain functions, which lets Without combine two of
 * them.
 */
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content.Driver;

/// <summary>
/// A small RGBA picture painted with shapes given as inside tests in 0..1 coordinates (x right, y down),
/// each pixel sampled 4×4 times so edges are smooth. Later shapes cover earlier ones.
/// </summary>
public sealed class IconPixels(int width, int height)
{
    private const int Samples = 4;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = new byte[width * height * 4];

    public void Fill(Func<float, float, bool> inside, string hex) => Fill(inside, (_, _) => Colours.Hex(hex));

    public void Fill(Func<float, float, bool> inside, Func<float, float, System.Numerics.Vector4> colourAt)
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                int hits = 0;
                for (int sy = 0; sy < Samples; sy++)
                {
                    for (int sx = 0; sx < Samples; sx++)
                    {
                        if (inside((x + (sx + 0.5f) / Samples) / Width, (y + (sy + 0.5f) / Samples) / Height)) hits++;
                    }
                }
                if (hits == 0) continue;
                // Coverage is the share of the 16 samples inside: 4 hits give 0.25. The colour is
                // asked for once, at the pixel's centre, so a pattern within a shape gets no
                // smoothed edges.
                Blend(x, y, colourAt((x + 0.5f) / Width, (y + 0.5f) / Height), hits / (float)(Samples * Samples));
            }
        }
    }

    public Sprite ToSprite(string name) => new(name, new Texture(name, Width, Height) { Pixels = Pixels, Repeat = false });

    /// <summary>
    /// Source-over on straight alpha: dividing by outA keeps thin coverage from darkening the
    /// stored colour. Half-covered opaque red on an empty pixel gives a = outA = 0.5 and red 0.5 /
    /// 0.5 = 1, stored as 255.
    /// </summary>
    private void Blend(int x, int y, System.Numerics.Vector4 c, float cover)
    {
        int i = (y * Width + x) * 4;
        float a = cover * c.W;
        float da = Pixels[i + 3] / 255f;
        float outA = a + da * (1f - a);
        for (int k = 0; k < 3; k++)
        {
            float src = k == 0 ? c.X : k == 1 ? c.Y : c.Z;
            float dst = Pixels[i + k] / 255f;
            float v = outA <= 0f ? 0f : (src * a + dst * da * (1f - a)) / outA;
            Pixels[i + k] = (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        }
        Pixels[i + 3] = (byte)Math.Clamp((int)MathF.Round(outA * 255f), 0, 255);
    }

    // ---- shapes -------------------------------------------------------------------------------------

    public static Func<float, float, bool> Ellipse(float cx, float cy, float rx, float ry) =>
        (x, y) => Sq((x - cx) / rx) + Sq((y - cy) / ry) <= 1f;

    /// <summary>
    /// Clamping finds the nearest point of the box shrunk by r, so only corners are cut. Keep r
    /// within half the shorter side, or Math.Clamp throws.
    /// </summary>
    public static Func<float, float, bool> Box(float x0, float y0, float x1, float y1, float r = 0f) => (x, y) =>
    {
        if (x < x0 || x > x1 || y < y0 || y > y1) return false;
        float cx = Math.Clamp(x, x0 + r, x1 - r), cy = Math.Clamp(y, y0 + r, y1 - r);
        return Sq(x - cx) + Sq(y - cy) <= r * r;
    };

    /// <summary>Inside a closed polygon of (x, y) pairs (even-odd rule).</summary>
    public static Func<float, float, bool> Polygon(params float[] xy) => (x, y) =>
    {
        bool inside = false;
        int n = xy.Length / 2;
        for (int i = 0, j = n - 1; i < n; j = i++)
        {
            float xi = xy[2 * i], yi = xy[2 * i + 1], xj = xy[2 * j], yj = xy[2 * j + 1];
            // Only an edge that spans y counts, so yi and yj differ and the division is never by
            // zero.
            if ((yi > y) != (yj > y) && x < (xj - xi) * (y - yi) / (yj - yi) + xi) inside = !inside;
        }
        return inside;
    };

    public static Func<float, float, bool> Without(Func<float, float, bool> a, Func<float, float, bool> b) => (x, y) => a(x, y) && !b(x, y);

    private static float Sq(float v) => v * v;
}
