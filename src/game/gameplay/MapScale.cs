using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// Keeps a mark of the full map (the route line, the destination pin, the truck's arrow) the same size on
/// screen at every zoom: while the map camera is on, the object's scale and its line's width grow with the
/// camera's view size from what they are at <see cref="ReferenceSize"/>.
/// </summary>
public sealed class MapScale : Behaviour
{
    private Vector3 baseScale;
    private float baseWidth;
    private bool measured;

    /// <summary>The map's camera; the gameplay controller's when unset.</summary>
    public ViewCamera? mapCam;

    /// <summary>The camera's view size at which the mark has its built size.</summary>
    public float ReferenceSize = 260f;

    public LineVisual? line;

    protected override void LateUpdate()
    {
        var cam = mapCam ??= GameManager.instance?.mapCam;
        if (cam == null || !cam.Owner.ActiveInHierarchy || cam.OrthographicSize is not float size) return;
        if (!measured)
        {
            baseScale = Owner.LocalScale;
            baseWidth = line?.Width ?? 0f;
            measured = true;
        }
        float k = size / ReferenceSize;
        Owner.LocalScale = baseScale * k;
        if (line != null) line.Width = baseWidth * k;
    }
}
