using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content.Driver;

/// <summary>Cloth patterns drawn by code once per process: flannel checks and tee stripes.</summary>
[ProcessWide]
public static class FabricArt
{
    private const int Size = 64;
    private static readonly Dictionary<string, Texture> cache = [];
    private static readonly Lock gate = new();

    /// <summary>Checks of dark bands over the base colour, with a thin light thread.</summary>
    public static Texture Plaid(ClothLook look) => Cached("plaid " + look.Name, () => Draw(look, Plaid));

    /// <summary>Broad bands across the base colour.</summary>
    public static Texture Stripes(ClothLook look) => Cached("stripes " + look.Name, () => Draw(look, Stripe));

    /// <summary>How much of the line colour covers pixel (x, y), 0..1.</summary>
    private static float Plaid(int x, int y)
    {
        bool bx = x % 32 < 10, by = y % 32 < 10;
        float k = (bx ? 0.5f : 0f) + (by ? 0.5f : 0f);
        if (x % 32 == 20 || y % 32 == 20) k = -0.35f;
        return k;
    }

    private static float Stripe(int x, int y) => y % 16 < 6 ? 1f : 0f;

    private static Texture Draw(ClothLook look, Func<int, int, float> pattern)
    {
        var a = Colours.Hex(look.Colour);
        var b = Colours.Hex(look.Lines ?? look.Colour);
        var px = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float k = pattern(x, y);
                // A negative share lightens the base instead: the thin thread of a flannel.
                var c = k >= 0f ? a + (b - a) * k : a + (System.Numerics.Vector4.One - a) * -k;
                int i = (y * Size + x) * 4;
                px[i] = Byte(c.X);
                px[i + 1] = Byte(c.Y);
                px[i + 2] = Byte(c.Z);
                px[i + 3] = 255;
            }
        }
        return new Texture(look.Name, Size, Size) { Pixels = px, Repeat = true, Smooth = false };
    }

    private static Texture Cached(string key, Func<Texture> make)
    {
        lock (gate)
        {
            if (!cache.TryGetValue(key, out var t)) cache[key] = t = make();
            return t;
        }
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
