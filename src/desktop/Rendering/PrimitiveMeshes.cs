using Quillmoor.Platform.Rendering;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The GPU meshes of the primitive shapes, each centred on its object as <see cref="PrimitiveShape"/>
/// describes, in two kinds: the full mesh (round shapes smooth enough to read round under smooth normals)
/// and a stand-in of few segments for things that cover few pixels. A new shape needs one line in each table.
/// </summary>
internal sealed unsafe class PrimitiveMeshes : IDisposable
{
    private static readonly int Shapes = Enum.GetValues<PrimitiveShape>().Length;

    private readonly Mesh[] full = new Mesh[Shapes];
    private readonly Mesh[] low = new Mesh[Shapes];

    public PrimitiveMeshes()
    {
        Make(PrimitiveShape.Box, () => Raylib.GenMeshCube(1f, 1f, 1f), null);
        Make(PrimitiveShape.Cylinder, () => Centred(Raylib.GenMeshCylinder(0.5f, 1f, 18)), () => Centred(Raylib.GenMeshCylinder(0.5f, 1f, 7)));
        Make(PrimitiveShape.Sphere, () => Raylib.GenMeshSphere(0.5f, 10, 16), () => Raylib.GenMeshSphere(0.5f, 5, 7));
        Make(PrimitiveShape.Plane, () => Raylib.GenMeshPlane(1f, 1f, 1, 1), null);
        Make(PrimitiveShape.Cone, () => Centred(Raylib.GenMeshCone(0.5f, 1f, 16)), () => Centred(Raylib.GenMeshCone(0.5f, 1f, 6)));
        Make(PrimitiveShape.Capsule, () => CapsuleMesh.Build(0.5f, 2f, 14, 4), () => CapsuleMesh.Build(0.5f, 2f, 7, 2));
    }

    public Mesh Get(PrimitiveShape shape, bool standIn) => standIn ? low[(int)shape] : full[(int)shape];

    /// <summary>Vertices the GPU runs through for one instance of the mesh.</summary>
    public int VertexWork(PrimitiveShape shape, bool standIn)
    {
        var m = Get(shape, standIn);
        return m.Indices != null ? m.TriangleCount * 3 : m.VertexCount;
    }

    private void Make(PrimitiveShape shape, Func<Mesh> fullMesh, Func<Mesh>? standIn)
    {
        full[(int)shape] = fullMesh();
        // Shapes with no stand-in of their own (already a handful of faces) use the full mesh for both.
        low[(int)shape] = standIn != null ? standIn() : full[(int)shape];
    }

    /// <summary>Raylib grows cylinders and cones up from their base; ours stand centred on the object.</summary>
    private static Mesh Centred(Mesh m)
    {
        for (int i = 0; i < m.VertexCount; i++) m.Vertices[i * 3 + 1] -= 0.5f;
        Raylib.UpdateMeshBuffer(m, 0, m.Vertices, m.VertexCount * 3 * sizeof(float), 0);
        return m;
    }

    public void Dispose()
    {
        for (int i = 0; i < Shapes; i++)
        {
            if (low[i].VaoId != full[i].VaoId) Raylib.UnloadMesh(low[i]);
            Raylib.UnloadMesh(full[i]);
        }
    }
}
