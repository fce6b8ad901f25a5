using System.Numerics;
using Quillmoor.Platform.Rendering;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// One GPU mesh per primitive shape, made once with few segments (the low-poly look), and the fixed local
/// transform that centres each on its object as <see cref="PrimitiveShape"/> describes.
/// </summary>
internal sealed unsafe class PrimitiveMeshes : IDisposable
{
    private readonly Mesh[] meshes = new Mesh[6];
    private readonly Matrix4x4[] bases = new Matrix4x4[6];

    public PrimitiveMeshes()
    {
        meshes[(int)PrimitiveShape.Box] = Raylib.GenMeshCube(1f, 1f, 1f);
        meshes[(int)PrimitiveShape.Cylinder] = Raylib.GenMeshCylinder(0.5f, 1f, 14);
        meshes[(int)PrimitiveShape.Sphere] = Raylib.GenMeshSphere(0.5f, 8, 12);
        meshes[(int)PrimitiveShape.Plane] = Raylib.GenMeshPlane(1f, 1f, 1, 1);
        meshes[(int)PrimitiveShape.Cone] = Raylib.GenMeshCone(0.5f, 1f, 10);
        meshes[(int)PrimitiveShape.Capsule] = CapsuleMesh.Build(0.5f, 2f, 12, 4);
        for (int i = 0; i < bases.Length; i++) bases[i] = Matrix4x4.Identity;
        // Raylib grows cylinders and cones up from their base; ours stand centred on the object.
        bases[(int)PrimitiveShape.Cylinder] = Matrix4x4.CreateTranslation(0f, -0.5f, 0f);
        bases[(int)PrimitiveShape.Cone] = Matrix4x4.CreateTranslation(0f, -0.5f, 0f);
    }

    public Mesh this[PrimitiveShape shape] => meshes[(int)shape];

    /// <summary>The raylib-layout transform that draws <paramref name="shape"/> at an object's world matrix.</summary>
    public Matrix4x4 Transform(PrimitiveShape shape, in Matrix4x4 world) =>
        Matrix4x4.Transpose(shape is PrimitiveShape.Cylinder or PrimitiveShape.Cone ? bases[(int)shape] * world : world);

    public void Dispose()
    {
        foreach (var m in meshes) Raylib.UnloadMesh(m);
    }
}
