namespace Quillmoor.Desktop.Rendering.Shading;

/// <summary>The sky's colour along a direction, shared by the sky and the fog so far things fade into the sky behind them.</summary>
internal static class SkyFunction
{
    public const string Glsl = """
        uniform vec3 zenith;
        uniform vec3 horizon;
        uniform vec3 sunDir;
        uniform vec3 sunColour;
        uniform float sunGlow;
        vec3 skyAlong(vec3 d)
        {
            float h = pow(clamp(d.y, 0.0, 1.0), 0.55);
            vec3 c = mix(horizon, zenith, h);
            float s = max(dot(d, -sunDir), 0.0);
            return c + sunColour * (pow(s, 8.0) * sunGlow);
        }
        """;
}
