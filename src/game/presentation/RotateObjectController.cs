using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Presentation;

/// <summary>A model viewer: dragging with the mouse turns the object about the screen's vertical axis.</summary>
public sealed class RotateObjectController : Behaviour
{
    public float PCRotationSpeed = 1f;
    public float MobileRotationSpeed = 1f;
    public ViewCamera? cam;

    protected override void Update()
    {
        if (cam == null || !Controls.GetMouseButton(0) || Controls.GetMouseButtonDown(0)) return;
        // The axis perpendicular to the view direction in the plane of the camera's up direction.
        var forward = cam.Forward;
        var axis = Vector3.Normalize(cam.Up - forward * Vector3.Dot(cam.Up, forward));
        float dx = Controls.PointerDelta.X;
        if (dx != 0f) Owner.Rotate(axis, -dx * PCRotationSpeed, worldSpace: true);
    }
}
