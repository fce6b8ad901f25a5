using System.Numerics;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Desktop.Rendering.Frame;

/// <summary>A run of instances drawn in one call: one mesh (shape and detail), one texture and one kind of shading.</summary>
internal struct DrawGroup
{
    public int Start;
    public int Count;
    public PrimitiveShape Shape;
    /// <summary>The cheap stand-in mesh (few segments) for things small on screen.</summary>
    public bool Low;
    public Texture? Texture;
    /// <summary>Texture scale (x, y) and offset (z, w).</summary>
    public Vector4 TexTransform;
    public bool Lit;
    public bool Blend;
}
