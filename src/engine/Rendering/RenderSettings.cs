using System.Numerics;

namespace Quillmoor.Platform.Rendering;

/// <summary>The look of the whole scene: sky, ambient light and linear distance fog.</summary>
public static class RenderSettings
{
    /// <summary>What every camera clears to (towards the zenith; the horizon blends into the fog colour).</summary>
    public static Vector4 SkyColour = new(0.53f, 0.74f, 0.92f, 1f);

    /// <summary>The sky material; when set, its colour is the sky every camera clears to.</summary>
    public static Material? Skybox;

    /// <summary>The sky colour now: the sky material's colour, else <see cref="SkyColour"/>.</summary>
    public static Vector4 Sky => Skybox?.Colour ?? SkyColour;

    /// <summary>Light that reaches every surface from all around, RGB 0..1.</summary>
    public static Vector3 Ambient = new(0.42f, 0.45f, 0.52f);

    public static bool FogEnabled = true;

    public static Vector4 FogColour = new(0.78f, 0.85f, 0.92f, 1f);

    public static float FogStart = 40f;

    public static float FogEnd = 160f;

    /// <summary>How overcast the sky is, 0 (clear) to 1: the renderer darkens the sky, the sun and the fog by it.</summary>
    public static float Overcast;
}
