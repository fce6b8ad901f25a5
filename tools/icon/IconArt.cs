namespace Quillmoor.IconMaker;

/// <summary>
/// The game's icon: a truck with its trailer on the dusk road of the menus, under their gold sun, on a
/// rounded square. Each pixel is the average of 5×5 samples of the shapes, so every size is drawn afresh.
/// </summary>
public static class IconArt
{
    private static readonly Rgba Night = new(0x14, 0x1E, 0x30), Dusk = new(0x1F, 0x3A, 0x5F);
    private static readonly Rgba Sun = new(0xFF, 0xC1, 0x33), Hill = new(0x2B, 0x4C, 0x3F), Road = new(0x2A, 0x2D, 0x34);
    private static readonly Rgba Lane = new(0xF2, 0xC9, 0x4C), Box = new(0xF7, 0xF8, 0xFA), Stripe = new(0x2F, 0x80, 0xED);
    private static readonly Rgba Cab = new(0xE8, 0x5D, 0x3F), Glass = new(0x9F, 0xD3, 0xF5), Tyre = new(0x15, 0x17, 0x1B), Hub = new(0xB8, 0xBE, 0xC8);

    /// <summary>RGBA bytes, rows top to bottom.</summary>
    public static byte[] Render(int size)
    {
        const int n = 5;
        var pixels = new byte[size * size * 4];
        for (int py = 0; py < size; py++)
        {
            for (int px = 0; px < size; px++)
            {
                float r = 0, g = 0, b = 0, a = 0;
                for (int sy = 0; sy < n; sy++)
                {
                    for (int sx = 0; sx < n; sx++)
                    {
                        var c = Sample((px + (sx + 0.5f) / n) / size, (py + (sy + 0.5f) / n) / size);
                        if (c is not Rgba s) continue;
                        r += s.R;
                        g += s.G;
                        b += s.B;
                        a += 1;
                    }
                }
                int i = (py * size + px) * 4;
                if (a == 0) continue;
                // Colour averaged over the covered samples, coverage as alpha: clean edges on any background.
                pixels[i] = (byte)(r / a);
                pixels[i + 1] = (byte)(g / a);
                pixels[i + 2] = (byte)(b / a);
                pixels[i + 3] = (byte)(255 * a / (n * n));
            }
        }
        return pixels;
    }

    /// <summary>The colour at (x, y) in the unit square (y down), or null outside the icon's rounded square.</summary>
    private static Rgba? Sample(float x, float y)
    {
        if (!RoundedRect(x, y, 0.02f, 0.02f, 0.98f, 0.98f, 0.2f)) return null;
        if (Circle(x, y, 0.2f, 0.75f, 0.075f)) return Circle(x, y, 0.2f, 0.75f, 0.032f) ? Hub : Tyre;
        if (Circle(x, y, 0.35f, 0.75f, 0.075f)) return Circle(x, y, 0.35f, 0.75f, 0.032f) ? Hub : Tyre;
        if (Circle(x, y, 0.78f, 0.75f, 0.075f)) return Circle(x, y, 0.78f, 0.75f, 0.032f) ? Hub : Tyre;
        if (Rect(x, y, 0.08f, 0.67f, 0.9f, 0.72f)) return Tyre;
        if (RoundedRect(x, y, 0.72f, 0.44f, 0.86f, 0.55f, 0.02f)) return Glass;
        if (RoundedRect(x, y, 0.6f, 0.37f, 0.9f, 0.7f, 0.06f)) return Cab;
        if (Rect(x, y, 0.1f, 0.58f, 0.55f, 0.62f)) return Stripe;
        if (RoundedRect(x, y, 0.08f, 0.36f, 0.57f, 0.69f, 0.03f)) return Box;
        if (y > 0.76f)
        {
            bool mark = y is > 0.87f and < 0.9f && ((x - 0.04f) % 0.3f) < 0.17f;
            return mark ? Lane : Road;
        }
        if (Ellipse(x, y, 0.2f, 0.8f, 0.45f, 0.2f) || Ellipse(x, y, 0.85f, 0.82f, 0.4f, 0.16f)) return Hill;
        if (Circle(x, y, 0.76f, 0.19f, 0.1f)) return Sun;
        return Night.Mix(Dusk, y);
    }

    private static bool Rect(float x, float y, float x0, float y0, float x1, float y1) => x >= x0 && x <= x1 && y >= y0 && y <= y1;

    private static bool Circle(float x, float y, float cx, float cy, float r) => (x - cx) * (x - cx) + (y - cy) * (y - cy) <= r * r;

    private static bool Ellipse(float x, float y, float cx, float cy, float rx, float ry) =>
        (x - cx) * (x - cx) / (rx * rx) + (y - cy) * (y - cy) / (ry * ry) <= 1f;

    private static bool RoundedRect(float x, float y, float x0, float y0, float x1, float y1, float r)
    {
        if (!Rect(x, y, x0, y0, x1, y1)) return false;
        float cx = Math.Clamp(x, x0 + r, x1 - r), cy = Math.Clamp(y, y0 + r, y1 - r);
        return (x - cx) * (x - cx) + (y - cy) * (y - cy) <= r * r;
    }
}
