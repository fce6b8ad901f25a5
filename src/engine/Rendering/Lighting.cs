using System.Numerics;

namespace Quillmoor.Platform.Rendering;

/// <summary>
/// The shading model every lit surface follows (the window's shader computes the same per pixel):
/// albedo × (ambient + sun colour × intensity × max(0, n·−d)), then fog by distance from the eye.
/// </summary>
public static class Lighting
{
    public static Vector3 Shade(Vector3 albedo, Vector3 normal, Vector3 sunDirection, Vector3 sunColour, Vector3 ambient)
    {
        float lambert = MathF.Max(0f, Vector3.Dot(Vector3.Normalize(normal), -Vector3.Normalize(sunDirection)));
        return albedo * (ambient + sunColour * lambert);
    }

    /// <summary>How much fog covers a point this far from the eye: 0 before the start, 1 from the end on.</summary>
    public static float FogAmount(float distance)
    {
        if (!RenderSettings.FogEnabled) return 0f;
        float span = MathF.Max(1e-3f, RenderSettings.FogEnd - RenderSettings.FogStart);
        return Math.Clamp((distance - RenderSettings.FogStart) / span, 0f, 1f);
    }
}
