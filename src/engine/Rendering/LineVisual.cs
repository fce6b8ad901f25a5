using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Rendering;

/// <summary>A flat ribbon through world points that always faces the camera (routes, guides, skid marks).</summary>
public sealed class LineVisual : Behaviour
{
    /// <summary>World points, in order; edit in place, the renderer reads them every frame.</summary>
    public List<Vector3> Points = [];

    /// <summary>Ribbon width in world units.</summary>
    public float Width = 0.2f;

    public Vector4 Colour = new(1f, 1f, 1f, 1f);

    /// <summary>Join the last point back to the first.</summary>
    public bool Closed;

    protected override void OnEnable() => RenderLists.Add(this);

    protected override void OnDisable() => RenderLists.Remove(this);
}
