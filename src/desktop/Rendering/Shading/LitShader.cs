/*
 * Shades instanced meshes with sun, shadow, sky light and fog. BeginView writes the uniforms
 * shared by a view and BeginGroup those that differ between groups, so a view is begun first and
 * each group just before its draw. The vertex stage works out the world position, the shadow-map
 * position and the normal, and the fragment stage lights and fogs from them. The per-instance
 * matrix and colour come from attributes that InstanceBuffer points at its buffer.
 */
using System.Numerics;
using Quillmoor.Desktop.Rendering.Frame;

namespace Quillmoor.Desktop.Rendering.Shading;

/// <summary>
/// Our surface shader, drawn instanced (each instance brings its world matrix and colour): the sun by the
/// angle to the mesh's own normals (smooth on round shapes, flat on boxes), a sky light stronger from above,
/// the sun's shadow map sampled with a 3×3 bilinear filter for soft edges and faded out towards the shadow
/// distance, an optional texture with scale and offset, and fog by distance that fades into the sky's colour
/// behind each point. Unlit materials keep their colour and still take the fog.
/// </summary>
internal sealed class LitShader : ShaderProgram
{
    /// <summary>
    /// A mat4 attribute takes four locations in a row, 10 to 13, which is why the colour sits at
    /// 14. InstanceBuffer binds by these constants, while the GLSL here and in DepthShader repeats
    /// the numbers as literals, so they have to change together.
    /// </summary>
    public const int InstanceLocation = 10;
    public const int ColourLocation = 14;

