using System.Numerics;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Desktop.Rendering.Shading;

/// <summary>
/// The light of one frame, worked out from the scene's settings, its sun and its weather: the sky from the
/// zenith down to a horizon that is the fog's colour, the sun's direction, colour and glow, the ambient light
/// and the fog's range. An overcast sky dims the sun and hides its disc, greys and darkens the sky, the ambient
/// light and the fog, and brings the fog closer; rain darkens and thickens it further.
/// </summary>
internal struct Atmosphere
{
    public Vector3 SunDirection;
    public Vector3 SunColour;
    public Vector3 Ambient;
    public Vector3 Zenith;
    public Vector3 Horizon;
    /// <summary>Sun disc brightness (0 hides it) and the strength of the glow around it.</summary>
    public float SunDisc;
    public float SunGlow;
    public bool Fog;
    public float FogStart;
    public float FogEnd;
    /// <summary>Whether there is a sun that lights and casts shadows.</summary>
    public bool HasSun;

    public static readonly Vector3 DefaultSunDirection = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f));

    /// <summary>The look of the scene as the settings and the sun stand now; <paramref name="rain"/> is the rain's intensity 0..1.</summary>
    public static Atmosphere Now(SunLight? sun, float rain) =>
        Compute(sun?.Direction ?? DefaultSunDirection, sun != null ? sun.Colour * sun.Intensity : Vector3.Zero, sun != null,
            RenderSettings.Ambient, Rgb(RenderSettings.Sky), Rgb(RenderSettings.FogColour), RenderSettings.FogEnabled,
            RenderSettings.FogStart, RenderSettings.FogEnd, RenderSettings.Overcast, rain);

    public static Atmosphere Compute(Vector3 sunDirection, Vector3 sunColour, bool hasSun, Vector3 ambient, Vector3 sky, Vector3 fog,
        bool fogOn, float fogStart, float fogEnd, float overcast, float rain)
    {
        float o = Math.Clamp(overcast, 0f, 1f);
        float wet = Math.Clamp(rain, 0f, 1f) * o;
        // Under cloud the direct sun is mostly gone and the light left is grey and dimmer.
        float sunLeft = (1f - 0.9f * o) * (1f - 0.35f * wet);
        float dim = (1f - 0.22f * o) * (1f - 0.18f * wet);
        var grey = new Vector3(Luma(ambient));
        var a = new Atmosphere
        {
            SunDirection = Vector3.Normalize(sunDirection),
            SunColour = Vector3.Lerp(sunColour, new Vector3(Luma(sunColour)), o) * sunLeft,
            // The cloud's light from all round stands in for much of the sun, but the whole is dimmer.
            Ambient = Vector3.Lerp(ambient, grey * 1.3f, o) * (1f - 0.15f * wet),
            Zenith = Vector3.Lerp(sky, new Vector3(Luma(sky)), 0.5f * o) * dim,
            Horizon = Vector3.Lerp(fog, new Vector3(Luma(fog)), 0.5f * o) * dim,
            SunDisc = hasSun ? 1f - o : 0f,
            SunGlow = hasSun ? 0.45f * (1f - 0.85f * o) : 0f,
            Fog = fogOn,
            HasSun = hasSun,
        };
        float near = (1f - 0.45f * o) * (1f - 0.3f * wet);
        float far = (1f - 0.35f * o) * (1f - 0.25f * wet);
        a.FogStart = fogStart * near;
        a.FogEnd = MathF.Max(a.FogStart + 1f, fogEnd * far);
        return a;
    }

    /// <summary>The sky's colour seen along a direction (no sun disc): the same colour the fog fades into.</summary>
    public readonly Vector3 SkyAlong(Vector3 direction)
    {
        var d = Vector3.Normalize(direction);
        float h = MathF.Pow(Math.Clamp(d.Y, 0f, 1f), 0.55f);
        var c = Vector3.Lerp(Horizon, Zenith, h);
        float s = MathF.Max(0f, Vector3.Dot(d, -SunDirection));
        return c + SunColour * (MathF.Pow(s, 8f) * SunGlow);
    }

    private static float Luma(Vector3 c) => c.X * 0.3f + c.Y * 0.59f + c.Z * 0.11f;

    private static Vector3 Rgb(Vector4 c) => new(c.X, c.Y, c.Z);
}
