using Quillmoor.Desktop.Rendering.Shading;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering.Frame;

/// <summary>
/// One GPU buffer holding every instance of a frame, uploaded once per frame; a draw points the mesh's
/// instance attributes at its run of it and draws that many copies.
/// </summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    private const int Float = 0x1406;

    private uint id;
    private int capacity;

    public void Upload(Instance[] instances, int count)
    {
        if (count > capacity)
        {
            if (id != 0) Rlgl.UnloadVertexBuffer(id);
            capacity = Math.Max(count, capacity * 2);
            id = Rlgl.LoadVertexBuffer(null, capacity * Instance.Bytes, true);
        }
        if (count == 0) return;
        fixed (Instance* p = instances) Rlgl.UpdateVertexBuffer(id, p, count * Instance.Bytes, 0);
    }

    /// <summary>Draws <paramref name="count"/> copies of <paramref name="mesh"/> from instance <paramref name="start"/> with the shader enabled now.</summary>
    public void Draw(in Mesh mesh, int start, int count)
    {
        if (count <= 0 || id == 0) return;
        Rlgl.EnableVertexArray(mesh.VaoId);
        Rlgl.EnableVertexBuffer(id);
        int offset = start * Instance.Bytes;
        for (int c = 0; c < 4; c++)
        {
            uint loc = (uint)(LitShader.InstanceLocation + c);
            Rlgl.SetVertexAttribute(loc, 4, Float, false, Instance.Bytes, offset + c * 16);
            Rlgl.EnableVertexAttribute(loc);
            Rlgl.SetVertexAttributeDivisor(loc, 1);
        }
        uint colour = LitShader.ColourLocation;
        Rlgl.SetVertexAttribute(colour, 4, Float, false, Instance.Bytes, offset + 64);
        Rlgl.EnableVertexAttribute(colour);
        Rlgl.SetVertexAttributeDivisor(colour, 1);
        if (mesh.Indices != null) Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, count);
        else Rlgl.DrawVertexArrayInstanced(0, mesh.VertexCount, count);
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        if (id != 0) Rlgl.UnloadVertexBuffer(id);
        id = 0;
    }
}
