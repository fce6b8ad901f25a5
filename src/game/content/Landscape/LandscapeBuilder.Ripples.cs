using System.Numerics;
using Quillmoor.Game.Presentation;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content;

public static partial class LandscapeBuilder
{
    /// <summary>Metres of water one tile of the ripple picture covers.</summary>
    private const float RippleTile = 18f;

    /// <summary>
    /// Light ripples drifting over every flat water surface: a see-through sheet just above it whose texture
    /// scrolls with the time since start (each sheet on its own copy of the material).
    /// </summary>
    private static void Ripples(LandscapeWorld world)
    {
        var waters = world.Root.Find("Water");
        if (waters == null) return;
        var mat = new Material("Ripples", new Vector4(1f, 1f, 1f, 0.4f))
        {
            Texture = RippleArt("Ripples"),
            Shader = Material.UnlitShader,
            RenderQueue = Material.TransparentQueue,
        };
        for (int i = 0; i < waters.ChildCount; i++)
        {
            var surface = waters.GetChild(i).Find("Surface");
            if (surface?.GetComponent<ShapeVisual>() is not { Shape: PrimitiveShape.Plane }) continue;
            var size = surface.LocalScale;
            var sheet = Part(surface.Parent!, "Ripples", PrimitiveShape.Plane, mat, surface.LocalPosition + new Vector3(0f, 0.03f, 0f), size);
            var own = sheet.GetComponent<ShapeVisual>()!;
            own.Material = mat.Copy("Ripples " + surface.Parent!.Name);
            own.Material.TextureScale = new Vector2(size.X / RippleTile, size.Z / RippleTile);
            var scroll = sheet.AddComponent<UVScroller_C>();
            scroll.MainoffsetX = 0.015f;
            scroll.MainoffsetY = 0.04f;
            scroll.scrollSpeed = 1f;
        }
    }

    /// <summary>Thin wavy light lines on clear ground, seamless in both directions.</summary>
    private static Texture RippleArt(string name, int size = 64)
    {
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float u = (x + 0.5f) / size, v = (y + 0.5f) / size;
                float wave = MathF.Sin(MathF.Tau * (v * 3f + 0.12f * MathF.Sin(MathF.Tau * u * 2f)));
                float a = Math.Clamp((wave - 0.82f) * 5f, 0f, 1f);
                int i = (y * size + x) * 4;
                px[i] = 255;
                px[i + 1] = 255;
                px[i + 2] = 255;
                px[i + 3] = (byte)(200 * a);
            }
        }
        return new Texture(name, size, size) { Pixels = px, Repeat = true, Version = 1 };
    }
}
