using Quillmoor.Platform.Rendering;

namespace Quillmoor.Platform.Minimap;

/// <summary>Draws the navigation's arrow picture: a white arrowhead pointing up with a dark rim, antialiased.</summary>
public static class ArrowArt
{
    public static Texture Make(string name, int size = 64)
    {
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float u = (x + 0.5f) / size, v = (y + 0.5f) / size;
                float inside = Coverage(u, v, 0f), rim = Coverage(u, v, 0.07f);
                int i = (y * size + x) * 4;
                // Dark rim first, the white body over it.
                float a = MathF.Max(inside, rim);
                float white = a <= 0f ? 0f : inside / a;
                byte c = (byte)(30 + 225 * white);
                px[i] = c;
                px[i + 1] = c;
                px[i + 2] = c;
                px[i + 3] = (byte)(255 * a);
            }
        }
        return new Texture(name, size, size) { Pixels = px, Repeat = false, Version = 1 };
    }

    /// <summary>A square picture opaque outside a centred circle and clear inside it, with a light ring at the circle's edge.</summary>
    public static Texture RoundWindow(string name, int size = 256)
    {
        var px = new byte[size * size * 4];
        float r = size * 0.5f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r));
                float outside = Math.Clamp(d - (r - 2f), 0f, 1f);
                float ring = Math.Clamp(1f - MathF.Abs(d - (r - 5f)) / 2.5f, 0f, 1f);
                int i = (y * size + x) * 4;
                // Bezel colour outside, a light ring at the edge, clear inside.
                float w = ring * (1f - outside);
                px[i] = (byte)(22 + (245 - 22) * w);
                px[i + 1] = (byte)(28 + (247 - 28) * w);
                px[i + 2] = (byte)(43 + (251 - 43) * w);
                px[i + 3] = (byte)(255 * MathF.Max(outside, ring));
            }
        }
        return new Texture(name, size, size) { Pixels = px, Repeat = false, Version = 1 };
    }

    /// <summary>How much of the pixel at (u, v) lies inside the arrow grown by <paramref name="grow"/> (0..1).</summary>
    private static float Coverage(float u, float v, float grow)
    {
        // Tip at the top centre, wings at the lower corners, a notch at the bottom middle.
        float d = MathF.Max(Edge(u, v, 0.5f, 0.08f, 0.12f, 0.9f), Edge(u, v, 0.88f, 0.9f, 0.5f, 0.08f));
        d = MathF.Max(d, Edge(u, v, 0.12f, 0.9f, 0.5f, 0.68f));
        d = MathF.Max(d, Edge(u, v, 0.5f, 0.68f, 0.88f, 0.9f));
        return Math.Clamp(0.5f - (d + grow) * 64f, 0f, 1f);
    }

    /// <summary>Signed distance to the line a→b, positive on its right (outside when wound clockwise on screen).</summary>
    private static float Edge(float u, float v, float ax, float ay, float bx, float by)
    {
        float dx = bx - ax, dy = by - ay;
        float len = MathF.Sqrt(dx * dx + dy * dy);
        return ((u - ax) * dy - (v - ay) * dx) / len * -1f;
    }
}
