/*
 * Draws 96-pixel pictures of faces, hair, shirts, trousers and boots from the same look records
 * that describe the driver. Each public method builds a key from the kind of item and the look's
 * name, and Cached runs the drawing code only when that key is new. The drawing paints onto an
 * IconPixels from back to front, so the order of the Fill calls decides what stays visible. Head
 * and Eyes are shared by the face and hair pictures, and Cloth supplies the shirt's pattern.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using static Quillmoor.Game.Content.Driver.IconPixels;

namespace Quillmoor.Game.Content.Driver;

/// <summary>Pictures of the driver's items for the creator's tiles, drawn by code once per process.</summary>
[ProcessWide]
public static class ItemIcons
{
    private const int Size = 96;
    private const string NeutralSkin = "#e9c2a0";
    /// <summary>
    /// Keyed by kind and name, not by colour: two looks of one kind with the same name share
    /// whichever picture was drawn first. The kind prefix keeps, say, a face and a boot of the same
    /// name apart.
    /// </summary>
    private static readonly Dictionary<string, Sprite> cache = [];
    private static readonly Lock gate = new();

    public static Sprite Face(FaceLook f) => Cached("face " + f.Name, () =>
    {
        var p = new IconPixels(Size, Size);
        Head(p, f.Skin);
        p.Fill(Ellipse(0.5f, 0.3f, 0.27f, 0.14f), f.HairColour);
        Eyes(p, f.Eyes);
        switch (f.Growth)
        {
            case FacialHair.Beard:
                // The second ellipse cuts away the upper part, so on the centre line the beard
                // runs from y 0.62 to 0.86 and leaves the nose and cheeks bare.
                p.Fill(Without(Ellipse(0.5f, 0.66f, 0.27f, 0.2f), Ellipse(0.5f, 0.52f, 0.27f, 0.1f)), f.HairColour);
                p.Fill(Box(0.4f, 0.63f, 0.6f, 0.67f, 0.02f), f.HairColour);
                break;
            case FacialHair.Moustache:
                p.Fill(Box(0.39f, 0.62f, 0.61f, 0.67f, 0.025f), f.HairColour);
                break;
            case FacialHair.Goatee:
                p.Fill(Box(0.44f, 0.72f, 0.56f, 0.82f, 0.03f), f.HairColour);
                p.Fill(Box(0.42f, 0.63f, 0.58f, 0.66f, 0.015f), f.HairColour);
                break;
            // Only a face without growth gets a mouth; the other cases cover that area with hair.
            default:
                p.Fill(Box(0.42f, 0.68f, 0.58f, 0.71f, 0.015f), "#9c4a44");
                break;
        }
        return p.ToSprite(f.Name);
    });

    public static Sprite Hair(HairLook h) => Cached("hair " + h.Name, () =>
    {
        var p = new IconPixels(Size, Size);
        // Long hair goes behind the head, so it must be painted first. At y 0.7 the face spans
        // about 0.26 to 0.74, which leaves a narrow strip of hair on either side; the crown comes
        // from the default case below.
        if (h.Style == HairStyle.Long) p.Fill(Box(0.22f, 0.3f, 0.78f, 0.78f, 0.12f), h.Colour);
        Head(p, NeutralSkin);
        Eyes(p, "#3a2a1e");
        switch (h.Style)
        {
            case HairStyle.Cap:
                p.Fill(Ellipse(0.5f, 0.3f, 0.3f, 0.2f), h.Colour);
                p.Fill(Box(0.3f, 0.32f, 0.92f, 0.38f, 0.03f), h.Colour);
                p.Fill(Box(0.42f, 0.16f, 0.58f, 0.26f, 0.02f), h.Accent);
                break;
            case HairStyle.Hat:
                p.Fill(Box(0.06f, 0.3f, 0.94f, 0.37f, 0.035f), h.Colour);
                p.Fill(Box(0.27f, 0.06f, 0.73f, 0.32f, 0.06f), h.Colour);
                // Painted after the crown, which spans y 0.06 to 0.32 and would otherwise hide the
                // band.
                p.Fill(Box(0.27f, 0.24f, 0.73f, 0.3f), h.Accent);
                break;
            case HairStyle.Beanie:
                p.Fill(Ellipse(0.5f, 0.32f, 0.3f, 0.22f), h.Colour);
                p.Fill(Box(0.19f, 0.32f, 0.81f, 0.4f, 0.03f), h.Accent);
                p.Fill(Ellipse(0.5f, 0.09f, 0.07f, 0.07f), h.Accent);
                break;
            case HairStyle.Spiky:
                p.Fill(Ellipse(0.5f, 0.3f, 0.29f, 0.15f), h.Colour);
                // Four spikes. The polygon closes along y 0.3, across the middle of the ellipse
                // above, so no gap shows at their base.
                p.Fill(Polygon(0.22f, 0.3f, 0.27f, 0.08f, 0.36f, 0.22f, 0.43f, 0.03f, 0.5f, 0.2f, 0.57f, 0.03f, 0.64f, 0.22f, 0.73f, 0.08f, 0.78f, 0.3f), h.Colour);
                break;
            case HairStyle.Quiff:
                p.Fill(Ellipse(0.5f, 0.3f, 0.29f, 0.15f), h.Colour);
                p.Fill(Ellipse(0.58f, 0.17f, 0.2f, 0.11f), h.Colour);
                break;
            case HairStyle.Buzz:
                p.Fill(Ellipse(0.5f, 0.32f, 0.27f, 0.12f), h.Colour);
                break;
            default:
                p.Fill(Ellipse(0.5f, 0.3f, 0.29f, 0.16f), h.Colour);
                break;
        }
        return p.ToSprite(h.Name);
    });

    public static Sprite Shirt(ClothLook c, bool casual) => Cached((casual ? "casual " : "tee ") + c.Name, () =>
    {
        var p = new IconPixels(Size, Size);
        // The height at which the sleeves end: long for a casual shirt, short for a tee. The
        // outline's cuff points use this value and 0.12 less, so both sleeves follow it together.
        float sleeve = casual ? 0.78f : 0.44f;
        var body = Polygon(0.3f, 0.12f, 0.4f, 0.1f, 0.5f, 0.18f, 0.6f, 0.1f, 0.7f, 0.12f, 0.94f, sleeve - 0.12f, 0.86f, sleeve, 0.74f, 0.34f,
            0.74f, 0.9f, 0.26f, 0.9f, 0.26f, 0.34f, 0.14f, sleeve, 0.06f, sleeve - 0.12f);
        p.Fill(body, Cloth(c, casual));
        if (casual)
        {
            p.Fill(Polygon(0.4f, 0.1f, 0.5f, 0.18f, 0.43f, 0.28f, 0.36f, 0.14f), "#ffffff33");
            p.Fill(Polygon(0.6f, 0.1f, 0.5f, 0.18f, 0.57f, 0.28f, 0.64f, 0.14f), "#ffffff33");
            // Buttons down the front at y 0.34, 0.49, 0.64 and 0.79.
            for (int i = 0; i < 4; i++) p.Fill(Ellipse(0.5f, 0.34f + i * 0.15f, 0.022f, 0.022f), "#ece6d6");
        }
        else
        {
            // Subtracting the smaller ellipse leaves a neckband that is 0.04 deep at the centre,
            // from y 0.16 to 0.2.
            p.Fill(Without(Ellipse(0.5f, 0.1f, 0.12f, 0.1f), Ellipse(0.5f, 0.08f, 0.09f, 0.08f)), "#2a2c31");
        }
        return p.ToSprite(c.Name);
    });

    public static Sprite Pant(ClothLook c) => Cached("pant " + c.Name, () =>
    {
        var p = new IconPixels(Size, Size);
        // One outline makes both legs; the point at (0.5, 0.36) is the top of the gap between
        // them.
        p.Fill(Polygon(0.28f, 0.12f, 0.72f, 0.12f, 0.78f, 0.92f, 0.56f, 0.92f, 0.5f, 0.36f, 0.44f, 0.92f, 0.22f, 0.92f), c.Colour);
        p.Fill(Box(0.27f, 0.08f, 0.73f, 0.16f, 0.01f), "#3a2618");
        p.Fill(Box(0.46f, 0.085f, 0.54f, 0.155f, 0.01f), "#d8b85a");
        return p.ToSprite(c.Name);
    });

    public static Sprite Boot(ClothLook c) => Cached("boot " + c.Name, () =>
    {
        var p = new IconPixels(Size, Size);
        p.Fill(Polygon(0.22f, 0.12f, 0.52f, 0.12f, 0.54f, 0.55f, 0.8f, 0.62f, 0.9f, 0.72f, 0.9f, 0.82f, 0.2f, 0.82f), c.Colour);
        p.Fill(Box(0.18f, 0.8f, 0.92f, 0.9f, 0.03f), "#1b1b1d");
        p.Fill(Box(0.22f, 0.12f, 0.52f, 0.19f), "#00000040");
        // Three laces, 0.02 high, starting at y 0.28, 0.37 and 0.46.
        for (int i = 0; i < 3; i++) p.Fill(Box(0.36f, 0.28f + i * 0.09f, 0.5f, 0.3f + i * 0.09f), "#00000055");
        return p.ToSprite(c.Name);
    });

    private static void Head(IconPixels p, string skin)
    {
        // The ears reach out to x 0.14 and 0.86 while the face ends at 0.21 and 0.79, so 0.07 of
        // each sticks out.
        p.Fill(Ellipse(0.2f, 0.5f, 0.06f, 0.1f), skin);
        p.Fill(Ellipse(0.8f, 0.5f, 0.06f, 0.1f), skin);
        p.Fill(Ellipse(0.5f, 0.5f, 0.29f, 0.36f), skin);
    }

    private static void Eyes(IconPixels p, string iris)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            // The white goes first so that the smaller iris lands on top; the eyes sit at x 0.38
            // and 0.62.
            p.Fill(Ellipse(0.5f + side * 0.12f, 0.48f, 0.06f, 0.045f), "#f7f4ee");
            p.Fill(Ellipse(0.5f + side * 0.12f, 0.485f, 0.03f, 0.035f), iris);
        }
    }

    private static Func<float, float, Vector4> Cloth(ClothLook c, bool casual)
    {
        var a = Colours.Hex(c.Colour);
        var b = Colours.Hex(c.Lines ?? c.Colour);
        if (c.Lines == null) return (_, _) => a;
        // Six checks each way, with a band over the first 0.3 of each; one band gives half the
        // line colour, a crossing all of it. At (0.02, 0.5) the fractions are 0.12 and 0, so the
        // share is 1.
        if (casual) return (x, y) => Vector4.Lerp(a, b, ((x * 6f % 1f) < 0.3f ? 0.5f : 0f) + ((y * 6f % 1f) < 0.3f ? 0.5f : 0f));
        // Seven stripes down the picture, the line colour filling the first 0.4 of each: y 0.45
        // gives 0.15 and is a line, y 0.5 gives 0.5 and is base.
        return (_, y) => (y * 7f % 1f) < 0.4f ? b : a;
    }

    private static Sprite Cached(string key, Func<Sprite> make)
    {
        // Drawing happens inside the lock, so two threads asking for one key can't both draw it;
        // others wait meanwhile. If make throws, nothing is stored and the next request tries
        // again.
        lock (gate)
        {
            if (!cache.TryGetValue(key, out var s)) cache[key] = s = make();
            return s;
        }
    }
}
