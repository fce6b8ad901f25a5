/*
 * Builds two round sprites in memory, one amber and one grey, that differ only in colour. Each is
 * drawn by Dot on first use and then shared through its Lazy field, so callers get the same sprite
 * every time.
 */
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Gameplay;

/// <summary>The gameplay HUD's small pictures, drawn by code once per process: the respawn pips.</summary>
[ProcessWide]
public static class GameplayArt
{
    private static readonly Lazy<Sprite> pipOn = new(() => Dot("PipOn", (255, 193, 51)));
    private static readonly Lazy<Sprite> pipOff = new(() => Dot("PipOff", (96, 102, 114)));

    public static Sprite PipOn => pipOn.Value;

    public static Sprite PipOff => pipOff.Value;

    private static Sprite Dot(string name, (int R, int G, int B) c)
    {
        const int size = 32;
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = x + 0.5f - size / 2f, dy = y + 0.5f - size / 2f;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                // Fades the rim over one pixel: a distance of 14 or less is opaque, 14.5 gives
                // 0.5, and 15 or more is transparent.
                float a = Math.Clamp(size / 2f - 1f - d, 0f, 1f);
                // Four bytes per pixel, row by row: x = 2, y = 1 starts at (32 + 2) * 4 = 136.
                int i = (y * size + x) * 4;
                px[i] = (byte)c.R;
                px[i + 1] = (byte)c.G;
                px[i + 2] = (byte)c.B;
                px[i + 3] = (byte)(255 * a);
            }
        }
        return new Sprite(name, new Texture(name, size, size) { Pixels = px, Repeat = false });
    }
}
