using System.Numerics;
using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Rendering.Frame;

/// <summary>One drawn copy of a mesh as the GPU reads it: its world matrix (row vectors) and its colour.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct Instance
{
    public const int Bytes = 80;

    public Matrix4x4 World;
    public Vector4 Colour;
}
