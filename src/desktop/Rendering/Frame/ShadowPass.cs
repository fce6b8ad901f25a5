using System.Numerics;

namespace Quillmoor.Desktop.Rendering.Frame;

/// <summary>The sun's depth pass of a frame: the light's view-projection (row vectors, clip z 0..1) and the casters' groups.</summary>
internal struct ShadowPass
{
    public bool On;
    public Matrix4x4 LightViewProjection;
    public int GroupStart, GroupEnd;
    /// <summary>World size of one shadow-map texel, for the receivers' offset.</summary>
    public float TexelWorld;
    /// <summary>Distance from the eye where the shadows have faded out.</summary>
    public float Distance;
}