    /// <summary>
    /// With a scale of 2 along x, s2.x is 4 and a normal's x of 1 becomes 1 / 4 * 2 = 0.5, the
    /// inverse scale a normal needs; the floor of 1e-10 avoids dividing by zero on a flattened
    /// axis. The light position is not divided by w, which holds only while the light's projection
    /// leaves w at 1, as an orthographic one does.
    /// </summary>
    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 1) in vec2 vertexTexCoord;
        layout(location = 2) in vec3 vertexNormal;
        layout(location = 10) in mat4 instanceTransform;
        layout(location = 14) in vec4 instanceColour;
        uniform mat4 viewProj;
        uniform mat4 lightViewProj;
        uniform vec4 shadowParams;
        uniform vec4 texTransform;
        out vec3 worldPos;
        out vec3 shadowPos;
        out vec3 normal;
        out vec2 uv;
        out vec4 tint;
        void main()
        {
            vec4 wp = instanceTransform * vec4(vertexPosition, 1.0);
            mat3 m = mat3(instanceTransform);
            // For rotation times scale, the inverse transpose is the matrix over the squared scales.
            vec3 s2 = vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2]));
            normal = m * (vertexNormal / max(s2, vec3(1e-10)));
            worldPos = wp.xyz;
            // Where the point, lifted off its surface by a texel or so, lies in the sun's map (0..1 each way).
            vec4 lc = lightViewProj * vec4(wp.xyz + normalize(normal) * shadowParams.y, 1.0);
            shadowPos = lc.xyz * 0.5 + 0.5;
            uv = vertexTexCoord * texTransform.xy + texTransform.zw;
            tint = instanceColour;
            gl_Position = viewProj * wp;
        }
        """;

    /// <summary>
    /// In sunVisible the 4×4 taps are weighted 1 - f, 1, 1, f each way. With f.x = 0.25 that is
    /// 0.75 + 1 + 1 + 0.25 = 3, so both ways sum to 9, the final divisor. The early corner taps
    /// land on the centres of that grid's outer texels: base + 1 - 1.5 equals base - 1 + 0.5.
    /// Points outside the map count as sunlit. The sky term runs from 1.10 times the ambient on
    /// faces looking up to 0.54 on those looking down.
    /// </summary>
    private const string FragmentSource = "#version 330\n" + SkyFunction.Glsl + """

        in vec3 worldPos;
        in vec3 shadowPos;
        in vec3 normal;
        in vec2 uv;
        in vec4 tint;
        uniform sampler2D texture0;
        uniform sampler2D shadowMap;
        uniform vec4 shadowParams;
        uniform vec3 ambient;
        uniform vec3 eyePos;
        uniform vec3 fog;
        uniform float lit;
        out vec4 finalColor;

        float sunVisible()
        {
            vec3 p = shadowPos;
            if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0) return 1.0;
            float texel = shadowParams.x;
            vec2 st = p.xy / texel - 0.5;
            vec2 base = floor(st);
            vec2 f = st - base;
            float ref = p.z - shadowParams.z;
            // Four taps at the corners of the filter's footprint: where they agree (away from an edge) the
            // answer is theirs, and only the pixels along the edges pay for the full filter.
            vec2 centre = (base + 1.0) * texel;
            float corners = (ref <= texture(shadowMap, centre + vec2(-1.5, -1.5) * texel).r ? 1.0 : 0.0)
                + (ref <= texture(shadowMap, centre + vec2(1.5, -1.5) * texel).r ? 1.0 : 0.0)
                + (ref <= texture(shadowMap, centre + vec2(-1.5, 1.5) * texel).r ? 1.0 : 0.0)
                + (ref <= texture(shadowMap, centre + vec2(1.5, 1.5) * texel).r ? 1.0 : 0.0);
            if (corners == 0.0 || corners == 4.0) return corners * 0.25;
            float sum = 0.0;
            for (int y = 0; y < 4; y++)
            {
                float wy = y == 0 ? 1.0 - f.y : (y == 3 ? f.y : 1.0);
                for (int x = 0; x < 4; x++)
                {
                    float wx = x == 0 ? 1.0 - f.x : (x == 3 ? f.x : 1.0);
                    float d = texture(shadowMap, (base + vec2(x - 1, y - 1) + 0.5) * texel).r;
                    sum += (ref <= d ? 1.0 : 0.0) * wx * wy;
                }
            }
            return sum / 9.0;
        }

        void main()
        {
            vec4 albedo = texture(texture0, uv) * tint;
            vec3 colour = albedo.rgb;
            if (lit > 0.5)
            {
                vec3 n = normalize(normal);
                float lambert = max(dot(n, -sunDir), 0.0);
                float dist = distance(worldPos, eyePos);
                if (lambert > 0.0 && shadowParams.w > 0.0 && dist < shadowParams.w)
                {
                    float fade = smoothstep(shadowParams.w * 0.75, shadowParams.w, dist);
                    lambert *= mix(sunVisible(), 1.0, fade);
                }
                vec3 sky = ambient * (0.82 + 0.28 * n.y);
                colour *= sky + sunColour * lambert;
            }
            if (fog.z > 0.5)
            {
                vec3 toPoint = worldPos - eyePos;
                float amount = clamp((length(toPoint) - fog.x) / max(fog.y - fog.x, 0.001), 0.0, 1.0);
                colour = mix(colour, skyAlong(normalize(toPoint)), amount);
            }
            finalColor = vec4(colour, albedo.a);
        }
        """;

    private readonly int viewProjLoc, texTransformLoc, lightLoc, shadowMapLoc, shadowParamsLoc, ambientLoc, eyeLoc, fogLoc, litLoc;
    private readonly int zenithLoc, horizonLoc, sunDirLoc, sunColourLoc, sunGlowLoc;

    public LitShader()
        : base(VertexSource, FragmentSource)
    {
        viewProjLoc = Location("viewProj");
        texTransformLoc = Location("texTransform");
        lightLoc = Location("lightViewProj");
        shadowMapLoc = Location("shadowMap");
        shadowParamsLoc = Location("shadowParams");
        ambientLoc = Location("ambient");
        eyeLoc = Location("eyePos");
        fogLoc = Location("fog");
        litLoc = Location("lit");
        zenithLoc = Location("zenith");
        horizonLoc = Location("horizon");
        // The main function reads sunDir and sunColour without declaring them; the declarations
        // come from SkyFunction.Glsl, which is joined in front of it.
        sunDirLoc = Location("sunDir");
        sunColourLoc = Location("sunColour");
        sunGlowLoc = Location("sunGlow");
    }

    /// <summary>Sets what stays the same for a whole view; <paramref name="viewProjection"/> is in raylib's layout.</summary>
    public void BeginView(in Matrix4x4 viewProjection, in DrawView view, in Atmosphere a, in ShadowPass shadow, int shadowMapSize)
    {
        // This matrix arrives in raylib's layout and the light's in row-vector form, so each goes
        // through its own setter; swapping the setters would garble the positions.
        SetRaylibMatrix(viewProjLoc, viewProjection);
        Set(eyeLoc, view.Eye);
        // Without a sun, full white ambient and a black sun leave only the sky term, so a lit
        // surface keeps roughly its own colour.
        Set(ambientLoc, a.HasSun ? a.Ambient : Vector3.One);
        Set(sunDirLoc, a.SunDirection);
        Set(sunColourLoc, a.HasSun ? a.SunColour : Vector3.Zero);
        Set(sunGlowLoc, a.SunGlow);
        Set(zenithLoc, a.Zenith);
        Set(horizonLoc, a.Horizon);
        // The fog switch is the view's own flag, not a.Fog, so cameras sharing one atmosphere can
        // differ. The shader tests it against 0.5.
        Set(fogLoc, new Vector3(a.FogStart, a.FogEnd, view.Fog ? 1f : 0f));
        bool shadowed = view.Shadowed && shadow.On;
        SetRowMatrix(lightLoc, shadow.LightViewProjection);
        // In order: one texel in map coordinates, the lift along the normal in world units, the
        // depth bias taken off before comparing, and the shadow distance. A texel of 0.04 gives a
        // lift of 0.06. A distance of 0 makes the shader skip the map; one of 100 keeps shadows
        // full up to 75, half faded at 87.5 and gone at 100.
        Set(shadowParamsLoc, new Vector4(1f / shadowMapSize, shadow.TexelWorld * 1.5f, 0.0006f, shadowed ? shadow.Distance : 0f));
        // The sampler takes a texture unit number, so the shadow map has to be bound to unit 1
        // when the view is drawn.
        Set(shadowMapLoc, 1);
    }

    public void BeginGroup(in DrawGroup g)
    {
        Set(litLoc, g.Lit ? 1f : 0f);
        // The scale is in xy and the offset in zw: with (2, 2, 0.5, 0) a u of 0.25 becomes 0.25 *
        // 2 + 0.5 = 1.
        Set(texTransformLoc, g.TexTransform);
    }
}
