/*
 * Computes the vertices ring by ring from the top pole to the bottom one, joins neighbouring rings
 * with two triangles per slice, then uploads the result. The arrays come from raylib's own
 * allocator, so its UnloadMesh can free them; unloading is left to the caller.
 */
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>A capsule along Y made of two half spheres and the tube between them, uploaded to the GPU.</summary>
internal static unsafe class CapsuleMesh
{
    public static Mesh Build(float radius, float height, int slices, int ringsPerCap)
    {
        // Half the tube's length: radius 0.5 and height 2 give 0.5. A height under twice the
        // radius gives 0, which leaves a plain sphere.
        float half = MathF.Max(0f, height / 2f - radius);
        int rings = ringsPerCap * 2 + 1;
        // The first and last columns share positions but carry texture u 0 and 1, so the texture
        // does not run backwards across the seam.
        int columns = slices + 1;
        int vertexCount = (rings + 1) * columns;
        int triangles = rings * slices * 2;
        var mesh = new Mesh
        {
            VertexCount = vertexCount,
            TriangleCount = triangles,
            Vertices = (float*)Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(vertexCount * 2 * sizeof(float))),
            Indices = (ushort*)Raylib.MemAlloc((uint)(triangles * 3 * sizeof(ushort))),
        };
        int v = 0;
        for (int r = 0; r <= rings; r++)
        {
            // Rings 0..ringsPerCap are the top cap, the rest the bottom; the tube is the band between.
            bool top = r <= ringsPerCap;
            // The equator is emitted twice: with ringsPerCap 4, rings 4 and 5 both get capRing 4
            // (polar π/2), one at +half and one at -half.
            int capRing = top ? r : r - 1;
            float polar = MathF.PI * capRing / (ringsPerCap * 2);
            float y = MathF.Cos(polar);
            float ringRadius = MathF.Sin(polar);
            float offset = top ? half : -half;
            for (int s = 0; s <= slices; s++)
            {
                float az = 2f * MathF.PI * s / slices;
                float nx = ringRadius * MathF.Sin(az);
                float nz = ringRadius * MathF.Cos(az);
                mesh.Vertices[v * 3] = nx * radius;
                mesh.Vertices[v * 3 + 1] = y * radius + offset;
                mesh.Vertices[v * 3 + 2] = nz * radius;
                mesh.Normals[v * 3] = nx;
                mesh.Normals[v * 3 + 1] = y;
                mesh.Normals[v * 3 + 2] = nz;
                mesh.TexCoords[v * 2] = s / (float)slices;
                mesh.TexCoords[v * 2 + 1] = r / (float)rings;
                v++;
            }
        }
        int k = 0;
        for (int r = 0; r < rings; r++)
        {
            for (int s = 0; s < slices; s++)
            {
                // Indices are 16-bit, so the vertex count must not exceed 65536.
                ushort a = (ushort)(r * columns + s);
                ushort b = (ushort)(a + columns);
                // Both triangles run counter-clockwise seen from outside, raylib's front face.
                mesh.Indices[k++] = a;
                mesh.Indices[k++] = b;
                mesh.Indices[k++] = (ushort)(a + 1);
                mesh.Indices[k++] = (ushort)(a + 1);
                mesh.Indices[k++] = b;
                mesh.Indices[k++] = (ushort)(b + 1);
            }
        }
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
