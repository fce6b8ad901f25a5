/*
 * Paints the background of a perspective view. The vertex shader passes positions straight through
 * as clip coordinates, and the fragment shader rebuilds the view ray of each pixel from the
 * camera's axes and half-angle tangents, then colours it with skyAlong plus the sun's disc. The
 * constructor looks the uniforms up once; Begin uploads the camera and atmosphere, so it has to
 * run again whenever either changes. Begin neither activates the shader nor draws.
 */
using System.Numerics;
using Quillmoor.Desktop.Rendering.Frame;

namespace Quillmoor.Desktop.Rendering.Shading;

/// <summary>The sky behind a perspective view: from the horizon's colour up to the zenith's, with the sun's disc and its glow.</summary>
internal sealed class SkyShader : ShaderProgram
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        out vec2 ndc;
        void main()
        {
            ndc = vertexPosition.xy;
            // At the far end of the depth range: only where nothing solid was drawn.
            gl_Position = vec4(vertexPosition.xy, 0.99999, 1.0);
        }
        """;

    /// <summary>
    /// The #version line must come first in GLSL, so the shared sky source is joined after it; that
    /// source also declares sunDir and sunColour, used below. The disc is full within about 1.1
    /// degrees of the sun's centre (cosine 0.9998) and gone by about 1.7 (0.99955).
    /// </summary>
    private const string FragmentSource = "#version 330\n" + SkyFunction.Glsl + """

        in vec2 ndc;
        uniform vec3 camForward;
        uniform vec3 camRight;
        uniform vec3 camUp;
        uniform vec2 tanHalf;
        uniform float sunDisc;
        out vec4 finalColor;
        void main()
        {
            vec3 d = normalize(camForward + camRight * (ndc.x * tanHalf.x) + camUp * (ndc.y * tanHalf.y));
            vec3 c = skyAlong(d);
            float s = dot(d, -sunDir);
            c += sunColour * sunDisc * (smoothstep(0.99955, 0.9998, s) * 1.6 + pow(max(s, 0.0), 300.0) * 0.5);
            finalColor = vec4(c, 1.0);
        }
        """;

    private readonly int forwardLoc, rightLoc, upLoc, tanLoc, discLoc;
    private readonly int zenithLoc, horizonLoc, sunDirLoc, sunColourLoc, sunGlowLoc;

    public SkyShader()
        : base(VertexSource, FragmentSource)
    {
        forwardLoc = Location("camForward");
        rightLoc = Location("camRight");
        upLoc = Location("camUp");
        tanLoc = Location("tanHalf");
        discLoc = Location("sunDisc");
        zenithLoc = Location("zenith");
        horizonLoc = Location("horizon");
        sunDirLoc = Location("sunDir");
        sunColourLoc = Location("sunColour");
        sunGlowLoc = Location("sunGlow");
    }

    public void Begin(in DrawView view, in Atmosphere a)
    {
        var f = Vector3.Normalize(view.Forward);
        // With up +Y and forward +Z this gives right +X. The view's up must not be parallel to
        // forward, or the cross product has no length to normalise.
        var r = Vector3.Normalize(Vector3.Cross(view.Up, f));
        var u = Vector3.Cross(f, r);
        // Degrees times pi / 360 is half the angle in radians: a field of 60 gives tan 30° =
        // 0.577, and a 16:9 view widens that to 1.026 across.
        float tanV = MathF.Tan(view.FieldOfView * MathF.PI / 360f);
        float aspect = view.Width / (float)Math.Max(1, view.Height);
        Set(forwardLoc, f);
        Set(rightLoc, r);
        Set(upLoc, u);
        Set(tanLoc, new Vector2(tanV * aspect, tanV));
        Set(discLoc, a.SunDisc);
        Set(zenithLoc, a.Zenith);
        Set(horizonLoc, a.Horizon);
        Set(sunDirLoc, a.SunDirection);
        Set(sunColourLoc, a.SunColour);
        Set(sunGlowLoc, a.SunGlow);
    }
}
