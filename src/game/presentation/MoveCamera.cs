using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;

namespace Quillmoor.Game.Presentation;

/// <summary>
/// An inspection camera: the left button turns, the right pans, the middle zooms. The motion goes on while
/// the button is held, faster the further the pointer is from where it was pressed.
/// </summary>
public sealed class MoveCamera : Behaviour
{
    public float turnSpeed = 4f;
    public float panSpeed = 4f;
    public float zoomSpeed = 4f;
    public Vector2 mouseOrigin;
    public bool isPanning;
    public bool isRotating;
    public bool isZooming;

    protected override void Update()
    {
        if (Controls.GetMouseButtonDown(0)) Begin(ref isRotating);
        if (Controls.GetMouseButtonDown(1)) Begin(ref isPanning);
        if (Controls.GetMouseButtonDown(2)) Begin(ref isZooming);
        if (!Controls.GetMouseButton(0)) isRotating = false;
        if (!Controls.GetMouseButton(1)) isPanning = false;
        if (!Controls.GetMouseButton(2)) isZooming = false;
        // Viewport units: the screen is 1 wide and 1 high, y up.
        var p = Controls.MousePosition - mouseOrigin;
        var d = new Vector2(p.X / Screen.Width, -p.Y / Screen.Height);
        if (isRotating)
        {
            Owner.Rotate(Owner.Right, -d.Y * turnSpeed, worldSpace: true);
            Owner.Rotate(Vector3.UnitY, d.X * turnSpeed, worldSpace: true);
        }
        if (isPanning) Owner.Position += Owner.Right * (d.X * panSpeed) + Owner.Up * (d.Y * panSpeed);
        if (isZooming) Owner.Position += Owner.Forward * (d.Y * zoomSpeed);
    }

    private void Begin(ref bool mode)
    {
        mouseOrigin = Controls.MousePosition;
        mode = true;
    }
}
