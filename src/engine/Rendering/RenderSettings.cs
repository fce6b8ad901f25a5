using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Rendering;

/// <summary>The look of the whole scene: sky, ambient light and linear distance fog.</summary>
public static class RenderSettings
{
    /// <summary>What every camera clears to (towards the zenith; the horizon blends into the fog colour).</summary>
    private static RenderSettingsState S => World.RunState<RenderSettingsState>();
    public static Vector4 SkyColour { get => S.SkyColour; set => S.SkyColour = value; }

    /// <summary>The sky material; when set, its colour is the sky every camera clears to.</summary>
    public static Material? Skybox { get => S.Skybox; set => S.Skybox = value; }

    /// <summary>The sky colour now: the sky material's colour, else <see cref="SkyColour"/>.</summary>
    public static Vector4 Sky => Skybox?.Colour ?? SkyColour;

    /// <summary>Light that reaches every surface from all around, RGB 0..1.</summary>
    public static Vector3 Ambient { get => S.Ambient; set => S.Ambient = value; }

    public static bool FogEnabled { get => S.FogEnabled; set => S.FogEnabled = value; }

    public static Vector4 FogColour { get => S.FogColour; set => S.FogColour = value; }

    public static float FogStart { get => S.FogStart; set => S.FogStart = value; }

    public static float FogEnd { get => S.FogEnd; set => S.FogEnd = value; }

    /// <summary>How overcast the sky is, 0 (clear) to 1: the renderer darkens the sky, the sun and the fog by it.</summary>
    public static float Overcast { get => S.Overcast; set => S.Overcast = value; }
}
