using System.Numerics;
using Quillmoor.Platform.Rendering;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Our one surface shader: faceted lambert light from the sun over an ambient term, an optional texture
/// with offset and scale, and linear distance fog. Faces are shaded by their own plane, which gives the
/// flat low-poly look on round shapes too.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 texTransform;
        out vec3 worldPos;
        out vec3 smoothNormal;
        out vec2 uv;
        void main()
        {
            worldPos = (matModel * vec4(vertexPosition, 1.0)).xyz;
            smoothNormal = (matNormal * vec4(vertexNormal, 0.0)).xyz;
            uv = vertexTexCoord * texTransform.xy + texTransform.zw;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 worldPos;
        in vec3 smoothNormal;
        in vec2 uv;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 sunDir;
        uniform vec3 sunColour;
        uniform vec3 ambient;
        uniform vec3 eyePos;
        uniform vec4 fogColour;
        uniform vec3 fog;
        uniform float lit;
        out vec4 finalColor;
        void main()
        {
            vec4 albedo = texture(texture0, uv) * colDiffuse;
            vec3 n = normalize(smoothNormal);
            vec3 face = cross(dFdx(worldPos), dFdy(worldPos));
            if (dot(face, face) > 1e-12)
            {
                face = normalize(face);
                n = dot(face, n) < 0.0 ? -face : face;
            }
            float lambert = max(dot(n, -sunDir), 0.0);
            vec3 light = mix(vec3(1.0), ambient + sunColour * lambert, lit);
            vec3 colour = albedo.rgb * light;
            float amount = fog.z * clamp((distance(worldPos, eyePos) - fog.x) / max(fog.y - fog.x, 0.001), 0.0, 1.0);
            finalColor = vec4(mix(colour, fogColour.rgb, amount), albedo.a);
        }
        """;

    private readonly int texTransformLoc;
    private readonly int sunDirLoc;
    private readonly int sunColourLoc;
    private readonly int ambientLoc;
    private readonly int eyeLoc;
    private readonly int fogColourLoc;
    private readonly int fogLoc;
    private readonly int litLoc;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        texTransformLoc = Raylib.GetShaderLocation(Shader, "texTransform");
        sunDirLoc = Raylib.GetShaderLocation(Shader, "sunDir");
        sunColourLoc = Raylib.GetShaderLocation(Shader, "sunColour");
        ambientLoc = Raylib.GetShaderLocation(Shader, "ambient");
        eyeLoc = Raylib.GetShaderLocation(Shader, "eyePos");
        fogColourLoc = Raylib.GetShaderLocation(Shader, "fogColour");
        fogLoc = Raylib.GetShaderLocation(Shader, "fog");
        litLoc = Raylib.GetShaderLocation(Shader, "lit");
        Material = Raylib.LoadMaterialDefault();
        Material.Shader = Shader;
    }

    public Shader Shader { get; }

    /// <summary>The raylib material every draw goes through; its diffuse colour and texture change per group.</summary>
    public Raylib_cs.Material Material;

    /// <summary>Sets what stays the same for a whole camera: the sun, the ambient light, the eye and the fog.</summary>
    public void BeginView(Vector3 eye)
    {
        var sun = RenderLists.Sun;
        var dir = sun != null ? sun.Direction : Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f));
        var sunColour = sun != null ? sun.Colour * sun.Intensity : Vector3.Zero;
        var ambient = sun != null ? RenderSettings.Ambient : Vector3.One;
        var fogColour = RenderSettings.FogColour;
        var fog = new Vector3(RenderSettings.FogStart, RenderSettings.FogEnd, RenderSettings.FogEnabled ? 1f : 0f);
        Set(sunDirLoc, &dir, ShaderUniformDataType.Vec3);
        Set(sunColourLoc, &sunColour, ShaderUniformDataType.Vec3);
        Set(ambientLoc, &ambient, ShaderUniformDataType.Vec3);
        Set(eyeLoc, &eye, ShaderUniformDataType.Vec3);
        Set(fogColourLoc, &fogColour, ShaderUniformDataType.Vec4);
        Set(fogLoc, &fog, ShaderUniformDataType.Vec3);
    }

    /// <summary>Sets what changes between materials: light on or off and the texture transform.</summary>
    public void BeginMaterial(Quillmoor.Platform.Rendering.Material m, Texture2D texture)
    {
        float lit = m.Shader == Quillmoor.Platform.Rendering.Material.UnlitShader ? 0f : 1f;
        var tt = new Vector4(m.TextureScale.X, m.TextureScale.Y, m.TextureOffset.X, m.TextureOffset.Y);
        Set(litLoc, &lit, ShaderUniformDataType.Float);
        Set(texTransformLoc, &tt, ShaderUniformDataType.Vec4);
        Material.Maps[(int)MaterialMapIndex.Albedo].Color = Paint.ToColor(m.Colour);
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
    }

    private void Set(int loc, void* value, ShaderUniformDataType type)
    {
        if (loc >= 0) Raylib.SetShaderValue(Shader, loc, value, type);
    }

    public void Dispose()
    {
        // The material's default texture belongs to raylib; unloading the shader frees our program.
        Raylib.UnloadShader(Shader);
    }
}
