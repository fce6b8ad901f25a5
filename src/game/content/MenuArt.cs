/*
 * Paints RGBA pixel arrays in memory and wraps them as sprites. The first read of a property runs
 * its Lazy factory, Card or Switch; later reads return the same Sprite object, so its users share
 * it. Both painters take their alpha from Coverage and pass their channel values through Byte.
 */
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content;

/// <summary>The menus' pictures, drawn by code once per process: level cards and on/off switches.</summary>
[ProcessWide]
public static class MenuArt
{
    private static readonly Lazy<Sprite> unlocked = new(() => Card("LevelUnlocked", (255, 176, 59), (236, 112, 28)));
    private static readonly Lazy<Sprite> locked = new(() => Card("LevelLocked", (120, 128, 142), (78, 84, 96)));
    private static readonly Lazy<Sprite> switchOn = new(() => Switch("SwitchOn", true));
    private static readonly Lazy<Sprite> switchOff = new(() => Switch("SwitchOff", false));

    public static Sprite LevelUnlocked => unlocked.Value;
    public static Sprite LevelLocked => locked.Value;
    public static Sprite SwitchOn => switchOn.Value;
    public static Sprite SwitchOff => switchOff.Value;

    /// <summary>A rounded card with a vertical gradient from <paramref name="top"/> to <paramref name="bottom"/> and a light rim.</summary>
    private static Sprite Card(string name, (int R, int G, int B) top, (int R, int G, int B) bottom)
    {
        const int w = 220, h = 260, r = 28;
        var px = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            // Dividing by h - 1 makes t exactly 0 in the first row and 1 in the last, so both end
            // colours are reached.
            float t = y / (float)(h - 1);
            for (int x = 0; x < w; x++)
            {
                float a = Coverage(x, y, w, h, r);
                // The inner shape is inset by 4 on each side and its radius drops from 28 to 24,
                // which keeps the corners concentric. The difference is 1 in the band between the
                // outlines and 0 further in.
                float rim = Coverage(x, y, w, h, r) - Coverage(x - 4, y - 4, w - 8, h - 8, r - 4);
                int i = (y * w + x) * 4;
                float k = 1f + 0.25f * Math.Clamp(rim, 0f, 1f);
                px[i] = Byte((top.R + (bottom.R - top.R) * t) * k);
                px[i + 1] = Byte((top.G + (bottom.G - top.G) * t) * k);
                px[i + 2] = Byte((top.B + (bottom.B - top.B) * t) * k);
                px[i + 3] = Byte(255 * a);
            }
        }
        return new Sprite(name, new Texture(name, w, h) { Pixels = px, Repeat = false });
    }

    /// <summary>A pill-shaped switch with its knob on the right (on, green) or the left (off, grey).</summary>
    private static Sprite Switch(string name, bool on)
    {
        const int w = 128, h = 64;
        var px = new byte[w * h * 4];
        (int R, int G, int B) track = on ? (52, 199, 89) : (142, 142, 147);
        // The knob's centre is at x = 96 when on and 32 when off; its radius of 26 leaves 6 pixels
        // of track around it.
        float kx = on ? w - h / 2f : h / 2f, ky = h / 2f, kr = h / 2f - 6f;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                int i = (y * w + x) * 4;
                float a = Coverage(x, y, w, h, h / 2);
                float d = MathF.Sqrt((x + 0.5f - kx) * (x + 0.5f - kx) + (y + 0.5f - ky) * (y + 0.5f - ky));
                float knob = Math.Clamp(kr - d + 0.5f, 0f, 1f);
                px[i] = Byte(track.R + (255 - track.R) * knob);
                px[i + 1] = Byte(track.G + (255 - track.G) * knob);
                px[i + 2] = Byte(track.B + (255 - track.B) * knob);
                px[i + 3] = Byte(255 * a);
            }
        }
        return new Sprite(name, new Texture(name, w, h) { Pixels = px, Repeat = false });
    }

    /// <summary>How much of pixel (x, y) lies inside a w×h rectangle with corners of radius r (anti-aliased).</summary>
    private static float Coverage(int x, int y, int w, int h, int r)
    {
        if (x < 0 || y < 0 || x >= w || y >= h) return 0f;
        // Nearest point of the rectangle inset by r; in a corner this is the arc's centre.
        // Math.Clamp throws if its lower bound exceeds the upper, so r may be at most half of w
        // and h. The switch sits at that limit, 32 of 64.
        float cx = Math.Clamp(x + 0.5f, r, w - r), cy = Math.Clamp(y + 0.5f, r, h - r);
        float d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
        return Math.Clamp(r - d + 0.5f, 0f, 1f);
    }

    /// <summary>
    /// Clamps before the cast, which would otherwise wrap: a rim value of 236 × 1.25 = 295 becomes
    /// 255, not 39.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v), 0, 255);
}
