using System.Numerics;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering.Shading;

/// <summary>A compiled shader with its uniforms looked up once by name and set without allocating.</summary>
internal abstract unsafe class ShaderProgram : IDisposable
{
    protected ShaderProgram(string vertex, string fragment)
    {
        Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
    }

    public Shader Shader { get; }

    public uint Id => Shader.Id;

    protected int Location(string name) => Raylib.GetShaderLocation(Shader, name);

    protected void Set(int loc, float v) => Set(loc, &v, ShaderUniformDataType.Float);

    protected void Set(int loc, int v) => Set(loc, &v, ShaderUniformDataType.Int);

    protected void Set(int loc, Vector2 v) => Set(loc, &v, ShaderUniformDataType.Vec2);

    protected void Set(int loc, Vector3 v) => Set(loc, &v, ShaderUniformDataType.Vec3);

    protected void Set(int loc, Vector4 v) => Set(loc, &v, ShaderUniformDataType.Vec4);

    /// <summary>Sets a matrix given in row vectors (translation in the last row) so the shader reads it as <c>M * v</c>.</summary>
    protected void SetRowMatrix(int loc, in Matrix4x4 m)
    {
        if (loc >= 0) Raylib.SetShaderValueMatrix(Shader, loc, Matrix4x4.Transpose(m));
    }

    /// <summary>Sets a matrix in raylib's own layout, as its matrix stack hands it out.</summary>
    protected void SetRaylibMatrix(int loc, in Matrix4x4 m)
    {
        if (loc >= 0) Raylib.SetShaderValueMatrix(Shader, loc, m);
    }

    private void Set(int loc, void* value, ShaderUniformDataType type)
    {
        if (loc >= 0) Raylib.SetShaderValue(Shader, loc, value, type);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
