/*
 * Places each caster instance by its world matrix, then by the light's view-projection, so the
 * depth buffer records the scene from the sun's side. Begin sets that matrix and has to come
 * before the casters' draws.
 */
using System.Numerics;

namespace Quillmoor.Desktop.Rendering.Shading;

/// <summary>Writes the casters' depth as the sun sees them, instanced like <see cref="LitShader"/>.</summary>
internal sealed class DepthShader : ShaderProgram
{
    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 10) in mat4 instanceTransform;
        uniform mat4 lightViewProj;
        void main()
        {
            gl_Position = lightViewProj * (instanceTransform * vec4(vertexPosition, 1.0));
        }
        """;

    /// <summary>
    /// The colour is a constant because the rasteriser writes the depth by itself.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(1.0);
        }
        """;

    private readonly int lightLoc;

    public DepthShader()
        : base(VertexSource, FragmentSource) => lightLoc = Location("lightViewProj");

    public void Begin(in Matrix4x4 lightViewProjection) => SetRowMatrix(lightLoc, lightViewProjection);
}
